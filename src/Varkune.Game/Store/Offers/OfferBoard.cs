namespace Varkune.Game.Store;

/// <summary>The face of an offer: a poster on the left, and a pitch, the contents and the button on the right.</summary>
public sealed class OfferBoard
{
    const float TextX = 218;
    const float TextWidth = 460;
    const int TilesARow = 4;

    readonly Surface poster;
    readonly Widget picture;
    readonly Widget contents;

    public OfferBoard(Widget root, string? titleKey, Action onBuy, Action onClose)
    {
        Frame = root.AddDialogFrame(titleKey, 980, 530, onClose);
        var board = Frame.Content;
        poster = board.AddCard(Theme.Purple, 410, 446).At(-252, -12);
        poster.AddRays(Theme.Text, 400);
        picture = poster.AddGroup("Picture", 406, 442);
        picture.ClipsChildren = true;
        poster.AddSparkles(380, 420);
        Pitch = board.AddText("", Theme.Message, TextWidth, 96).Wrapped().At(TextX, 152);
        var well = board.AddInset(TextWidth + 16, 176).At(TextX, 8);
        contents = well.AddGroup("Contents").AsGrid(TilesARow, 14, 14);
        Timer = board.AddText("", Theme.Medium.In(Theme.Gold), TextWidth, 34).Named("Timer").At(TextX, -108);
        Buy = board.AddButton("Buy", Theme.Gold, 360, 92, onBuy).Captioned("Offer.Take").At(TextX, -180).Pulsing();
    }

    public DialogFrame Frame { get; }
    public Label Pitch { get; }
    public Label Timer { get; }
    public PlateButton Buy { get; }

    /// <summary>Empties the poster and the contents, ready for another offer.</summary>
    public OfferBoard Begin(Color color, string pitchKey)
    {
        poster.Color = color;
        Pitch.Localized(pitchKey);
        picture.DestroyChildren();
        contents.DestroyChildren();
        return this;
    }

    /// <summary>Puts one large picture on the poster, with up to two smaller ones at its foot.</summary>
    public OfferBoard Showing(Sprite main, params Sprite[] atItsFoot)
    {
        picture.AddIcon(main, 320).At(0, atItsFoot.Length > 0 ? 44 : 0).Bobbing();
        for (var i = 0; i < atItsFoot.Length; i++)
            picture.AddIcon(atItsFoot[i], 190).At(i == 0 ? -104 : 104, -120).PopIn(0.1f * (i + 1));
        return this;
    }

    /// <summary>Stands one or two heroes on the poster.</summary>
    public OfferBoard ShowingHeroes(params int[] heroes)
    {
        var isPair = heroes.Length > 1;
        for (var i = heroes.Length - 1; i >= 0; i--)
        {
            var figure = new FigureView(picture) { FacesLeft = i > 0 }.Sized(isPair ? 330 : 400);
            figure.At(Anchor.Bottom, isPair ? (i == 0 ? -88 : 92) : 0, i == 0 ? 10 : 44).ShowHero(heroes[i], 0);
        }

        return this;
    }

    /// <summary>Lists whole heroes among the contents.</summary>
    public OfferBoard WithHeroes(params int[] heroes)
    {
        foreach (var hero in heroes)
            contents.AddHeroCard(104, 140).ShowPrize(hero);
        return this;
    }

    public OfferBoard With(BuyPackDialogParams pack)
    {
        foreach (var entry in pack.listData)
            entry.ShowOn(AddTile());
        return this;
    }

    public OfferBoard With(Sprite icon, string amount, Color color)
    {
        AddTile().Show(icon, amount, color);
        return this;
    }

    public RewardTile AddTile()
    {
        var tile = contents.AddReward(102);
        tile.PopIn(0.05f * contents.Children.Count);
        return tile;
    }
}
