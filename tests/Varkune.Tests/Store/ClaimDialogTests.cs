/*
 * Checks the dialog that hands over a reward and offers to multiply it for a video. One test walks
 * through a day of offers, the other leaves two claims unfinished and restarts the game.
 */
namespace Varkune.Tests;

public sealed class ClaimDialogTests
{
    [Fact]
    public void Seven_videos_a_day_double_a_reward_and_the_sixth_offer_triples_it()
    {
        using var game = Playthrough.AtMainMenu(save => save["isCollectDailyGift"] = 1);

        // Each number is the keys expected from a reward of one: 2 and 3 after a video, while the
        // last 1 is claimed without one.
        foreach (var keys in new[] { 2, 2, 2, 2, 2, 3, 2, 1 })
        {
            var before = DataManager.I.epickey;
            DialogManager.Show(DialogIndex.BuyZeniDialog, new EpicKeyDialogParams { value = 1 });
            if (keys > 1)
            {
                game.Tap("Video");
                game.WatchAdvert();
            }

            game.Tap("Claim");
            Assert.Equal(before + keys, DataManager.I.epickey);
        }
    }

    [Fact]
    public void Two_overlapping_claims_pay_once_each_though_a_dialog_closes_above_and_the_game_ends_in_mid_flight()
    {
        using var game = Playthrough.AtMainMenu(save => save["isCollectDailyGift"] = 1);
        DialogManager.Show(DialogIndex.BuyZeniDialog, new GemDialogParams { value = 25 });
        DialogManager.Show(DialogIndex.BuyZeniDialog, new BuyZeniDialogParams { zeni = 300 });
        MessageDialog.Say("Hello");
        // Closing the message brings the claims below back to the top, which must not pay them
        // again. The restart then cuts them off, and 25 gems and 300 coins must still arrive once.
        game.Tap("OK");

        game.Restart();

        Assert.Equal((25, 300), (DataManager.I.diamond, DataManager.I.zeni));
    }
}
