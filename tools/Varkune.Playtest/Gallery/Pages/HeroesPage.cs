/*
 * Follows one visit to the heroes screen, from its guide through locked and owned heroes to a
 * rank-up and the ladder. The balances steer what can be seen: a small amount at first, for the
 * guide and the heroes that are out of reach, then AdvancedSave.Grant for those that can be bought
 * and raised. Pictures of missing funds must therefore stay above the grant.
 */
namespace Varkune.Playtest;

/// <summary>The heroes screen from its guided first visit to a rank-up.</summary>
sealed class HeroesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu();
        DataManager.I.AddZeni(4000, DataManager.CheatLocation);
        DataManager.I.AddFragment(0, 4, DataManager.CheatLocation);
        game.Tap("MenuView/Heroes");
        Shoot("guide", 1.5);
        game.Tap("Upgrade");
        // A short wait, to catch the level-up effect before it has passed.
        Shoot("level-up", 0.25);
        game.Tap("Guide/Upgrade");
        Shoot("feature", 1.3);
        game.Tap("FeatureBanner/OK");
        Shoot("guide-back");
        // The guide is hidden by hand so that the rest of the roster can be visited freely. If the
        // node were missing, the page would fail here.
        game.Find<ShopView>().Node.Find("Guide")!.SetActive(false);
        game.Tap("Roster/Sulene");
        Shoot("locked");
        game.Tap("UnlockInDaily");
        Shoot("locked-daily-gift");
        game.CloseDialogs();
        game.Tap("Roster/Brannock");
        Shoot("locked-fragments");
        // Prices that the balances cannot pay.
        game.Tap("Roster/Ombrel");
        Shoot("locked-gems-short");
        DataManager.I.AddFragment(0, 2, DataManager.CheatLocation);
        game.Tap("Roster/Teshal");
        Shoot("owned-coins-short");

        // From here on the same heroes look different: Ombrel was photographed above without
        // enough gems and is now unlocked with them.
        AdvancedSave.Grant();
        game.Tap("Roster/Seltarin");
        Shoot("locked-tickets");
        game.Tap("Roster/Ombrel");
        Shoot("locked-gems");
        game.Tap("UnlockByGems");
        Shoot("unlock", 0.8);
        game.Wait(1);
        game.Tap("Roster/Galdric");
        Shoot("owned");
        game.Tap("Rankup");
        Shoot("rank-up");
        game.Tap("PopupRankup/Evolve");
        Shoot("evolved", 2);
        game.CloseDialogs();
        game.Tap("Ladder");
        Shoot("ladder");

        // The default suits a screen that has settled; callers pass another wait to catch an
        // effect or to let a longer one finish.
        void Shoot(string name, double wait = 0.7)
        {
            game.Wait(wait);
            studio.Shot(game, name);
        }
    }
}
