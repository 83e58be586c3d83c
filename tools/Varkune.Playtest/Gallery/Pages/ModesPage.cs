/*
 * Switches straight to each view in one game and names the picture after the ViewIndex member,
 * with a variant where a view is taken twice. Settle alone photographs a further state of the open
 * view, reached by taps. The map, level and opponent are chosen before the first view, and an
 * arcade fight is started before the reward view.
 */
namespace Varkune.Playtest;

/// <summary>The mode and hero choice screens and their reward screen, which no button of the game opens.</summary>
sealed class ModesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu();
        (SelectMapView.MapSelected, SelectMapView.LevelSelected, GameManager.I.npc) = (0, 4, 3);
        Shoot(ViewIndex.SelectModeView);
        Shoot(ViewIndex.UnlockFighterView);
        Shoot(ViewIndex.ArcadeView);
        GameManager.I.gameMode = GameMode.VERSUS;
        Shoot(ViewIndex.StoryModeView);
        game.Tap("Difficulty");
        Settle("StoryModeView-difficulties");
        Shoot(ViewIndex.VersusView);
        game.Tap("SelectP1");
        game.Tap("SelectP2");
        Settle("VersusView-stages");

        game.StartFight(new FightSetup { Mode = GameMode.ARCADE, StandsStill = true });
        // This shot must come before isWin is set below, which is what turns the same view into
        // the won one.
        Shoot(ViewIndex.RewardView, "-lost");
        (GameManager.I.isWin, DataManager.I.saveData.ratingCounter) = (true, 1);
        Shoot(ViewIndex.RewardView, "-won");

        void Shoot(ViewIndex view, string variant = "")
        {
            ViewManager.SwitchView(view);
            Settle(view + variant);
        }

        void Settle(string name)
        {
            game.Wait(1);
            studio.Shot(game, name);
        }
    }
}
