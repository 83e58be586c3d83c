/*
 * Plays the lesson of a first launch and names a picture after each step, then photographs its
 * finish. A second game, started from the main menu, supplies the lesson on the ultra, which
 * appears in a later fight.
 */
namespace Varkune.Playtest;

/// <summary>Every step of the first fight's lesson.</summary>
sealed class FightLessonsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.FirstLaunch();
        // The lesson calls back with the name of each step, and the picture is taken inside that
        // call, while the step is on the screen.
        game.PlayFirstLesson(step => studio.Shot(game, step.ToLowerInvariant()));
        game.Until("Alert");
        game.Wait(1.5);
        studio.Shot(game, "finish");
        // Compares with the localized text, so the wait works in whichever language the gallery
        // runs.
        game.Until(() => game.VisibleTexts.Contains(Loc.Get("Fight.Ready")));
        game.Wait(0.5);
        studio.Shot(game, "finish-ready");

        using var ultra = studio.AtMainMenu();
        DataManager.I.LevelCurrent = 1;
        ultra.StartFight(
            new FightSetup
            {
                HeroLevel = 2,
                Level = 1,
                Opponent = 2,
            }
        );
        ultra.Until("UltraLesson");
        ultra.Wait(1);
        studio.Shot(ultra, "ultra");
    }
}
