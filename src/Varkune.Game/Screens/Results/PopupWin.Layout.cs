/*
 * Lays out the victory board and plays its star and reward animations. Build puts two button
 * groups on the same spot: choice, seen first, and waysOn, hidden until ShowWaysOn. ShowRewards
 * and ShowStars only display what the other parts of the class have worked out, so the win, the
 * coin reward and the multiplier must be set before they run.
 */
namespace Varkune.Game.Screens;

public sealed partial class PopupWin
{
    const float StarGap = 0.28f;

    static readonly string[] Goals = ["Booster.GoalWin", "Booster.GoalTime", "Booster.GoalHealth"];

    readonly List<Image> imgStarsWin = [];
    RewardTile coinTile = null!;
    RewardTile gemTile = null!;
    RewardTile stoneTile = null!;
    RewardTile heroTile = null!;
    Widget choice = null!;
    Widget waysOn = null!;
    PlateButton btnX2 = null!;
    Widget objUpgradeHeroNote = null!;
    PiggyPanel piggy = null!;
    TutorialView1 tutorialGamePlay = null!;
    TutorialView1 tutorialTalent = null!;

    protected override void Build()
    {
        var board = BuildBoard("Modes.Win", isWin: true, 540);
        // The offsets run -180, 0 and 180 around DetailsX; the middle star is larger and sits 12
        // higher.
        for (var star = 0; star < Goals.Length; star++)
        {
            var socket = board
                .AddIcon(Icons.StarEmpty, star == 1 ? 134 : 112)
                .At(DetailsX + (star - 1) * 180, star == 1 ? 162 : 150);
            // The gold star is a child of the empty one, so hiding it for a missed goal leaves the
            // empty socket in view.
            imgStarsWin.Add(socket.AddIcon(Icons.Star, socket.Size.X));
            board.AddLabel(Goals[star], Theme.Quiet, 172, 36).Wrapped().At(DetailsX + (star - 1) * 180, 76);
        }

        var rewards = board.AddInset(570, 150).At(DetailsX, -36).AddGroup("Rewards").AsRow(18);
        (coinTile, gemTile, stoneTile, heroTile) = (
            rewards.AddReward(116),
            rewards.AddReward(116),
            rewards.AddReward(116),
            rewards.AddReward(116)
        );

        choice = board.AddGroup("Choice").AsRow(18).At(DetailsX, -192);
        choice.AddButton("NoThanks", Theme.Slate, 200, 68, OnNoThank).Captioned("Result.Collect");
        btnX2 = choice.AddButton("Multiply", Theme.Gold, 350, 88, OnX2).Pulsing();

        // ClaimCoins hides choice before Finish shows this group, which keeps the two from
        // overlapping.
        waysOn = board.AddGroup("WaysOn").AsRow(16).At(DetailsX, -192).PoppingIn().Hidden();
        var home = waysOn.AddButton("Home", Theme.Slate, 88, 76, OnHome).WithIcon(Icons.Home);
        objUpgradeHeroNote = waysOn
            .AddButton("Upgrade", Theme.Blue, 88, 76, OnUpgrade)
            .WithIcon(Icons.LevelUp)
            .AddAlert();
        waysOn.AddButton("Replay", Theme.Purple, 88, 76, OnReplay).WithIcon(Icons.Replay);
        waysOn.AddButton("Next", Theme.Gold, 254, 88, OnNext).Captioned("Result.Next").Pulsing();
        piggy = PiggyPanel.AddTo(board, FirstLevelWithSales);
        TopUIMenu.AddTo(Root);
        // Both tours point at the same home button but have their own names, which StartTour uses
        // as Prefs keys.
        tutorialGamePlay = TutorialView1.AddTo(
            Root,
            "TutorialGamePlay",
            new TutorialStep(home, "Result.TourHome", 0.4f)
        );
        tutorialTalent = TutorialView1.AddTo(Root, "GoTalent", new TutorialStep(home, "Result.TourTalents", 0.4f));
    }

    /// <summary>
    /// Reads coinReward, multiplier and isLesson. The coin tile stays visible even at zero, while
    /// gems and stones are hidden when there are none and fragments appear only in the lesson.
    /// </summary>
    void ShowRewards(GiftItem gems, GiftItem stones)
    {
        coinTile.Show(new GiftItem(CurrencyType.ZENIE, coinReward)).Label.CountUp(0, coinReward);
        gemTile.Show(gems).SetActive(gems.value > 0);
        stoneTile.Show(stones).SetActive(stones.value > 0);
        heroTile.ShowFragments(0, LessonFragments).SetActive(isLesson);
        // Comes after the tiles are switched on or off, so that the row is arranged for the ones
        // that remain.
        gemTile.Parent!.Get<GridLayout>()!.Arrange();
        // The price is the whole multiplied sum, not the extra: 200 coins at 3 show X3 and 600.
        btnX2.WithIcon(SkipsVideo ? null : Icons.Video).WithPrice(Icons.Coin, multiplier * coinReward).Caption.Text =
            $"{(isLesson ? 'x' : 'X')}{multiplier}";
    }

    void ShowStars()
    {
        foreach (var (index, star) in imgStarsWin.Index())
        {
            // The goals are matched by position, so isStars needs an entry for each star built.
            star.SetActive(win.isStars[index]);
            (star.LocalScale, star.Opacity) = (new Vector2(2.6f), 0);
            // The delays are 0.28, 0.56 and 0.84 seconds. Each star shrinks from 2.6 to full size
            // in 0.28, so one lands just as the next sets off.
            star.FadeTo(1, StarGap / 2).SetDelay(StarGap * (index + 1));
            star.ScaleTo(1, StarGap).SetDelay(StarGap * (index + 1)).SetEase(Ease.OutBounce);
        }
    }

    void ShowWaysOn()
    {
        objUpgradeHeroNote.SetActive(HeroOutlook.AnyCanActWithChange());
        waysOn.SetActive(true);
    }
}
