/*
 * Clicks the fight's buttons while a fighter behind them has made them fade, when a click could
 * easily be lost. Each test waits until the button group is less than half opaque, clicks through
 * TapNow without waiting for it to return, and reads the player's state straight afterwards.
 */
namespace Varkune.Tests;

/// <summary>A fight played by the mouse alone, clicking at once, as a player does who does not wait for a button.</summary>
public sealed class MouseFightTests
{
    const double TapsPerSecond = 7;

    /// <summary>
    /// The buttons fade as a group, so the opacity is read from their shared parent rather than
    /// from one button.
    /// </summary>
    static Node Buttons => InGameGUI.I.Controls.Attack.Parent!;

    [Theory]
    [InlineData(ControlNames.Attack, StateID.AtkComboStateID, false)]
    [InlineData(ControlNames.Ki, StateID.NormalMoveStateID, false)]
    [InlineData(ControlNames.Attack, StateID.AtkComboStateID, true)]
    public void A_click_on_a_button_lands_while_a_fighter_stands_behind_it_and_just_after(
        string button,
        StateID state,
        bool fighterHasJustLeft
    )
    {
        using var game = Playthrough.Spar("Brannock", 240);
        game.Until(() => Buttons.Opacity < 0.5f);
        if (fighterHasJustLeft)
        {
            // Moving the opponent away lets the group come back. The click then falls just after
            // it has passed half opacity.
            game.Opponent.moveHandler.Teleport(new Vector2(0, 0));
            game.Until(() => Buttons.Opacity > 0.5f);
            game.Wait(0.05);
        }

        game.TapNow(button);

        Assert.Equal(state, game.Player.stateID);
    }

    // A final boss closes in on its beam, which the player must still be able to answer.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mouse_player_answers_a_beam_with_the_ultra_button_and_wins_the_clash_by_clicks(bool isFinalBoss)
    {
        using var game = Playthrough.AtMainMenu();
        game.StartFight(Playthrough.Sparring("Brannock", 18) with { Level = isFinalBoss ? GameConfig.LastLevel : 0 });
        game.FaceOff(240);
        game.Until(() => Buttons.Opacity < 0.5f);
        game.Opponent.ChangeState(game.Opponent.ultimateMoveState);
        game.Wait(0.25);

        game.TapNow(ControlNames.Ultra);
        Assert.Equal(StateID.UlTraMoveStateID, game.Player.stateID);
        game.Until(() => game.World.Graph.Find<ClashPusher>() is { Rival: not null });
        // The clash gets at most 84 taps, 12 seconds at 7 a second, and the loop ends sooner once
        // the player's strong move is over.
        for (var tap = 0; tap < 12 * TapsPerSecond && game.Player.isStrongSkill; tap++)
        {
            game.TapNow(ControlNames.ScreenTap);
            game.Wait(1 / TapsPerSecond - 2.0 / Clock.StepsPerSecond);
        }

        game.Wait(1);
        // Winning means both: the opponent lost health and the player lost none.
        Assert.Equal((true, false), (game.Opponent.HP < game.Opponent.MaxHP, game.Player.HP < game.Player.MaxHP));
    }
}
