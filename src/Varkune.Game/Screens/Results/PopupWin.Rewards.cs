namespace Varkune.Game.Screens;

// Gems and stones are paid at once; the coins wait for the choice of a video.
public sealed partial class PopupWin
{
    const int LessonGems = 10;
    const int LessonFragments = 5;
    const int EasyStones = 2;
    const int HardStones = 4;
    const int WinsToTriple = 3;
    const int RepeatMultiplier = 10;
    const int LevelOfOfferedVideo = 2;
    const float CoinFlightSeconds = 2;

    int coinReward;
    int multiplier;

    /// <summary>The coins while they wait; owed, so that closing the game does not lose them.</summary>
    PendingCredit? unclaimed;

    /// <summary>The first fight's hero card, owed in the same way until its reveal pays it.</summary>
    PendingCredit? unrevealed;

    /// <summary>The wins since the last multiplying video.</summary>
    static int countWin
    {
        get => World.Current.State<Tally>().Wins;
        set => World.Current.State<Tally>().Wins = value;
    }

    bool SkipsVideo => isLesson && AnalyticsManager.instance.remote.isTutorial_SkipAd();

    public void OnX2()
    {
        if (SkipsVideo)
            Multiply();
        else
            AdsManager.Instance.WhenWatched("X2_Win", Multiply);
    }

    public void OnNoThank()
    {
        if (isFirstWin && TotalLevel == LevelOfOfferedVideo)
            AdsManager.Instance.ShowRewardBasedVideo("X2_Win_Lv2", OnOfferedVideoEnd);
        else
            ClaimCoins();
    }

    /// <summary>What a campaign win pays as the campaign stands, owed from now on.</summary>
    public static WinSpoils Earn(WinCache win, bool isLesson)
    {
        var run = GameManager.I;
        var isFirstWin = !DataManager.I.GetCompletedLevel(win.level, win.dif, win.map);
        var coins = isLesson ? AnalyticsManager.instance.remote.base_CoinWin() : run.GetCoinReward(win.level, win.map);
        if (!isLesson)
            coins += (int)(ConfigDataManager.configTalentData.GetTalentValue(ETalent.PATROL_EARNINGS) * coins);

        // The stone is the next chapter's when the win opens it.
        var stoneChapter =
            isLesson ? 0
            : win.level == GameConfig.LastLevel && win.dif != 0 ? win.map
            : CampaignFront.After(win.level, win.map).Map;
        var spoils = new WinSpoils { Stars = win.isStars, IsFirstWin = isFirstWin };
        spoils.Owe(new GiftItem(CurrencyType.ZENIE, coins), Location);
        spoils.Owe(
            new GiftItem(CurrencyType.GEM, isLesson ? LessonGems : run.GetGemReward(win.level, win.map)),
            Location
        );
        spoils.Owe(
            new GiftItem(
                CurrencyType.STONE,
                !isFirstWin && !isLesson ? 0
                    : win.dif == 0 ? EasyStones
                    : HardStones,
                Math.Min(stoneChapter, GameConfig.StoneKinds - 1)
            ),
            Location
        );
        if (isLesson)
            spoils.Owe(new GiftItem(CurrencyType.FRAGMENT, LessonFragments), Location);
        return spoils;
    }

    void GrantRewards(WinSpoils spoils)
    {
        coinReward = spoils.Owed(FlyInKind.Coins);
        multiplier =
            isLesson ? 2
            : !isFirstWin ? RepeatMultiplier
            : countWin >= WinsToTriple ? 3
            : 2;
        var gems = new GiftItem(CurrencyType.GEM, spoils.Owed(FlyInKind.Gems));
        var stones = new GiftItem(
            CurrencyType.STONE,
            spoils.Owed(FlyInKind.Stones),
            spoils.Peek(FlyInKind.Stones)?.Id ?? 0
        );

        ShowRewards(gems, stones);
        spoils.Pay(FlyInKind.Gems, gemTile.Center);
        spoils.Pay(FlyInKind.Stones, gemTile.Center);

        // The coins and the hero card stay owed until the choice of a video and the reveal pay them.
        unclaimed = spoils.Take(FlyInKind.Coins) ?? new PendingCredit(FlyInKind.Coins, 0, Location);
        unrevealed = spoils.Take(FlyInKind.Fragments);
    }

    // The store's way to the wheel leaves the popup before its choice is made.
    void PayWhatIsOwed()
    {
        foreach (var credit in (PendingCredit?[])[unclaimed, unrevealed])
        {
            if (credit is { Amount: > 0 })
                DialogManager.I.Pending.Settle(credit, credit.Amount);
        }

        unclaimed = unrevealed = null;
    }

    // A failure may yet be followed by a success, so it is acted on only after the answers are in.
    void OnOfferedVideoEnd(bool isEarned)
    {
        if (isEarned)
            Multiply();
        else
            After(0.2f, ClaimCoins);
    }

    void Multiply()
    {
        if (unclaimed is null)
            return;

        coinTile.Label.CountUp(coinReward, coinReward *= multiplier);
        coinTile.Punch();
        countWin = 0;
        ClaimCoins();
    }

    void ClaimCoins()
    {
        if (unclaimed is null)
            return;

        DialogManager.I.Pending.Withdraw(unclaimed);
        unclaimed = null;
        choice.SetActive(false);
        DialogManager.I.OnClaimCoin(coinReward, Location, coinTile.Center, DialogManager.I.vtTargetCoin);
        After(CoinFlightSeconds, CheckFreeCard);
    }

    void CheckFreeCard()
    {
        if (unrevealed is null)
        {
            StartRoutine(Finish());
            return;
        }

        DialogManager.I.Pending.Withdraw(unrevealed);
        unrevealed = null;
        DialogManager.Show(
            DialogIndex.PopupShowCardHero,
            new PopupShowCardHeroParams { ID = 0, value = LessonFragments },
            () => StartRoutine(Finish())
        );
    }

    sealed class Tally
    {
        public int Wins;
    }
}
