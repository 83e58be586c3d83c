/*
 * Pays the gems of a won tournament round as soon as it opens and offers the same amount again for
 * a video. Show gets the amount from the booked spoils or from Earn, and ShowButtons switches
 * between the offer and the lone Next button. Both the refusal and Next leave through OnNext.
 */
namespace Varkune.Game.Screens;

/// <summary>Follows a won tournament round with gems, which a video doubles.</summary>
public sealed class PopupWinTournament : ResultPopup
{
    const string Location = "PopupWin";
    const float NoThanksDelay = 2;

    static readonly int[] rewards = [20, 40, 60, 80];

    /// <summary>
    /// Holds gems, not coins: the single, undoubled amount, kept so that Pay can give it a second
    /// time.
    /// </summary>
    int coinReward;
    RewardTile prize = null!;
    Widget objX2 = null!;
    Widget objNOThank = null!;
    Widget objNext = null!;

    public void Show()
    {
        Open(nameof(PopupWinTournament), isWin: true);
        // Hides the refusal button, which the delayed call at the end of Show brings back after
        // two seconds.
        ShowButtons(hasDoubled: false);
        var spoils = InGameGUI.I.Spoils ?? Earn();
        coinReward = spoils.Owed(FlyInKind.Gems);
        prize.Show(new GiftItem(CurrencyType.GEM, coinReward));
        spoils.Pay(FlyInKind.Gems, prize.Center);
        After(NoThanksDelay, () => objNOThank.SetActive(true));
    }

    public void OnX2() =>
        AdsManager.Instance.WhenWatched(
            "X2_Win",
            () =>
            {
                Pay(shown: 2 * coinReward);
                StopAllRoutines();
                ShowButtons(hasDoubled: true);
            }
        );

    /// <summary>Owes the gems of the round just won; the bracket has already moved on to the next.</summary>
    public static WinSpoils Earn()
    {
        var spoils = new WinSpoils { IsFirstWin = true };
        // Round 1 has just become current after the first win, so index 0 pays 20; round 4 pays
        // 80. The clamp gives 20 for round 0 and 80 for anything above 4.
        var round = Math.Clamp(DataManager.I.tournamentData.roundCurrent - 1, 0, rewards.Length - 1);
        spoils.Owe(new GiftItem(CurrencyType.GEM, rewards[round]), Location);
        return spoils;
    }

    public void OnNext() => LeaveTo(ViewIndex.TournamentView, new TournamentViewParams { isWin = true });

    protected override void Build()
    {
        var board = BuildBoard("Result.RoundWon", isWin: true, 440);
        prize = board.AddInset(570, 220).At(DetailsX, 62).AddReward(160);
        var row = board.AddGroup("Choice").AsRow(18).At(DetailsX, -130);
        objNOThank = row.AddButton("NoThanks", Theme.Slate, 220, 68, OnNext)
            .Captioned("LuckyCard.NoThanks")
            .PoppingIn();
        objX2 = row.AddButton("Double", Theme.Gold, 320, 88, OnX2).WithVideo().Captioned("Result.Double").Pulsing();
        objNext = row.AddButton("Next", Theme.Gold, 320, 88, OnNext).Captioned("Result.Next").PoppingIn();
        TopUIMenu.AddTo(Root, opensShops: false);
    }

    /// <summary>
    /// Shows the doubled total but pays only coinReward, because Show has already paid the first
    /// half: a 40 gem round displays 80 and adds 40.
    /// </summary>
    void Pay(int shown)
    {
        prize.Show(new GiftItem(CurrencyType.GEM, shown));
        DialogManager.I.OnClaimDiamond(coinReward, Location, prize.Center, DialogManager.I.vtTargetDiamond);
    }

    void ShowButtons(bool hasDoubled)
    {
        objNOThank.SetActive(false);
        objX2.SetActive(!hasDoubled);
        objNext.SetActive(hasDoubled);
    }
}
