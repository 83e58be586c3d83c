namespace Varkune.Game.Look;

/// <summary>A fighter's portrait on a card in the colour of its rank, with the rank's badge and the name below.</summary>
public sealed class HeroCard : Surface
{
    const float Edge = 2;

    public HeroCard(Node? parent, Vector2 size)
        : base(parent, Finish.Burst, Theme.Slate, "HeroCard")
    {
        Size = size;
        var (width, strip) = (size.X, MathF.Round(10 + size.X * 0.15f));
        Portrait = new Image(this, name: "Portrait") { Fit = ImageFit.Cover }.Stretch(Edge, Edge, Edge, strip - Edge);
        var nameStrip = this.AddSurface(Finish.Panel, Theme.Inset).StretchAcross(0, strip);
        Caption = nameStrip.AddText("", Theme.Inked(strip * 0.58f), width - 12, strip);
        Badge = this.AddIcon(null, 20 + width * 0.24f).Pinned(Anchor.TopLeft, width * 0.12f, -width * 0.12f);
        Lock = this.AddIcon(Icons.Lock, width * 0.3f).At(Anchor.BottomRight, -4, strip + 6).Hidden();
    }

    public Image Portrait { get; }
    public Label Caption { get; }
    public Image Badge { get; }
    public Image Lock { get; }

    /// <summary>The hero as the player has it: at its rank, and in shadow while locked.</summary>
    public HeroCard ShowHero(int id)
    {
        ShowPrize(id);
        if (!ConfigDataManager.Heroes[id].getUnlocked())
        {
            (Portrait.Sprite, Color) = (Portraits.LockedHero(id, Framing.Bust), Color.Mixed(Theme.PanelDark, 0.55f));
            Lock.SetActive(true);
        }

        return this;
    }

    /// <summary>The hero in full colour, owned or not.</summary>
    public HeroCard ShowPrize(int id)
    {
        var hero = ConfigDataManager.Heroes[id];
        return Show(Portraits.Hero(id, hero.getRank_Upped(), Framing.Bust), hero.name, hero.getRank());
    }

    public HeroCard Show(Sprite portrait, string name, ERank rank)
    {
        (Portrait.Sprite, Caption.Text, Badge.Sprite) = (portrait, name, Icons.Rank(rank));
        // A little dusk in the ground keeps faces from melting into the warm ranks.
        Color = Theme.Of(rank).Mixed(Theme.PanelDark, 0.22f);
        Lock.SetActive(false);
        return this;
    }
}
