/*
 * Lays out the arena's two panels and redraws the boss one. Build makes the tabs first, then both
 * panels through BuildTournament and BuildBossMode, and wires their buttons to the handlers in the
 * other half of the class. The texts left empty here are filled later: the ticket counts by
 * Localize, the boss details by OnShowBoss. OnShowBoss reads currenBossId and difBoss, so a change
 * to either shows up once it has run again.
 */
namespace Varkune.Game.Screens;

public sealed partial class ArenaView
{
    /// <summary>
    /// Centre of the right-hand column. The posters sit at -270 and are 500 wide, so they end at
    /// -20, while a 480 wide text here starts at 30.
    /// </summary>
    const float DetailsX = 270;

    TabBar toggles = null!;
    Widget panelTournament = null!;
    Widget panelBossMode = null!;
    IconAmount txtTournamentTiket = null!;
    IconAmount txt3vs3Ticket = null!;
    FigureView imgBoss = null!;
    Widget objLock = null!;
    Label txtTitleBoss = null!;
    Label txtChapter = null!;
    TabBar difficulties = null!;
    Button btnPreBoss = null!;
    Button btnNextBoss = null!;
    Button btnFight = null!;
    Button btnEnter = null!;
    RewardTile prize = null!;
    Label txtRewardRate = null!;

    protected override void Build()
    {
        Root.AddBackdrop(MenuScenery.Arena);
        // The order of the tabs is their meaning: OnToggle receives the index and compares it with
        // BossTab, so the boss tab has to stay second.
        toggles = Root.AddTabs(290, 62, OnToggle)
            .WithTab("TournamentTab", "Tournament.Title", Icons.Trophy)
            .WithTab("BossTab", "Arena.BossMode", Icons.Skull)
            .At(0, 236);
        // The tabs are written in capitals; the sheets keep the names as the notices write them.
        toggles.Tabs[0].Caption.Localized("Tournament.Title", LocalizedLabel.TypeText.ABC);
        toggles.Tabs[1].Caption.Localized("Arena.BossMode", LocalizedLabel.TypeText.ABC);
        // Both panels take the same place on the screen; OnToggle shows one and hides the other.
        BuildTournament(panelTournament = Root.AddPanel(1080, 510).At(0, -72).PoppingIn());
        BuildBossMode(panelBossMode = Root.AddPanel(1080, 510).At(0, -72).PoppingIn());
        Root.AddHeader("Menu.Arena", OnBack);
        TopUIMenu.AddTo(Root);
    }

    void BuildTournament(Widget panel)
    {
        var poster = panel.AddCard(Theme.Orange, 500, 470).At(-270, 0);
        // The rays are 620 across and the figures reach past the 500 wide card, so without
        // clipping they would spill over its edges.
        poster.ClipsChildren = true;
        poster.AddRays(Theme.Text, 620).At(0, 60);
        poster.AddIcon(Icons.Trophy, 290).At(0, 76).Bobbing();
        new FigureView(poster).Sized(300).At(-150, -80).ShowOpponent(ConfigFighter.BossOf(4), Figures.Guard);
        new FigureView(poster) { FacesLeft = true }
            .Sized(300)
            .At(150, -80)
            .ShowOpponent(ConfigFighter.BossOf(7), Figures.Guard);
        panel.AddLabel("Tournament.Title", Theme.Title.Golden(), 480, 56).At(DetailsX, 200);
        panel.AddLabel("Arena.TournamentPitch", Theme.Message, 470, 96).Wrapped().At(DetailsX, 120);
        var prizes = panel.AddInset(470, 140).At(DetailsX, -10).AddGroup("Prizes").AsRow(22);
        // The amounts come from ChampionPanel's own constants, so a change to them there also
        // changes this pitch.
        prizes.AddReward(108, new GiftItem(CurrencyType.GEM, ChampionPanel.Gems));
        prizes.AddReward(108, new GiftItem(CurrencyType.FRAGMENT, ChampionPanel.Fragments));
        prizes.AddReward(108).Show(Icons.StoneRandom, $"{ChampionPanel.Stones}", Theme.Slate);
        txtTournamentTiket = panel.AddAmount(Icons.TournamentTicket, Theme.Medium).At(DetailsX, -112);
        btnEnter = panel
            .AddButton("Enter", Theme.Gold, 380, 88, OnNextTournament)
            .Captioned("Arena.Enter")
            .At(DetailsX, -188)
            .Pulsing();
    }

    void BuildBossMode(Widget panel)
    {
        var poster = panel.AddCard(Theme.Red, 500, 470).At(-270, 0);
        poster.ClipsChildren = true;
        imgBoss = new FigureView(poster).Sized(390).At(0, -30);
        objLock = poster.AddIcon(Icons.Lock, 130);
        btnPreBoss = poster
            .AddRoundButton("PreviousBoss", Icons.ArrowLeft, Theme.Blue, 66, () => OnChangeBoss(false))
            .At(Anchor.Left, 12);
        btnNextBoss = poster
            .AddRoundButton("NextBoss", Icons.ArrowRight, Theme.Blue, 66, () => OnChangeBoss(true))
            .At(Anchor.Right, -12);
        txtTitleBoss = panel.AddText("", Theme.Title.Golden(), 480, 56).At(DetailsX, 208);
        txtChapter = panel.AddText("", Theme.Body, 480, 28).At(DetailsX, 166);
        // The tab index goes to OnSelectDif as the difficulty, so Easy must stay at 0 and Hard at
        // 1.
        difficulties = panel
            .AddTabs(200, 52, OnSelectDif)
            .WithTab("Easy", "Other.Easy")
            .WithTab("Hard", "Other.Hard")
            .At(DetailsX, 110);
        var well = panel.AddInset(470, 140).At(DetailsX, -10);
        prize = well.AddReward(108).At(Anchor.Left, 18);
        // The tile takes 18 to 126 from the left edge of the inset. The text starts at 148 and is
        // 310 wide, which ends it at 458 of 470.
        txtRewardRate = well.AddText("", Theme.Medium, 310, 100).Wrapped().FromLeft(148);
        txt3vs3Ticket = panel.AddAmount(Icons.BossTicket, Theme.Medium).At(DetailsX, -112);
        btnFight = panel
            .AddButton("Challenge", Theme.Gold, 380, 88, OnNextBoss)
            .Captioned("Modes.Start")
            .At(DetailsX, -188)
            .Pulsing();
    }

    /// <summary>
    /// Redraws the boss panel from the current boss and difficulty. It changes neither, so it may
    /// be called again at any time after Build, as Localize does.
    /// </summary>
    void OnShowBoss()
    {
        // currenBossId is a chapter index, whereas the figure and the name records go by fighter
        // id, so it is translated first.
        var id = ConfigFighter.BossOf(currenBossId);
        // A locked boss is tinted black and appears as a silhouette behind the lock.
        imgBoss.ShowOpponent(id, Figures.Guard).Skeleton.Tint = unlockCurrentBoss ? Color.White : Color.Black;
        objLock.SetActive(!unlockCurrentBoss);
        txtTitleBoss.Text = ConfigDataManager.configFighterNPC.records[id].name_show;
        // Chapters count from 0 in the code and from 1 on the screen: boss 0 reads as chapter 1.
        txtChapter.Text = $"{Loc.Get("Other.Chapter", currenBossId + 1)} · {Loc.Get(ChapterMap.Of(currenBossId).Name)}";
        difficulties.Selected = difBoss;
        (btnPreBoss.Interactable, btnNextBoss.Interactable) = (currenBossId > 0, currenBossId < GameConfig.LastChapter);
        // An empty ticket count can add the grey but not lift it: with |= a button that ShowLocked
        // leaves grey stays so however many tickets there are.
        btnFight.ShowLocked(!LockedFeature.BossMode.IsOpen).Greyed |= Data.BossModeTicket <= 0;
        // A boss already beaten at this difficulty shows its gem count against the maximum
        // together with the drop rate. An unbeaten one shows the spin tickets for the first win.
        if (Data.GetCompletedBossMode(currenBossId, difBoss))
        {
            prize.Show(
                Icons.Gem,
                $"{Data.GetBossModeRewardCount(currenBossId, difBoss)}/{ConfigDataManager.RewardBossModeCount}",
                Theme.Purple
            );
            txtRewardRate.Text = Loc.Get("Arena.DropRate", ConfigDataManager.RewardBossModeRate);
        }
        else
        {
            prize.Show(new GiftItem(CurrencyType.TICKET_SPIN, GameManager.I.GetTicketBossModeReward(currenBossId)));
            txtRewardRate.Text = Loc.Get("Arena.FirstWin");
        }
    }
}
