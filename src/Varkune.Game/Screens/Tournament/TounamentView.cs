/*
 * Runs the tournament screen: it shows the saved bracket, starts the next fight and offers the
 * champion's reward. Setup prepares the state and draws the bracket; WalkedIn then starts the
 * music, lifts the curtain and opens the help or the reward if due. OnPlay leads through a ticket
 * or a video to OnNext, which sets the opponent and opens the booster dialog. The bracket itself
 * lives in DataManager and is read through Data each time.
 */
namespace Varkune.Game.Screens;

/// <summary>The bracket of sixteen, played a round at a time.</summary>
[UiAsset("TournamentView")]
public sealed partial class TounamentView : View
{
    /// <summary>
    /// Part of the player's saved preferences, so the spelling must stay. Under another key the
    /// help would open again for those who have seen it.
    /// </summary>
    const string FirstVisitKey = "firt.tournament";

    static readonly string[] nameRound =
    [
        "Tournament.Round",
        "Tournament.Quarter",
        "Tournament.Semi",
        "Tournament.Final",
    ];

    static TournamentData Data => DataManager.I.tournamentData;

    static bool HasTicket => DataManager.I.TournamentTicket > 0;

    public static void Enter()
    {
        AudioManager.I.StopMusic();
        ViewManager.SwitchBehindCurtain(ViewIndex.TournamentView);
    }

    /// <summary>The name of the round to be fought or, once the bracket is over, of the final.</summary>
    public static string RoundName() => Loc.Get(nameRound[Math.Min(Data.roundCurrent, nameRound.Length - 1)]);

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);

        // Set here, since a hero's trial on the way leaves another mode standing.
        GameManager.I.gameMode = GameMode.TOURNAMENT;
        // Hidden until WalkedIn decides. Enabling it there runs its OnEnable, which picks the
        // prizes.
        objWin.SetActive(false);
        DataManager.I.SaveTournamentData();
        ShowBracket();
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        AudioManager.I.PlayMusic(MusicIndex.TOURNAMENT);
        LiftCurtain();
        objPopupHelp.SetActive(Prefs.GetInt(FirstVisitKey) == 0);
        Prefs.SetInt(FirstVisitKey, 1);
        // Depends on the saved flag, so a champion who left without collecting is offered the
        // reward on the next visit.
        objWin.SetActive(Data is { ERoundCurrent: ETounamentRound.Completed, playerWin: false });
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        AudioManager.I.StopMusic();
    }

    public override void OnBack()
    {
        // Back closes the topmost thing first. On the reward panel it counts as declining the
        // video, so the single prize is still paid.
        if (objWin.IsRunning)
            objWin.OnNoThank();
        else if (objPopupHelp.ActiveSelf)
            objPopupHelp.SetActive(false);
        else
            BackForgetting(ViewIndex.ArenaView);
    }

    public void OnShopHero()
    {
        AudioManager.I.PlayMusic(MusicIndex.MENU);
        GoTo(ViewIndex.ShopView);
    }

    public void OnPlay()
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        if (HasTicket)
            OnNext();
        else
            AdsManager.Instance.WhenWatched("Tournament", OnNext);
    }

    public void OnRestart()
    {
        Sfx.Click();
        DataManager.I.OnClearTour();
        DataManager.I.LoadTournamentData();
        DataManager.I.SaveTournamentData();
        // Comes last, since it reads the bracket that was just loaded.
        ShowBracket();
    }

    protected override void Localize()
    {
        txtRound.Text = Data.ERoundCurrent switch
        {
            ETounamentRound.Lose => Loc.Get("Tournament.Lost"),
            ETounamentRound.Completed => Loc.Get("Tournament.Champion"),
            _ => RoundName(),
        };
        txtTournamentTicket.Text = HasTicket
            ? TicketCount.Text(DataManager.I.TournamentTicket, GameConfig.MAX_TOURNAMENT_TICKET)
            : Loc.Get("Menu.Free").ToUpperInvariant();
    }

    static void OnNext()
    {
        // The player holds slot 0 of each round reached, so the opponent is slot 1 of the last
        // unlocked one. With rounds 0 and 1 unlocked that is rounds[1].nodes[1].
        GameManager.I.npc = Data.rounds.Last(round => round.unlock).nodes[1].CharId;
        DialogManager.Show(DialogIndex.BoosterDialog);
    }
}
