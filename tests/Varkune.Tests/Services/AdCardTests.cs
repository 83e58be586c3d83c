/*
 * Opens advert cards through AdsManager with no fake service installed, then ends them by
 * watching, by key or by tap. The answers list collects what each video callback reports, while
 * ShowsAdvert tells whether the card is still up. Several tests act once too early and again
 * later, because a card ignores closing input until it has been seen long enough.
 */
namespace Varkune.Tests;

public sealed class AdCardTests
{
    readonly List<bool> answers = [];

    // The cards take turns with their tips; the teleport's names its key as the fight's key cap does.
    [Theory]
    [InlineData("VietNam", "SPACE")]
    [InlineData("Japan", "スペース")]
    [InlineData("BDN", "ESPAÇO")]
    [InlineData("TBN", "ESPACIO")]
    public void The_teleport_tip_names_the_space_bar_in_the_players_language(string language, string spaceBar)
    {
        using var game = Playthrough.AtMainMenu(options: new PlaythroughOptions { Language = language });
        // Each watched card moves on to the next tip, so one turn per entry in FightingTip.All is
        // enough to meet the teleport's.
        for (var turn = 0; turn < FightingTip.All.Count; turn++)
        {
            AdsManager.Instance.ShowRewardBasedVideo("video", answers.Add);
            game.Until("Advert");
            if (game.VisibleTexts.Contains(Loc.Get("Advert.TeleportTitle")))
            {
                Assert.Contains(spaceBar, game.VisibleTexts);
                return;
            }

            game.WatchAdvert();
        }

        Assert.Fail("No card gave the teleport tip.");
    }

    [Fact]
    public void A_watched_card_earns_while_countdowns_beneath_it_stand_still()
    {
        using var game = ProgressFixture.Start();
        var hasRunOut = false;
        // The countdown lasts one second and the video at least three, so it would run out under
        // the card if it were not held.
        Tween.Delay(new UiLayer("Revive", 0), 1, () => hasRunOut = true);
        var before = TrueTime.Now;

        AdsManager.Instance.ShowRewardBasedVideo("video", answers.Add);
        game.WatchAdvert();

        Assert.Equal([true], answers);
        Assert.False(hasRunOut);
        Assert.InRange((TrueTime.Now - before).TotalSeconds, 3, 3.2 + PointerRouter.SightSeconds);
        // Once the card is gone the countdown has to go on and finish.
        game.Until(() => hasRunOut, 1);
    }

    [Fact]
    public void Leaving_early_earns_nothing_and_the_back_key_goes_no_further()
    {
        using var game = ProgressFixture.Start();
        var gameSawKey = false;
        // Collects with |= over the frames, so a key seen in just one of them is still noticed.
        new Node().Add(new Ticker(() => gameSawKey |= game.World.Input.WasPressed(Key.Escape)));

        AdsManager.Instance.ShowRewardBasedVideo("video", answers.Add);
        game.Wait(2.5);
        game.Press(Key.Enter);
        Assert.True(game.ShowsAdvert);
        game.Press(Key.Escape);

        // Leaving unearned runs the callback twice, both times with false.
        Assert.Equal([false, false], answers);
        Assert.False(gameSawKey);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    [InlineData(Key.J)]
    public void Enter_space_and_attack_close_a_card_as_its_button_does_once_it_has_been_seen(Key key)
    {
        using var game = ProgressFixture.Start();
        // At level 0 the player counts as new and gets no interstitial.
        DataManager.I.LevelCurrent = 1;

        AdsManager.Instance.ShowIS("interstitial");
        game.Press(key);
        Assert.True(game.ShowsAdvert);
        game.Wait(0.5);
        game.Press(key);
        Assert.False(game.ShowsAdvert);

        AdsManager.Instance.ShowRewardBasedVideo("video", answers.Add);
        // A video needs longer than an interstitial: the key does nothing at 2.5 seconds, and one
        // second later it closes the card with the reward.
        game.Wait(2.5);
        game.Press(key);
        Assert.True(game.ShowsAdvert);
        game.Wait(1);
        game.Press(key);
        Assert.False(game.ShowsAdvert);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void An_interstitial_closes_on_a_tap_that_reaches_nothing_beneath()
    {
        using var game = ProgressFixture.Start();
        var taps = 0;
        new Button(new UiLayer("Menu", 0), "Beneath", () => taps++).Stretch();
        DataManager.I.LevelCurrent = 1;

        AdsManager.Instance.ShowIS("interstitial");
        // This tap comes too early to close the card, yet it must not fall through to the
        // stretched button either.
        game.TapAt(new Vector2(30, 700));
        Assert.True(game.ShowsAdvert);
        game.Wait(0.5);
        game.TapAt(new Vector2(30, 700));

        Assert.False(game.ShowsAdvert);
        Assert.Equal(0, taps);
    }
}
