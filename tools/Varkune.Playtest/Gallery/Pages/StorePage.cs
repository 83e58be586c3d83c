/*
 * Goes through the store in one game, changing schedules, keys and the day between pictures to
 * bring out each state of the tabs. The order carries meaning: free chests come before their
 * timers are reset, packs are photographed before they are bought, and the gem sale comes before
 * the restart that ends it. Shoot waits a second; the chest's opening is timed by hand.
 */
namespace Varkune.Playtest;

/// <summary>The store's four tabs, and a chest being opened.</summary>
sealed class StorePage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu(save => save["TabChestCommon"] = 1);
        DataManager.I.MapCurrent = 2;
        game.Tap("Store");
        Shoot("chest-tour");
        // The chest is caught twice in one opening, 0.6 and 1.1 seconds after this tap.
        game.Tap("Guide/Free");
        game.Wait(0.6);
        studio.Shot(game, "chest-rattling");
        game.Wait(0.5);
        studio.Shot(game, "chest-bursting");
        game.Press(Key.Escape);
        Shoot("chests-free");

        CurrentUser.main._CommonChestSchedule.OnResetTimer();
        CurrentUser.main._EpicChestSchedule.OnResetTimer();
        DataManager.I.AddEpicKey(2, DataManager.CheatLocation);
        Shoot("chests-waiting");
        foreach (var tab in (string[])["Coins", "Packs"])
        {
            game.Tap($"Tabs/{tab}");
            Shoot(tab.ToLowerInvariant());
        }

        // The chapter pack is bought three times in a row, each purchase collected before the next
        // tap.
        foreach (var pack in (string[])["Chapter", "Chapter", "Chapter", "NoAds"])
        {
            game.Tap($"{pack}/Buy");
            game.Tap("Collect");
        }

        game.Wait(1);
        Shoot("packs-taken");
        CurrentUser.main._X2SuperSaleSchedule.OnResetTimer();
        CurrentUser.main._freeGemVideoSchedule.OnResetTimer();
        game.Tap("Tabs/Gems");
        Shoot("gem-sale");

        // The sale comes back on every third day of play, counting the first.
        DataManager.I.saveData.playedDay = 1;
        DataManager.I.AddDiamond(1, DataManager.CheatLocation);
        // Twenty-five hours is over a day, so the date changes whatever the hour was.
        game.Restart(TimeSpan.FromHours(25));
        game.CloseDialogs();
        // Counts from 1, so pack 0 keeps its setting.
        for (var pack = 1; pack < OfferKeys.GemPacks; pack++)
            Prefs.SetInt(OfferKeys.DoubledGemPack(pack), 0);
        game.Tap("AddGems");
        Shoot("gems");

        void Shoot(string name)
        {
            game.Wait(1);
            studio.Shot(game, name);
        }
    }
}
