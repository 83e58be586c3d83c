/*
 * Checks the dialogs that reveal rewards: how cards are turned, what a video adds, and that
 * leaving early, or closing another dialog above, neither loses nor repeats a payment. The tests
 * show a dialog directly with known contents, drive it by taps or Escape, and compare balances,
 * mostly through the Fragments total.
 */
namespace Varkune.Tests;

public sealed class CardRevealTests
{
    /// <summary>
    /// Sums over all heroes, so a test need not know whose card a chest drew. The tests compare it
    /// with absolute figures and so rely on a save that starts without fragments.
    /// </summary>
    static int Fragments => ConfigDataManager.Heroes.Sum(hero => DataManager.I.GetFragment(hero.Id));

    /// <summary>
    /// Two cards of 5 make 10, and the copy that the video adds makes 15.
    /// </summary>
    [Theory]
    [InlineData("NoThanks", 10)]
    [InlineData("Video", 15)]
    public void Cards_turn_by_taps_and_a_video_adds_a_copy(string answer, int fragments)
    {
        using var game = Playthrough.AtMainMenu(save => save["isCollectDailyGift"] = 1);
        DialogManager.Show(DialogIndex.PopupShowReward, new RewardParams { listData = [new(3, 5), new(4, 5)] });
        // One tap serves two cards, as the first is turned without one. The copy after the video
        // needs a tap of its own.
        TurnCard();
        game.Wait(3);

        game.Tap(answer);
        if (answer == "Video")
        {
            game.WatchAdvert();
            TurnCard();
        }

        game.Tap("AllRewards/Close");
        Assert.Equal(fragments, Fragments);

        void TurnCard()
        {
            game.Wait(1);
            game.Tap("NextCard");
        }
    }

    [Fact]
    public void A_chest_left_in_mid_reveal_has_paid_every_card()
    {
        using var game = Playthrough.AtMainMenu(save => save["isCollectDailyGift"] = 1);
        var chest = new RewardParams();
        chest.OnGetEpicData();
        DialogManager.Show(DialogIndex.PopupShowReward, chest);
        // Escape comes before any card is turned, so whatever the balances hold after the restart
        // was paid when the chest opened.
        game.Press(Key.Escape);

        game.Restart();

        // The checks rely on the order of an epic chest's list: coins at 0, fragments at 1 to 3
        // (the range excludes its end) and a stone at 4, which pays 2.
        Assert.Equal(chest.listData[0].value, DataManager.I.zeni);
        Assert.Equal(chest.listData[1..4].Sum(card => card.value), Fragments);
        Assert.Equal(2, DataManager.I.GetStone(chest.listData[4].ID));
    }

    /// <summary>
    /// The reward and the hero card pay their 5 fragments once, while the unlock dialog pays none.
    /// </summary>
    [Theory]
    [InlineData(DialogIndex.PopupShowReward, "AllRewards/Close", 5)]
    [InlineData(DialogIndex.PopupShowCardHero, "PopupShowCardHero/Close", 5)]
    [InlineData(DialogIndex.PopupUnlock, "PopupUnlock/Close", 0)]
    public void A_reveal_neither_pays_again_nor_restarts_when_a_dialog_above_it_closes(
        DialogIndex reveal,
        string button,
        int fragments
    )
    {
        using var game = DailyPlay.Start();
        DialogManager.Show(
            reveal,
            reveal switch
            {
                DialogIndex.PopupShowReward => new RewardParams { listData = [new(2, 5)] },
                DialogIndex.PopupShowCardHero => new PopupShowCardHeroParams { ID = 2, value = 5 },
                _ => new PopupUnlockParams { ID = 2 },
            }
        );
        game.Wait(3);
        // The tap takes the one-card reveal on to its closing page, where the button under test
        // is.
        if (reveal == DialogIndex.PopupShowReward)
            game.Tap("NextCard");

        MessageDialog.Say("Above");
        game.Wait(0.5);
        // Escape closes the message, not the reveal. Regaining the top must not run the reveal's
        // opening again, which would pay twice or hide its button.
        game.Press(Key.Escape);

        Assert.Equal(reveal, DialogManager.Shown?.dialogID);
        Assert.True(game.CanTap(button));
        Assert.Equal(fragments, Fragments);
    }

    [Fact]
    public void A_hero_card_doubles_once()
    {
        using var game = Playthrough.AtMainMenu(save => save["isCollectDailyGift"] = 1);
        DialogManager.Show(
            DialogIndex.PopupShowCardHero,
            new PopupShowCardHeroParams
            {
                ID = 2,
                value = 20,
                isX2 = true,
            }
        );

        game.Tap("Video");
        game.WatchAdvert();

        Assert.Equal(40, Fragments);
        // 20 fragments have become 40, and the offer must be gone or a second video would double
        // them again.
        Assert.False(game.CanTap("Video"));
    }
}
