/*
 * Takes payment for the booster that Setup builds from its parameters, and reads the icon, texts
 * and location string from that booster. OnGem checks the balance and spends before it calls
 * Grant, while OnVideo hands Grant to the ads manager as a callback. Build has to run before Setup
 * and Localize, since both write to the board that it makes.
 */
namespace Varkune.Game.Store;

/// <summary>
/// Sells one booster for gems or a video, over the pre-match dialog, which comes back however it closes, unless the
/// player is leaving for another screen.
/// </summary>
public sealed class BuyBoosterDialog : BaseDialog
{
    GemOrVideoBoard board = null!;
    Booster booster;

    string Location => $"BuyBoosterDialog_{booster.Type}";

    public override void Setup(DialogParams? dialogParams)
    {
        // Null or parameters of another type leave the booster as it was.
        if (dialogParams is BuyBoosterParams chosen)
            booster = new Booster(chosen.boosterType);
        board.Icon.Sprite = booster.Icon;
        board.Gem.WithPrice(Icons.Gem, Booster.GemPrice, Wallet.Gems);
    }

    public void OnGem()
    {
        Sfx.Click();
        // A balance equal to the price is enough; below it nothing is spent or granted.
        if (DataManager.I.diamond < Booster.GemPrice)
        {
            Shortage.OfGems("Other.OK");
            return;
        }

        DataManager.I.SpendDiamond(Booster.GemPrice, Location);
        Grant();
    }

    public void OnVideo()
    {
        Sfx.Click();
        AdsManager.Instance.WhenWatched(Location, Grant);
    }

    public void OnBack()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    protected override void Localize() =>
        (board.Title.Text, board.Amount.Text, board.Description.Text) = (
            booster.Title,
            booster.Effect,
            booster.Description
        );

    protected override void Build() => board = new GemOrVideoBoard(Root, OnGem, OnVideo, OnBack);

    void Grant()
    {
        booster.Grant();
        SetActive(false);
    }
}
