/*
 * Builds the piggy bank dialog in two halves, the picture with its tier stars on the left and the
 * gauge, message and button on the right. Build leaves the picture and most texts empty, because
 * they depend on the saved bank; WalkIn fills them in after loading it, partly through ShowTier.
 */
namespace Varkune.Game.Progression;

public sealed partial class PopupPiggybank
{
    const float ColumnWidth = 420;

    Label txtTitle = null!;
    Label txtLable = null!;
    Label txtCurrenScore = null!;
    Label txtMaxScore = null!;
    IconAmount txtProcess = null!;
    Image imgPiggybank = null!;
    StarRow tierStars = null!;
    ProgressBar sliderPiggybank = null!;
    PlateButton btnBuy = null!;
    Widget objNoteBuy = null!;

    protected override void Build()
    {
        var frame = Root.AddDialogFrame(null, 900, 490, DialogManager.Hide);
        txtTitle = frame.Title;

        var stage = frame.Content.AddCard(Theme.Blue, 390, 400).At(Anchor.BottomLeft, 32, 32);
        stage.AddRays(Theme.Gold, 380);
        imgPiggybank = stage.AddIcon(null, 340).At(0, 20).Pulsing(0.015f, 2);
        stage.AddSparkles(340, 320);
        // Room for as many stars as there are tiers, so a new tier needs no change here.
        tierStars = stage.AddStars(PiggyBankData.TierCount, 44).At(Anchor.Bottom, 0, 10);

        var column = frame.Content.AddGroup("Savings", ColumnWidth, 400).At(Anchor.BottomRight, -32, 32);
        var gauge = column.AddInset(ColumnWidth, 186).At(Anchor.Top);
        txtProcess = gauge.AddAmount(Icons.Gem, Theme.Giant).At(0, 36);
        sliderPiggybank = gauge.AddBar(Theme.Energy, ColumnWidth - 50, 26).At(0, -34);
        txtCurrenScore = gauge.AddText("", Theme.Medium.In(Theme.QuietText)).FromLeft(22, -69);
        txtMaxScore = gauge.AddText("", Theme.Medium.Golden()).FromRight(24, -69);
        txtLable = column.AddText("", Theme.Message, ColumnWidth - 10, 104).Wrapped().At(0, -50);
        btnBuy = column
            .AddButton("Smash", Theme.Gold, 320, 84, OnBuyPiggy)
            .WithIcon(Icons.Fist)
            .At(Anchor.Bottom, 0, 4);
        objNoteBuy = btnBuy.AddAlert(38);
    }

    void ShowTier()
    {
        imgPiggybank.Sprite = Piggy.Picture;
        // Tiers count from 0 and stars from 1: the first tier lights one star of three.
        tierStars.Show(Piggy.Tier + 1);
    }
}
