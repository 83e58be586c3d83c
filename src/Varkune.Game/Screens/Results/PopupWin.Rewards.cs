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

    void GrantRewards()
    {
        var run = GameManager.I;
        coinReward = isLesson ? AnalyticsManager.instance.remote.base_CoinWin() : run.GetCoinReward(win.level, win.map);
        if (!isLesson)
            coinReward += (int)(
                ConfigDataManager.configTalentData.GetTalentValue(ETalent.PATROL_EARNINGS) * coinReward
            );
        multiplier =
            isLesson ? 2
            : !isFirstWin ? RepeatMultiplier
            : countWin >= WinsToTriple ? 3
            : 2;
        var gems = new GiftItem(CurrencyType.GEM, isLesson ? LessonGems : run.GetGemReward(win.level, win.map));
        var stones = new GiftItem(
            CurrencyType.STONE,
            !isFirstWin && !isLesson ? 0
                : win.dif == 0 ? EasyStones
                : HardStones,
            Math.Min(SelectMapView.MapSelected, GameConfig.StoneKinds - 1)
        );

        ShowRewards(gems, stones);
        DialogManager.I.OnClaimDiamond(gems.value, Location, gemTile.Center, DialogManager.I.vtTargetDiamond);
        if (stones.value > 0)
            DataManager.I.EarnStone(stones.itemLevel, stones.value, Location);
        DialogManager.I.Pending.Add(unclaimed = new PendingCredit(FlyInKind.Coins, coinReward, Location));
        if (isLesson)
            DialogManager.I.Pending.Add(unrevealed = new PendingCredit(FlyInKind.Fragments, LessonFragments, Location));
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
