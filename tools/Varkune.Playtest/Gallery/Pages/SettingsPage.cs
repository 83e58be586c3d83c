/*
 * Visits the settings dialogs, the credits, the tutorial pages and the pause screen in one game.
 * Dialogs are closed before the views are switched, and the fight starts last because pausing
 * needs one.
 */
namespace Varkune.Playtest;

/// <summary>Settings, languages, the credits, the how-to-play pages, and the pause screen with its help.</summary>
sealed class SettingsPage : IGalleryPage
{
    const int HowToPlayPages = 4;

    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu(save => save[OfferKeys.RemoveAdsBought] = 1);
        DialogManager.Show(DialogIndex.SettingView);
        Settle("settings");
        game.Tap("Language");
        Settle("languages");
        game.Tap("Close");
        // The first Close leaves the languages, the second the settings beneath them.
        game.Tap("Close");

        ViewManager.SwitchView(ViewIndex.CreditView);
        Settle("credits");
        ViewManager.SwitchView(ViewIndex.TutorialView);
        for (var page = 1; page <= HowToPlayPages; page++)
        {
            // The picture comes before the tap, so page 1 is the view as it opens.
            Settle($"how-to-play-{page}");
            game.Tap("Next");
        }

        game.StartFight(new FightSetup { StandsStill = true });
        game.Press(Key.Escape);
        Settle("pause");
        game.Tap("Help");
        Settle("help");

        void Settle(string name)
        {
            game.Wait(1.2);
            studio.Shot(game, name);
        }
    }
}
