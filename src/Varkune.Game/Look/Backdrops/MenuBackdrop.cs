namespace Varkune.Game.Look;

/// <summary>
/// Fills the window behind a menu with one still picture and a few small things that move. The picture is larger
/// than the usual window shapes, so that its middle stays put under the menu and only its edges are cropped.
/// </summary>
public sealed class MenuBackdrop : Widget
{
    readonly Sprite picture;

    public MenuBackdrop(Node? parent, Sprite picture)
        : base("Backdrop", parent)
    {
        this.picture = picture;
        this.Stretch();
        BlocksPointer = true;
        new Twinkles(this, count: 22)
        {
            SparkleSize = 20,
            LifeSeconds = 5,
            Rise = 70,
        }.Stretch();
    }

    public MenuBackdrop(Node? parent, MenuScenery scenery)
        : this(parent, Sprite.At($"Art/Backdrops/{scenery}"))
    {
        if (scenery is MenuScenery.MainMenu or MenuScenery.NightSky)
        {
            var mist = scenery == MenuScenery.MainMenu ? Theme.Steel : Theme.Purple.Lit();
            new CloudDrift(this) { Color = mist.WithAlpha(0.4f) }.StretchAcross(0.5f, 90, -320);
        }

        if (scenery == MenuScenery.MainMenu)
            new Image(this, Sprite.At("Art/Backdrops/Island"), "Island").At(0, -320);
    }

    /// <summary>Where a hero's feet go on the main menu's pedestal, from the middle of the window.</summary>
    public static Vector2 PedestalTop => new(0, -208);

    /// <summary>A free-standing pedestal, whose top is the middle of the picture.</summary>
    public static Sprite Pedestal => Sprite.At("Art/Pedestal");

    public override void Draw(Painter painter)
    {
        var excess = Size / picture.Size;
        var scale = MathF.Max(1, MathF.Max(excess.X, excess.Y));
        painter.DrawSprite(picture, Rect.Around(Rect.Center, picture.Size * scale));
    }
}
