/*
 * Stores the win and the remaining HP in GameManager, then takes the pose.
 */
namespace Varkune.Game.Fight;

public sealed class PlayerWinState(PlayerControl parent) : WinState(parent)
{
    public override void EnterState()
    {
        GameManager.I.isWin = true;
        GameManager.I.currentHP = _parent.HP;
        base.EnterState();
    }
}
