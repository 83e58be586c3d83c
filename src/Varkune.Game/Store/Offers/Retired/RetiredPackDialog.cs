namespace Varkune.Game.Store;

/// <summary>An older pack that is no longer handed out: it shows its poster, and its buttons only close it.</summary>
/// <param name="pictures">Names under assets/Art/Icons, the largest first.</param>
public abstract class RetiredPackDialog(string titleKey, Color color, params string[] pictures) : OfferDialog
{
    protected override string TitleKey => titleKey;

    protected override MenuSoundIndex BuySound => MenuSoundIndex.CLICK;

    public override void Setup(DialogParams? dialogParams)
    {
        Sprite[] art = [.. pictures.Select(name => Sprite.At("Art/Icons/" + name))];
        board.Begin(color, "Offer.RetiredPitch").Showing(art[0], art[1..]).Buy.Captioned("Other.OK");
        foreach (var picture in art)
            board.With(picture, "", color);
    }

    protected override void OnBuy() => DialogManager.Hide();
}
