/*
 * Between changeTime and endTime the attack button leads on to the next step of the combo; after
 * that the fighter moves or idles.
 */
namespace Varkune.Game.Fight;

public sealed class PlayerAtkComboState(PlayerControl parent, int comboIndex) : AtkComboState(parent, comboIndex)
{
    readonly PlayerControl player = parent;

    public override void CheckNextState()
    {
        if (_runStateTime > stateData.endTime)
            player.ChangeState(player.inputCtr.IsMoving ? player.moveState : player.idleState);
        else if (_runStateTime > stateData.changeTime)
            FollowUp();
    }

    void FollowUp()
    {
        // No step follows the last one, so a new move may start instead.
        if (_comboIndex == BaseCharacter.ComboLength - 1)
            player.TryStartMove();
        else if (player.inputCtr.attack)
            player.ChangeState(player.atkComboState[_comboIndex + 1]);
    }
}
