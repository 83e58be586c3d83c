namespace Varkune.Game.Fight;

/// <summary>The guard that lets a tenth of the damage through.</summary>
public abstract class BlockState(BaseCharacter parent) : FighterState(parent, StateID.BlockStateID)
{
    public override void EnterState()
    {
        _parent.PlaySound(SoundIndex.JUMP);
        Play(AnimationIndex.BLOCK);
    }

    public override void ReloadState(ReloadStateParam? reloadData) => _parent.ForceFacingEnemy();
}
