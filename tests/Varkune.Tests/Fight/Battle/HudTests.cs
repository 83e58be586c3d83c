/*
 * Checks the fight's display and controls: the damage trail, cooldown dials, hit counts, pad,
 * buttons and notices. xUnit creates a new instance for each case, so each one gets its own fight
 * against an opponent that stands still, and Dispose ends it. The tests act through keys, the
 * mouse or direct writes to HP and KI, then let game time pass before they read the interface.
 */
namespace Varkune.Tests;

public sealed class HudTests : IDisposable
{
    readonly Playthrough game = Playthrough.InFight(new FightSetup { StandsStill = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_damage_trail_waits_and_then_falls_to_the_health_bar()
    {
        var hub = InGameGUI.I.p2Hub;

        hub.SetHp(0.4f);
        // The trail still stands at 1 after 0.75 seconds. At 1.8 seconds it is caught halfway
        // down, as 0.7 lies midway between 1 and 0.4, and at the end it must rest on 0.4 exactly.
        game.Wait(0.75);
        Assert.Equal(1, hub.TrailFill);
        game.Wait(1.05);
        Assert.Equal(0.7, hub.TrailFill, 0.02);
        game.Wait(2);
        Assert.Equal(0.4f, hub.TrailFill);
    }

    // The seconds left on a skill's dial are written with the language's decimal mark.
    [Theory]
    [InlineData("English", ".")]
    [InlineData("Japan", ".")]
    [InlineData("BDN", ",")]
    [InlineData("TBN", ",")]
    [InlineData("VietNam", ",")]
    public void A_cooldowns_seconds_are_written_as_the_language_writes_them(string language, string mark)
    {
        GameLanguage.All.Single(each => each.Sheet == language).Choose();
        game.Player.KI = game.Player.maxKI;
        game.Press(Key.I);
        var dial = InGameGUI.I.Controls.Beam.Children.OfType<CoolDownDial>().Single();
        game.Until(() => dial.Opacity == 1);
        game.Wait(0.5);

        // The backslash makes the point literal, as a bare one would match any character. Half a
        // second after the dial is fully shown, "4.3" or "4,3" would pass.
        Assert.Matches($@"^4\{mark}\d$", dial.Children.OfType<Digits>().Single().Shown);
    }

    /// <summary>
    /// The gaps stand on either side of the limit: between 0.4 and 0.6 seconds normally, between
    /// 1.4 and 1.6 in a special move. A blow that comes too late starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(0.4, false, 2)]
    [InlineData(0.6, false, 1)]
    [InlineData(1.4, true, 2)]
    [InlineData(1.6, true, 1)]
    public void Hits_in_quick_succession_count_as_a_combo(double gap, bool inSpecialMove, int count)
    {
        game.Opponent.HP--;
        game.Wait(gap);
        // The flag is set only after the gap, so it is its value at the second blow that widens
        // the limit.
        game.Player.isStrongSkill = inSpecialMove;
        game.Opponent.HP--;

        Assert.Equal((0, count), (InGameGUI.I.p1Hub.hitCount, InGameGUI.I.p2Hub.hitCount));
    }

    [Fact]
    public void The_back_key_asks_for_the_pause_screen()
    {
        game.Press(Key.Escape);

        Assert.Equal(ViewIndex.PauseView, ViewManager.I.currentViewIndex);
    }

    [Fact]
    public void The_mouse_works_the_pad_and_the_buttons()
    {
        var start = game.Player.Node.Position;
        game.Drag("Pad", 0, 60, rest: 0.3);
        Assert.True(game.Player.Node.Position.Y > start.Y + 10);

        var ki = game.Player.KI;
        game.Tap("KI");
        Assert.True(game.Player.KI < ki);
    }

    [Fact]
    public void A_beam_hides_the_controls_and_then_waits_out_its_dial()
    {
        game.Player.KI = game.Player.maxKI;
        game.Press(Key.I);
        Assert.False(game.CanTap("ATK"));
        // Both conditions are needed: the controls must be back and the player idle, or the next
        // press could be refused for another reason than the dial.
        game.Until(() => game.CanTap("ATK") && game.Player.stateID == StateID.IdleStateID);

        // The bar is refilled so that missing ki cannot explain the refusal. The refused press
        // spends nothing, so the third press needs no refill.
        game.Player.KI = game.Player.maxKI;
        game.Press(Key.I);
        Assert.Equal(StateID.IdleStateID, game.Player.stateID);
        game.Until(() => !InputNote.I.coolDownVorla.Enable);
        game.Press(Key.I);
        Assert.Equal(StateID.UltimateMoveStateID, game.Player.stateID);
    }

    [Fact]
    public void A_refused_press_shows_a_notice_for_two_seconds()
    {
        game.Player.KI = 0;

        game.Press(Key.I);
        // The looks at 1 and 2.1 seconds fall on either side of the notice's two seconds.
        game.Wait(1);
        Assert.Contains(Loc.Get("Other.NotEnoughKI"), game.VisibleTexts);
        game.Wait(1.1);
        Assert.False(game.Shows("Notice"));
    }

    // After the last blow the result, the lucky cards and the popups come over the controls: a refused press says
    // nothing there.
    [Fact]
    public void A_press_refused_after_the_knock_out_shows_no_notice()
    {
        game.Opponent.HP = 0;
        game.Until(() => game.Battle.HasEnded);
        game.Player.KI = 0;

        game.Press(Key.U);
        game.Wait(0.5);

        // The fight still counts as running here, so a check of isFighting alone would not keep
        // the notice away.
        Assert.True(game.Battle.isFighting);
        Assert.False(game.Shows("Notice"));
    }
}
