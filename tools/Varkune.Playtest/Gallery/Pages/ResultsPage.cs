/*
 * Walks through the arena and tournament by taps, then forces the popups that end a fight. Shoot
 * first runs ShootLocked on a save without campaign progress, then its own game with the campaign
 * advanced, and last two ShootTour games for the booster dialog. Each of these has a game of its
 * own, so progress and tutorial flags do not leak between them. Settle waits 3.5 seconds before
 * each picture.
 */
namespace Varkune.Playtest;

/// <summary>The arena, the tournament, and the popups that end each kind of fight.</summary>
sealed class ResultsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootLocked(studio);
        using var game = studio.AtMainMenu(save => save[OfferKeys.RemoveAdsBought] = 1);
        // Done before the arena is opened; ShootLocked leaves this call out to get the closed
        // state.
        CampaignFront.Reach(3, 2, 0);
        game.Tap("Arena");
        Settle("arena");
        game.Tap("BossTab");
        Settle("boss-mode");
        game.Tap("NextBoss");
        game.Tap("NextBoss");
        Settle("boss-locked");
        game.Tap("TournamentTab");
        game.Tap("Enter");
        Settle("tournament-help");
        game.Tap("OK");
        ShowBracket("bracket", wins: 2);
        game.Tap("Play");
        Settle("tournament-boosters");
        game.Tap("Close");
        ShowBracket("champion", wins: 2);
        game.Tap("NoThanks");
        Settle("bracket-won");

        var campaign = new FightSetup
        {
            Chapter = 2,
            Level = 3,
            Opponent = 12,
            StandsStill = true,
        };
        // This call and the next are the same and differ only in the fight's turn, so the first
        // revive must stay ahead of the second.
        ShowPopup("revive-first", campaign, () => ViewManager.I.ShowRevive());
        ShowPopup("revive", campaign, () => ViewManager.I.ShowRevive());
        ShowPopup("lose", campaign, () => ViewManager.I.ShowLose());
        ShowPopup("win", campaign, () => ViewManager.I.ShowWin());
        game.Tap("NoThanks");
        // With the wait in Settle, the picture is taken 7.5 seconds after the tap.
        game.Wait(4);
        Settle("win-ways-on");
        ShowPopup(
            "boss-win",
            campaign with
            {
                Mode = GameMode.BOSSMODE,
            },
            () => UiComponent.Create<PopupWinBossMode>(InGameGUI.I.Node).Show()
        );
        ShowPopup("round-win", campaign, () => DialogManager.I.ShowPopupWinTournament());
        ShootTour(studio, "boss-boosters-tour", "BossTab", "Challenge");
        ShootTour(studio, "tournament-boosters-tour", "TournamentTab", "Enter", "OK", "Play");

        void ShowBracket(string name, int wins)
        {
            // Wins are added to those already recorded: the bracket picture makes two calls and
            // the champion picture two more, four in all.
            for (var round = 0; round < wins; round++)
                DataManager.I.OnWinTournament();
            ViewManager.SwitchView(ViewIndex.TournamentView);
            Settle(name);
        }

        void ShowPopup(string name, FightSetup fight, Action show)
        {
            // Popups are reset and a new fight started for each picture, so one popup does not
            // stay under the next.
            ViewManager.I.OnResetPopup();
            game.StartFight(fight);
            show();
            Settle(name);
        }

        void Settle(string name)
        {
            game.Wait(3.5);
            studio.Shot(game, name);
        }
    }

    // Both ways of the arena before the campaign opens them, and what a press on one says.
    static void ShootLocked(Studio studio)
    {
        using var game = studio.AtMainMenu(save => save[OfferKeys.RemoveAdsBought] = 1);
        game.Tap("Arena");
        Settle("arena-locked");
        game.Tap("Enter");
        Settle("tournament-notice");
        game.CloseDialogs();
        game.Tap("BossTab");
        Settle("boss-mode-locked");
        game.Tap("Challenge");
        Settle("boss-mode-notice");
        game.CloseDialogs();
        game.StartFight(
            new FightSetup
            {
                Level = 1,
                Opponent = 12,
                StandsStill = true,
            }
        );
        // The loss is shown directly on level 1 of a save that never reached further, which gives
        // the lose popup its early form.
        ViewManager.I.ShowLose();
        Settle("lose-before-talents");

        void Settle(string name)
        {
            game.Wait(3.5);
            studio.Shot(game, name);
        }
    }

    // The booster dialog's tour, which says what the fight costs in each mode.
    static void ShootTour(Studio studio, string name, params string[] taps)
    {
        using var game = studio.AtMainMenu(save => save[OfferKeys.RemoveAdsBought] = 1);
        CampaignFront.Reach(3, 2, 0);
        // The flag has to be set before the taps open the dialog, as the tour is wanted on that
        // opening.
        Prefs.SetInt(nameof(BoosterDialog), TutorialView1.Due);
        game.Tap("Arena");
        // The taps run in order with no wait written between them; the last must be the one that
        // opens the booster dialog.
        foreach (var tap in taps)
            game.Tap(tap);
        game.Wait(3.5);
        studio.Shot(game, name);
    }
}
