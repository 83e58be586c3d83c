/*
 * Gives coins for gems, a spin ticket or a video, each amount multiplied by the chapters reached.
 * Build makes the cards, and Refresh rewrites their amounts as the campaign moves on. The gem and
 * ticket routes check the balance, spend, then call Grant, which opens the dialog that carries the
 * coins; a shortage opens a prompt that leads to the gems tab or the wheel. The video route goes
 * through FreeVideoCard instead.
 */
namespace Varkune.Game.Store;

/// <summary>Coins for gems, for a spin ticket or for a video. Every amount grows with the campaign.</summary>
public sealed class TabCoins(PopupIAP popup) : StoreTab
{
    const int VideoCoins = 5000;
    /// <summary>
    /// The ticket's place in coinsPack and also in packs, since Refresh uses one index for both.
    /// </summary>
    const int TicketPack = 4;
    const int Stallholder = 3;

    /// <summary>
    /// Amounts for one chapter: the first four pair with costGem by index, the last is the
    /// ticket's. With MapCurrent at 2, pack 0 gives 6000 * 3 = 18000.
    /// </summary>
    static readonly int[] coinsPack = [6000, 20000, 55000, 150000, 5000];
    static readonly int[] costGem = [60, 180, 450, 1100];

    FreeVideoCard freeVideo = null!;
    GoodsCard[] packs = [];

    /// <summary>
    /// MapCurrent counts from zero, so the first chapter multiplies by 1.
    /// </summary>
    static int ChaptersReached => DataManager.I.MapCurrent + 1;

    static int coin_rewardvideo => VideoCoins * ChaptersReached;

    public static int GetCoinPack(int id) => coinsPack[id] * ChaptersReached;

    protected override void Build()
    {
        var shelf = new CurrencyShelf(Root, Stallholder, Theme.Orange, Icons.CoinPile(1));
        shelf.Pitch.Localized("Coin.Pitch");
        freeVideo = new(
            shelf.Cards,
            Icons.CoinPile(0),
            DailyKeys.CoinPacksLeft,
            () => CurrentUser.main._freeCoinVideoSchedule,
            OnFreeCoinVideo
        );
        var exchange = new GoodsCard(shelf.Cards, "Ticket", Icons.CoinPile(1), Theme.Pink, ExchangeTicket);
        exchange.Buy.WithPrice(Icons.SpinTicket, 1, Wallet.SpinTickets);
        // The exchange is created ahead of the gem packs but goes last in the array, to line up
        // with coinsPack[4].
        packs = [.. costGem.Select(AddPack), exchange];

        GoodsCard AddPack(int price, int id)
        {
            var card = new GoodsCard(shelf.Cards, $"Pack{id}", Icons.CoinPile(id + 2), Theme.Blue, () => OnBuyCoin(id));
            card.Buy.WithPrice(Icons.Gem, price, Wallet.Gems);
            return card;
        }
    }

    protected override void Refresh()
    {
        freeVideo.Show(coin_rewardvideo);
        for (var id = 0; id < packs.Length; id++)
            packs[id].Show(GetCoinPack(id));
    }

    static void ExchangeTicket()
    {
        if (DataManager.I.ticket_spin < 1)
        {
            Sfx.Click();
            Shortage.Of(Shortage.SpinTickets, () => GlobalGUI.I.loadUIView.StartoadView(LeaveForWheel));
            return;
        }

        DataManager.I.SpendTicketSpin(1, nameof(TabCoins));
        Grant(TicketPack);
    }

    // The store, and whatever led to it, would hide the wheel.
    static void LeaveForWheel()
    {
        DialogManager.CloseAll();
        // From another scene, the wheel is named as the view to land on and the scene is changed.
        // Within the main scene, switching the view is enough.
        if (World.Current.Scenes.ActiveIndex != SceneIndex.MainScene)
        {
            GameManager.I.ClearToMenu(ViewIndex.CasinoView);
            InGameManager.I.ChangeScene();
            ViewManager.I.OnResetPopup();
        }
        else if (ViewManager.I.currentViewIndex != ViewIndex.CasinoView)
            ViewManager.SwitchView(ViewIndex.CasinoView);
        else
            // Already there, so no screen walks in to lift the curtain.
            GlobalGUI.I.loadUIView.EndLoadView();
    }

    /// <summary>
    /// Charges nothing, so callers spend first.
    /// </summary>
    static void Grant(int idPack)
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        DialogManager.Show(
            DialogIndex.BuyZeniDialog,
            new BuyZeniDialogParams { zeni = GetCoinPack(idPack), location = nameof(TabCoins) }
        );
    }

    void OnBuyCoin(int idPack)
    {
        if (DataManager.I.diamond < costGem[idPack])
        {
            Sfx.Click();
            Shortage.Of(Shortage.Gems, () => popup.GoToPanel(PopupIapParams.TypePopup.GEMS));
            return;
        }

        DataManager.I.SpendDiamond(costGem[idPack], nameof(TabCoins));
        Grant(idPack);
    }

    /// <summary>
    /// A tap while waiting only clicks, and with no videos left it does nothing.
    /// </summary>
    void OnFreeCoinVideo()
    {
        if (freeVideo.IsReady)
        {
            Sfx.Play(MenuSoundIndex.CHOOSE);
            freeVideo.Watch(
                "IAPCoin",
                new BuyZeniDialogParams
                {
                    zeni = coin_rewardvideo,
                    location = "IAPCoinX2",
                    isX2 = true,
                }
            );
        }
        else if (freeVideo.HasVideosLeft)
            Sfx.Click();
    }
}
