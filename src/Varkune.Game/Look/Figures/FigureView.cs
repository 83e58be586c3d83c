namespace Varkune.Game.Look;

/// <summary>An animated hero or opponent with its aura, standing at the bottom of a rectangle and scaled to its height.</summary>
public sealed class FigureView : Widget
{
    // Room above the head for a crown or a raised fist, and below the feet for the shadow.
    const float ViewHeight = 60;
    const float FloorMargin = 2;

    readonly Node stand;

    public FigureView(Node parent, string name = "Figure")
        : base(name, parent)
    {
        stand = new Node("Stand", this);
        Aura = stand.Add(new FxHero { Strength = 1 });
        stand.Add(
            new SpriteVisual
            {
                Sprite = GroundShadow.Blot,
                Size = GroundShadow.FullSize,
                Pivot = ShadowPivot,
            }
        );
        Skeleton = new Node("Skeleton", stand)
        {
            LocalScale = new Vector2(Figures.StageScale),
        }.Add<SkeletonAnimation>();
    }

    public SkeletonAnimation Skeleton { get; }

    /// <summary>Shows nothing until given a rank.</summary>
    public FxHero Aura { get; }

    public bool FacesLeft { get; set; }

    static Vector2 ShadowPivot => new(0.5f, 0.5f + Figures.StageHeight / 2 / GroundShadow.FullSize.Y);

    public FigureView ShowHero(int id, int rankUps, string? animation = null)
    {
        Skeleton.ShowHero(id, rankUps, animation);
        return this;
    }

    public FigureView ShowOpponent(int id, string animation = Figures.AtEase)
    {
        Skeleton.ShowOpponent(id, animation);
        return this;
    }

    public override void Draw(Painter painter)
    {
        var scale = Rect.Height / ViewHeight;
        stand.LocalScale = new Vector2(FacesLeft ? -scale : scale, scale);
        stand.LocalPosition = new Vector2(Rect.Center.X, Rect.Y + (FloorMargin + Figures.StageHeight / 2) * scale);
    }
}
