/*
 * CanEnterState checks that the KI covers the cost, and ResetDash pays it without checking, so the
 * check has to come first. After waitTime, Strike puts the fighter beside its opponent, once for
 * each teleport.
 */
namespace Varkune.Game.Fight;

/// <summary>The teleport: the fighter vanishes and comes back striking, right beside its opponent.</summary>
public abstract class DashState(BaseCharacter parent) : FighterState(parent, StateID.DashStateID)
{
    protected DashStateData stateData = null!;
    bool isAtk;

    public override void LoadData() => stateData = Sheet.dashStateData;

    public override bool CanEnterState() => _parent.KI >= stateData.kiCost;

    public override void EnterState() => ResetDash();

    /// <summary>Starts a teleport, also in the middle of another.</summary>
    public void ResetDash()
    {
        Play(AnimationIndex.TELEPORT);
        _runStateTime = 0;
        isAtk = false;
        _parent.PlaySound(SoundIndex.TELEPORT);
        _parent.KI -= stateData.kiCost;
    }

    public override void ExcuseState()
    {
        if (!isAtk && _runStateTime > stateData.waitTime)
            Strike();
        _runStateTime += DeltaTime;
    }

    static string StrikeFrom(Vector2 offset)
    {
        // The longer side of the offset decides, and a tie counts as vertical. An offset of (0,
        // 50) puts the fighter above its opponent, so it strikes down.
        if (MathF.Abs(offset.X) > MathF.Abs(offset.Y))
            return offset.X > 0 ? AnimationIndex.TELEPORT_ATK_BACK : AnimationIndex.TELEPORT_ATK_FORWARD;

        return offset.Y > 0 ? AnimationIndex.TELEPORT_ATK_DOWN : AnimationIndex.TELEPORT_ATK_UP;
    }

    void Strike()
    {
        var offset = FighterMoveController2D.CalDashPosition();
        Mover.Teleport(_parent._oppenent.Node.Position + offset);
        // Comes after the teleport, because the fighter may now stand on the opponent's other
        // side.
        _parent.UpdateFacingEnemy();
        _parent.animator.Clear();
        Play(StrikeFrom(offset));
        isAtk = true;
    }
}
