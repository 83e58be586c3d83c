/*
 * Reads the buttons each frame in a fixed order of precedence; letting go of the charge comes last
 * and counts only in a fight, after the wind-up.
 */
namespace Varkune.Game.Fight;

/// <summary>The player's charge is also the stance from which the counter and the strong attack start.</summary>
public sealed class PlayerChargeEnergyState(PlayerControl parent) : ChargeEnergyState(parent)
{
    readonly PlayerControl player = parent;

    /// <summary>
    /// Elsewhere the charge runs with its aura, but the bar stands still.
    /// </summary>
    protected override bool CanGainKi => InGameManager.I.isFighting || TutorialScene.isTutorial;

    protected override Color TransformColor => GameManager.I.color_Rank[(int)player.Hero.getRank()];

    public override void CheckNextState()
    {
        var input = player.inputCtr;
        // The vorla branch ends the chain whatever TryChangeState does, whereas an ultra that
        // cannot be entered falls through to the attack button.
        if (input.blockPress)
            player.ChangeState(player.counterState);
        else if (input.vorla)
            player.TryChangeState(player.ultimateMoveState);
        else if (input.ultra && player.ultraMoveState.CanEnterState())
            player.ChangeState(player.ultraMoveState);
        else if (input.attack)
            player.ChangeState(player.superMoveState);
        else if (InGameManager.I.isFighting && !input.charge && IsWindUpOver)
            player.Recover();
    }

    protected override void OnFull()
    {
        InputNote.I.ShowNoti(Loc.Get("Other.FullKi"));
        base.OnFull();
    }
}
