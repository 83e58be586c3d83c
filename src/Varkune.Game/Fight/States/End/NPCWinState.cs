namespace Varkune.Game.Fight;

public sealed class NPCWinState(NpcControl parent) : WinState(parent)
{
    readonly AIControl ai = parent.aiControl;

    public override void EnterState()
    {
        GameManager.I.isWin = false;

        // A blow that was about to start would break the pose.
        ai.ForceStopTask();
        base.EnterState();
    }
}
