/*
 * Lays out the booster dialog and fills it for the fight ahead. Build makes the widgets and keeps
 * them in fields; Localize then writes the texts, switches between the story and the plain layout,
 * and calls ShowRewards and ShowCost. Localize depends on the parameters that Setup stores,
 * through Position and Opponent, and on the game mode. It can run again on the same widgets, so
 * whatever it shows or hides is set anew each time.
 */
namespace Varkune.Game.Store;

public sealed partial class BoosterDialog
{
    const float DetailsX = 150;

    const float BoostersY = -56;

    // Without the story's goals and rewards the boosters rise to the top and say what each does.
    const float BoostersAloneY = 110;

    /// <summary>
    /// Functions rather than numbers, so that the price can ask for the balance as it is at that
    /// moment.
    /// </summary>
    static readonly Func<int> Lives = () => CurrentUser.main.lifeSystem.LifeCurrent;
    static readonly Func<int> BossTickets = () => DataManager.I.BossModeTicket;

    /// <summary>
    /// One entry for each card, added by AddBooster, so that Localize can update the cards without
    /// searching for them.
    /// </summary>
    readonly List<(Booster Booster, Label Effect, Widget Button, Widget Tick, Label Description)> boosters = [];
    /// <summary>
    /// This and the widgets below are null until Build has run, so nothing may use them earlier.
    /// </summary>
    Label txtLevel = null!;
    HeroCard opponent = null!;
    Widget objInfoStar = null!;
    Widget objLayoutReward = null!;
    Widget objStoryMode = null!;
    Widget objBoosters = null!;
    PlateButton btnStart = null!;
    TutorialView1 tutorialView = null!;

    protected override void Build()
    {
        // No title is given, as it depends on the mode; Localize writes it through txtLevel.
        var frame = Root.AddDialogFrame(null, 920, 560, OnBack);
        var board = frame.Content;
        txtLevel = frame.Title;
        opponent = board.AddHeroCard(270, 380).At(-292, 36);

        // Goals and rewards share this parent, so switching it off hides both.
        objStoryMode = board.AddGroup("Story").At(DetailsX, 0);
        objStoryMode.AddHeading("Booster.Goals", 320).At(-120, 216);
        objInfoStar = objStoryMode.AddGroup("Goals").AsColumn(7).At(-120, 136);
        foreach (var goal in (string[])["Booster.GoalWin", "Booster.GoalTime", "Booster.GoalHealth"])
        {
            var row = objInfoStar.AddInset(320, 36);
            row.AddIcon(Icons.Star, 30).At(Anchor.Left, 6);
            row.AddLabel(goal, Theme.Body, 270, 30).FromLeft(42);
        }

        objStoryMode.AddHeading("Booster.Rewards", 224).At(168, 216);
        objLayoutReward = objStoryMode.AddGroup("Rewards").AsRow(8).At(168, 136);

        // Left without a position, because Localize places it by mode.
        objBoosters = board.AddGroup("Boosters");
        objBoosters.AddHeading("Booster.Boosters", 560).At(0, 100);
        var cards = objBoosters.AddGroup("Cards").AsRow(16).At(0, -8);
        // The cards stand in the enum's order: DMG, HP, KI. A new member would get a card too, but
        // Booster would treat it as ki.
        foreach (var type in Enum.GetValues<BoosterType>())
            AddBooster(cards, new Booster(type));

        btnStart = board.AddButton("Fight", Theme.Gold, 400, 86, OnNext).At(0, -212).Pulsing(0.02f);
        UIFlashFX.AddTo(btnStart);
        TopUIMenu.AddTo(Root, opensShops: false);
        // The step takes its text from a function, since the game mode may have changed after
        // Build.
        tutorialView = TutorialView1.AddTo(
            Root,
            nameof(BoosterDialog),
            new TutorialStep(
                btnStart,
                () =>
                    Run.gameMode switch
                    {
                        GameMode.BOSSMODE => "Booster.TourBossMode",
                        GameMode.TOURNAMENT => "Booster.TourTournament",
                        _ => "Booster.Tour",
                    },
                0.3f
            )
        );
    }

    protected override void Localize()
    {
        // For a replay outside boss mode this is the level played before, not the selected one, so
        // title and rewards match the fight that starts.
        var (level, map) = Position;
        var record = ConfigDataManager.configFighterNPC.records[Opponent];
        opponent.Show(Portraits.Opponent(Opponent, Framing.Bust), record.name_show, record.rank);
        // Map and level count from 0 but are shown from 1: map 0, level 4 appears as 1 and 5.
        txtLevel.Text = Run.gameMode switch
        {
            GameMode.VERSUS => Loc.Get("Menu.Front", map + 1, level + 1),
            GameMode.TOURNAMENT => TounamentView.RoundName().ToUpperInvariant(),
            GameMode.BOSSMODE => Loc.Get("Arena.BossMode").ToUpperInvariant(),
            _ => Loc.Get("Booster.Boosters"),
        };

        objStoryMode.SetActive(IsStory);
        objBoosters.At(DetailsX, IsStory ? BoostersY : BoostersAloneY);
        if (IsStory)
            ShowRewards(level, map);
        // Button and tick share one spot on the card, so exactly one of them is active.
        foreach (var (booster, effect, button, tick, description) in boosters)
        {
            effect.Text = booster.Effect;
            description.Text = booster.Description;
            description.SetActive(!IsStory);
            button.SetActive(!booster.IsOwned);
            tick.SetActive(booster.IsOwned);
        }

        ShowCost();
    }

    void AddBooster(Widget row, Booster booster)
    {
        var card = row.AddCard(booster.Color, 176, 172);
        card.AddIcon(booster.Icon, 80).At(0, 42);
        var effect = card.AddText("", Theme.Medium, 164, 32).At(0, -10);
        // The button grants nothing itself: AdsBoost opens the details dialog, and the tick
        // appears when Localize next finds the booster owned.
        var button = card.AddButton($"Boost{booster.Type}", Theme.Green, 150, 46, () => AdsBoost(booster.Type))
            .Captioned("Booster.Get")
            .At(0, -54);
        var description = card.AddText("", Theme.Body, 176, 90).At(0, -148).Aligned(Anchor.Top).Wrapped();
        boosters.Add((booster, effect, button, card.AddIcon(Icons.Tick, 56).At(0, -54), description));
    }

    void ShowRewards(int level, int map)
    {
        // Emptied first, or a second call would add the same rewards again.
        objLayoutReward.DestroyChildren();
        GiftItem[] rewards =
        [
            new(CurrencyType.ZENIE, Run.GetCoinReward(level, map)),
            new(CurrencyType.GEM, Run.GetGemReward(level, map)),
            new(CurrencyType.FRAGMENT, Run.GetHeroReward(level, map)),
        ];
        // Rewards of 0 are left out: 200 coins, 0 gems and 1 fragment make two icons.
        foreach (var reward in rewards.Where(reward => reward.value > 0))
            objLayoutReward.AddReward(70, reward);
    }

    void ShowCost()
    {
        // On the way back to the world map TryPay charges no lives, so the cost below is 0.
        // Otherwise a story fight costs 5 lives plus 2 for each step of dif, so 7 at dif 1, and a
        // mode without tickets costs 20.
        var leaves = _params is { isBackToWorldMap: true };
        btnStart.Captioned(leaves ? "Modes.Continue" : "Modes.Start");
        (Sprite icon, int cost, Func<int>? balance) = Run.gameMode switch
        {
            GameMode.BOSSMODE => (Icons.BossTicket, 1, BossTickets),
            GameMode.TOURNAMENT => (Icons.TournamentTicket, Math.Min(1, DataManager.I.TournamentTicket), null),
            _ => (Icons.Life, leaves ? 0 : LifeSpend, Lives),
        };
        // A cost of 0 hides the price altogether.
        btnStart.WithPrice(icon, cost, balance).Price.SetActive(cost > 0);
        // Agrees with TryPay, which refuses a boss fight without a ticket. Too few lives do not
        // grey the button, because pressing it then opens PopupLife.
        btnStart.Greyed = Run.gameMode == GameMode.BOSSMODE && DataManager.I.BossModeTicket <= 0;
    }
}
