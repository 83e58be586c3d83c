/*
 * Holds the guard while a countdown runs and recovers once it drops below zero; a reload turns the
 * fighter to its opponent first and then lets the AI think.
 */
namespace Varkune.Game.Fight;

public sealed class NPCBlockState(NpcControl parent) : BlockState(parent)
{
    readonly AIControl ai = parent.aiControl;
    float blockTime;

    /// <summary>Blocks for at least that long from now.</summary>
    public void SetBlockTime(float seconds) => blockTime = MathF.Max(blockTime, seconds);

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        base.ReloadState(reloadData);
        ai.BlockStateThinking();
    }

    public override void ExcuseState() => blockTime -= DeltaTime;

    public override void CheckNextState()
    {
        if (blockTime < 0)
            _parent.Recover();
    }
}
