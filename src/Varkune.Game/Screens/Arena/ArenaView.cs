/*
 * Chooses which arena tab and which chapter boss are on show, and starts the chosen fight. Setup
 * picks the tab through OnToggle, which goes on to OnSelectDif and so to OnShowBoss; the arrows
 * change the boss through OnChangeBoss. OnNextBoss checks the locks and the tickets, then writes
 * the fight into the shared GameManager and SelectMapView state before the booster dialog opens.
 */
namespace Varkune.Game.Screens;

/// <summary>The way to the tournament, and the chapter bosses to fight again.</summary>
public sealed partial class ArenaView : View
{
    const int BossTab = 1;

    int difBoss;
    int currenBossId;

    static DataManager Data => DataManager.I;

    bool unlockCurrentBoss => IsOpen(currenBossId);

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        OnToggle(viewParams is ArenaParams { isBossMode: true } ? BossTab : 0);
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        AudioManager.I.KeepOrPlay(MusicIndex.MENU);
        LiftCurtain();
    }

    public override void OnBack() => BackTo(ViewIndex.MenuView);

    public void OnToggle(int id)
    {
        toggles.Selected = id;
        btnEnter.ShowLocked(!LockedFeature.Tournament.IsOpen);
        panelTournament.SetActive(id != BossTab);
        panelBossMode.SetActive(id == BossTab);
        // Switching tabs also returns to the stored difficulty and its suggested boss, dropping
        // whichever boss the arrows had reached.
        OnSelectDif(GameManager.I.dif);
    }

    /// <summary>Shows the boss to take on next: on easy the first open one unbeaten, else the last open one.</summary>
    public void OnSelectDif(int dif)
    {
        // Must come before the list below, because IsOpen judges by difBoss.
        difBoss = dif;
        var open = Enumerable.Range(0, GameConfig.ChapterCount).Where(IsOpen).ToList();
        // On easy with bosses 0 to 2 open and 0 beaten, this gives 1; with all three beaten it
        // gives 2. On hard the test fails for all, leaving the last open boss. With none open the
        // result is 0, shown as locked.
        currenBossId = open.FirstOrDefault(
            boss => dif == 0 && !Data.GetCompletedBossMode(boss, 0),
            open.LastOrDefault()
        );
        OnShowBoss();
    }

    public void OnChangeBoss(bool isNext)
    {
        currenBossId = Math.Clamp(currenBossId + (isNext ? 1 : -1), 0, GameConfig.LastChapter);
        OnShowBoss();
    }

    public void OnNextBoss()
    {
        if (LockedFeature.BossMode.Bars())
            return;

        // A boss locked on easy asks for its chapter, one locked on hard for the easy win,
        // matching the two branches of IsOpen. An open boss without a ticket gets no dialog from
        // this method.
        if (!unlockCurrentBoss)
            MessageWithOptionDialog.Offer(
                difBoss == 0 ? Loc.Get("Arena.BeatChapter", currenBossId + 1) : Loc.Get("Arena.BeatEasy"),
                Loc.Get("Other.OK"),
                null
            );
        else if (Data.BossModeTicket > 0)
        {
            AudioManager.I.StopMusic();
            (GameManager.I.dif, GameManager.I.gameMode, GameManager.I.npc) = (
                difBoss,
                GameMode.BOSSMODE,
                ConfigFighter.BossOf(currenBossId)
            );
            (SelectMapView.LevelSelected, SelectMapView.MapSelected) = (GameConfig.LastLevel, currenBossId);
            DialogManager.Show(DialogIndex.BoosterDialog);
        }
    }

    public void OnNextTournament()
    {
        Sfx.Click();
        if (!LockedFeature.Tournament.Bars())
            TounamentView.Enter();
    }

    protected override void Localize()
    {
        txt3vs3Ticket.Text = TicketCount.Text(Data.BossModeTicket, GameConfig.MAX_BOSSMODE_TICKET);
        txtTournamentTiket.Text = TicketCount.Text(Data.TournamentTicket, GameConfig.MAX_TOURNAMENT_TICKET);
        OnShowBoss();
    }

    /// <summary>
    /// Easy opens with the campaign: at MapCurrent 3, bosses 0 to 2 are open, and boss 3 joins once
    /// the last level of its chapter is completed on easy. Hard opens boss by boss, after the easy
    /// win over the same one.
    /// </summary>
    bool IsOpen(int boss) =>
        difBoss == 0
            ? boss < Data.MapCurrent
                || (boss == Data.MapCurrent && Data.GetCompletedLevel(GameConfig.LastLevel, 0, boss))
            : Data.GetCompletedBossMode(boss, 0);
}
