/*
 * Photographs the start of the program by timing, then a run of small dialogs over a single
 * main-menu game. The local Shoot opens a dialog through the action it is given, waits 0.6
 * seconds, takes the picture and calls DialogManager.Hide, so an action must only open and must
 * not wait or close. The first game is disposed before the second one starts.
 */
namespace Varkune.Playtest;

/// <summary>The boot and loading screens, and the small dialogs that every feature uses.</summary>
sealed class MessagesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using (var booting = studio.FirstLaunch())
        {
            studio.Shot(booting, "boot");
            // Timing runs from the moment the loading screen reports that it covers, so boot-fade
            // falls 0.15 seconds after it and loading 0.45.
            booting.Until(() => GlobalGUI.I.loadMainMenu.IsCovering);
            booting.Wait(0.15);
            studio.Shot(booting, "boot-fade");
            booting.Wait(0.3);
            studio.Shot(booting, "loading");
        }

        using var game = studio.AtMainMenu();
        var question = Loc.Get("Exit.Question");
        Shoot("message", () => MessageDialog.Say(Loc.Get("Tutorial.UpdateGame")));
        Shoot("shortage", () => Shortage.OfGems());
        Shoot("yes-no", () => DialogManager.Show(DialogIndex.YesNoDialog, new YesNoDialogParams { msg = question }));
        Shoot("exit", () => DialogManager.Show(DialogIndex.ExitGameDialog));
        Shoot("rating", () => DialogManager.Show(DialogIndex.RatingDialog));
        Shoot("tooltip", () => DialogManager.I.ShowToolTip(Vector2.Zero, Loc.Get("Other.Notice"), question, null, 0));
        Shoot(
            "item-tooltip",
            () => DialogManager.I.ShowToolTipItem(new(600, -300), new GiftItem { value = 500 }, null, 0)
        );
        Shoot("warning", () => DialogManager.I.ShowWarning(Loc.Get("Tutorial.UpdateGame")));
        Shoot(
            "damaged-saves",
            () =>
            {
                var folder = "/home/player/.local/share/Varkune";
                // Two paths, one to a line, go in under the notice's key before TryShow is called.
                Prefs.SetString(DamagedSaveNotice.Key, $"{folder}/save.damaged-1.json\n{folder}/save.damaged-2.json");
                DamagedSaveNotice.TryShow(() => { });
            }
        );

        void Shoot(string name, Action open)
        {
            open();
            game.Wait(0.6);
            studio.Shot(game, name);
            DialogManager.Hide();
        }
    }
}
