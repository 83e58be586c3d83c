/*
 * Gives the prize for a beaten boss and offers coins for watching a video. Show uses the spoils
 * booked by the fight, or calls Earn when there are none, and sends the prize on its way after a
 * short delay. Declining and finishing the video both end in OnNothank, which swaps the choice for
 * the home button. From there OnHome leads back to the arena.
 */
namespace Varkune.Game.Screens;

/// <summary>Follows a won boss fight: a ticket the first time, a chance of gems after that, and coins for a video.</summary>
public sealed class PopupWinBossMode : ResultPopup
{
    const string Location = "PopupWin3vs3";
    const int CoinsAChapter = 1000;
    const float ClaimDelay = 0.2f;
    const float NoThanksDelay = 1;

    RewardTile prize = null!;
    RewardTile objCoin = null!;
    Label noPrize = null!;
    Widget choice = null!;
    PlateButton objGetCoin = null!;
    Widget objNothank = null!;
    Widget objGroupButton = null!;

    /// <summary>
    /// Map 0 gives 1000 and map 4 gives 5000. It is worked out from the current selection on each
    /// read, so the price shown matches the payout only while MapSelected stays put.
    /// </summary>
    static int Coins => CoinsAChapter * (SelectMapView.MapSelected + 1);

    public void Show()
    {
        Open(nameof(PopupWinBossMode), isWin: true);
        AnalyticsManager.instance.winrate_bossmode($"{SelectMapView.MapSelected}", "win", "");
        var spoils = InGameGUI.I.Spoils ?? Earn();
        // Must name the same kind that Earn owes for this case, since the spoils are looked up by
        // kind.
        var kind = spoils.IsFirstWin ? FlyInKind.SpinTickets : FlyInKind.Gems;
        var gift = new GiftItem(spoils.IsFirstWin ? CurrencyType.TICKET_SPIN : CurrencyType.GEM, spoils.Owed(kind));
        prize.Show(gift).SetActive(gift.value > 0);
        // A gem prize can come to zero; the message then takes the place of the tile.
        noPrize.SetActive(gift.value <= 0);
        // Taking the credit out of the spoils hands it to the delayed delivery; when there is
        // none, nothing is sent.
        if (spoils.Take(kind) is { } owed)
            DialogManager.I.DeliverAfter(ClaimDelay, owed, prize.Center);
        objGetCoin.WithPrice(Icons.Coin, Coins);
        // If the choice is already over by then, the button stays unseen inside its hidden group.
        After(NoThanksDelay, () => objNothank.SetActive(true));
    }

    /// <summary>Marks the boss beaten and owes its prize: a ticket the first time, and a chance of gems after.</summary>
    public static WinSpoils Earn()
    {
        var (boss, dif) = (SelectMapView.MapSelected, GameManager.I.dif);
        // Has to be read before SetCompletedBossMode below, or the first win would look like a
        // repeat and owe gems instead of a ticket.
        var isFirst = !DataManager.I.GetCompletedBossMode(boss, dif);
        var gift = isFirst
            ? new GiftItem(CurrencyType.TICKET_SPIN, GameManager.I.GetTicketBossModeReward(boss))
            : new GiftItem(CurrencyType.GEM, GameManager.I.GetGem3vs3Reward(boss));
        DataManager.I.SetCompletedBossMode(boss, dif);
        var spoils = new WinSpoils { IsFirstWin = isFirst };
        spoils.Owe(gift, Location);
        return spoils;
    }

    public void OnGetCoin() =>
        AdsManager.Instance.WhenWatched(
            "X2_Win_3vs3",
            () =>
            {
                // The message lies in the same inset as the tiles and would otherwise overlap the
                // coins.
                noPrize.SetActive(false);
                var coins = new GiftItem(CurrencyType.ZENIE, Coins);
                objCoin.Show(coins).SetActive(true);
                Claim(coins, objCoin);
                // Hides the video button along with the rest of the choice, so the coins are
                // claimed once.
                OnNothank();
            }
        );

    public void OnNothank()
    {
        choice.SetActive(false);
        objGroupButton.SetActive(true);
    }

    public void OnHome() => LeaveTo(ViewIndex.ArenaView, new ArenaParams { isBossMode = true });

    protected override void Build()
    {
        var board = BuildBoard("Result.BossDown", isWin: true, 440);
        var well = board.AddInset(570, 220).At(DetailsX, 62);
        var rewards = well.AddGroup("Rewards").AsRow(24);
        (prize, objCoin) = (rewards.AddReward(160), rewards.AddReward(160).PoppingIn().Hidden());
        noPrize = well.AddLabel("Result.NoDrop", Theme.Message, 500, 120).Wrapped();
        choice = board.AddGroup("Choice").AsRow(18).At(DetailsX, -130);
        objNothank = choice
            .AddButton("NoThanks", Theme.Slate, 220, 68, OnNothank)
            .Captioned("LuckyCard.NoThanks")
            .PoppingIn()
            .Hidden();
        objGetCoin = choice.AddButton("Video", Theme.Gold, 320, 88, OnGetCoin).WithVideo().Pulsing();
        // Shares its place with choice, so it stays hidden until OnNothank removes that group.
        objGroupButton = board
            .AddButton("Home", Theme.Gold, 340, 88, OnHome)
            .Captioned("Modes.Continue")
            .At(DetailsX, -130)
            .PoppingIn()
            .Hidden();
        TopUIMenu.AddTo(Root, opensShops: false);
    }

    /// <summary>
    /// For the coins, which are not part of the spoils: a new credit is made here and delivered
    /// from the middle of the tile.
    /// </summary>
    static void Claim(GiftItem gift, Widget tile) =>
        DialogManager.I.DeliverAfter(ClaimDelay, PendingCredit.Of(gift, Location), tile.Center);
}
