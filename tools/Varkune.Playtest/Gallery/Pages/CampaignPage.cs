/*
 * Walks from the main menu through lives, chapters and maps, taking a picture at each stop after a
 * second's wait. Progress is written in two stages: first seven levels, for a map that is partly
 * done, and then AdvancedSave.Grant, for the remaining maps and the chapter cards. The pictures of
 * the early state must therefore come before the grant.
 */
namespace Varkune.Playtest;

/// <summary>The main menu and the road from it to a fight, with every chapter's map.</summary>
sealed class CampaignPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu(save => save[OfferKeys.RemoveAdsBought] = 1);
        Settle("menu");
        game.Tap("AddLives");
        Settle("lives");
        game.Tap("Close");
        game.Tap("Start");
        Settle("chapters");
        // Books levels 0 to 6 with a varied mix of stars: level 0 gets the first only, level 1 all
        // three, level 2 the first two, level 3 the first and third. The last Reach is for level
        // 7, whose button is tapped as "Level8".
        for (var level = 0; level < 7; level++)
        {
            CampaignFront.Book(new WinCache { level = level, isStars = [true, level % 3 > 0, level % 2 > 0] });
            CampaignFront.Reach(level + 1, 0, 0);
        }

        game.Tap("Chapter1");
        Settle("map-in-progress");
        game.Tap("Level8");
        Settle("boosters");
        foreach (var booster in Enum.GetValues<BoosterDialog.BoosterType>())
        {
            game.Tap($"Boost{booster}");
            Settle($"buy-booster-{booster.ToString().ToLowerInvariant()}");
            game.Tap("Close");
            game.Wait(1);
        }

        game.CloseDialogs();

        AdvancedSave.Grant();
        // Starts at 1 because the map of chapter 0 was taken above, in progress. Names count from
        // one, so this gives "map-2" onwards.
        for (var chapter = 1; chapter < GameConfig.ChapterCount; chapter++)
        {
            (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (chapter, 1);
            ViewManager.SwitchView(ViewIndex.SelectLevelView);
            Settle($"map-{chapter + 1}");
        }

        game.Tap("Back");
        game.Tap("Back");
        game.Wait(1);
        game.CloseDialogs();
        Settle("menu-open");
        game.Tap("Start");
        // Three steps back lie between one picture and the next, one before the shot and two after
        // it: the pictures are 1, 4 and 7 steps from the start.
        for (var shot = 0; shot < 3; shot++)
        {
            game.Tap("Previous");
            Settle($"chapter-cards-{shot + 1}");
            game.Tap("Previous");
            game.Tap("Previous");
        }

        void Settle(string name)
        {
            game.Wait(1);
            studio.Shot(game, name);
        }
    }
}
