namespace Varkune.Game.Progression;

public sealed partial class PopupRankup
{
    InforRankup heroCurrent = null!;
    InforRankup heroNext = null!;
    PlateButton btnRankUp = null!;
    Image imgStoneRequire = null!;
    ProgressBar imgStoneProgress = null!;
    ProgressBar imgVideoProgress = null!;

    protected override void Build()
    {
        var board = Root.AddDialogFrame("Other.Evolve", 1140, 540, OnBack).Content;
        heroCurrent = new InforRankup(board, isCurrentRank: true).At(-292, 58);
        heroNext = new InforRankup(board, isCurrentRank: false).At(292, 58);
        board.AddIcon(Icons.ArrowRight, 70).At(0, 58).Pulsing(0.1f);

        var byVideos = board.AddInset(500, 112).At(-292, -184);
        imgVideoProgress = byVideos.AddBar(Theme.Blue, 170, 30).At(Anchor.Left, 28);
        byVideos
            .AddButton("Video", Theme.Blue, 260, 76, OnVideo)
            .Captioned("Menu.Free")
            .WithVideo()
            .At(Anchor.Right, -20);
        board.AddLabel("Heroes.Or", Theme.Medium, 70, 34).At(0, -184);

        var byStones = board.AddInset(500, 112).At(292, -184);
        imgStoneProgress = byStones.AddBar(Theme.Energy, 100, 30).At(Anchor.Left, 56);
        imgStoneRequire = imgStoneProgress.AddIcon(null, 66).Pinned(Anchor.Left, -18);
        btnRankUp = byStones
            .AddButton("Evolve", Theme.Gold, 322, 76, OnRankup)
            .Captioned("Other.Evolve")
            .At(Anchor.Right, -18);
        UIFlashFX.AddTo(btnRankUp);
        TopUIMenu.AddTo(Root, opensShops: false);
    }

    protected override void Localize()
    {
        heroCurrent.OnShow(heroData);
        heroNext.OnShow(heroData);
        ShowPrices();
    }

    void ShowPrices()
    {
        imgStoneRequire.Sprite = Icons.Stone(heroData.IDStoneRequire);
        var stone = heroData.IDStoneRequire;
        PriceTag
            .On(imgStoneProgress.Show(StonesOwned, heroData.ValueStoneRequire).Label)
            .PaidFrom(heroData.ValueStoneRequire, () => DataManager.I.GetStone(stone));
        btnRankUp.WithPrice(Icons.Gem, gemRequire, Wallet.Gems);
        imgVideoProgress.Show(videoCount, totalVideoRankUp);
    }
}
