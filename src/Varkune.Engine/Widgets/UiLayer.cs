namespace Varkune.Engine.Widgets;

/// <summary>
/// A root of widgets that fills the window: at least 1280 by 720 units, with more on one axis when the window has
/// another shape. It keeps running at time scale 0 unless <see cref="Node.IgnoresTimeScale"/> is turned off.
/// </summary>
public sealed class UiLayer : Widget
{
    public UiLayer(string name, int order)
        : base(name)
    {
        Order = order;
        IgnoresTimeScale = true;
    }

    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>Higher layers are drawn later and get the pointer first.</summary>
    public int Order { get; }

    public override Vector2 Size => World.ViewSize / PixelsPerUnit(World);

    public static float PixelsPerUnit(World world) =>
        MathF.Min(world.ViewSize.X / DesignSize.X, world.ViewSize.Y / DesignSize.Y);

    /// <summary>From interface units, which count from the middle of the window, to pixels.</summary>
    public static Matrix3x2 ToPixels(World world) =>
        Matrix3x2.CreateScale(PixelsPerUnit(world), -PixelsPerUnit(world))
        * Matrix3x2.CreateTranslation(world.ViewSize / 2);

    public static Vector2 FromPixels(World world, Vector2 pixel) =>
        (pixel - world.ViewSize / 2) * new Vector2(1, -1) / PixelsPerUnit(world);

    /// <summary>Fills a list with the world's active layers, lowest first.</summary>
    internal static void Collect(World world, List<UiLayer> layers)
    {
        layers.Clear();
        foreach (var root in world.Graph.RootList)
        {
            if (root is not UiLayer { ActiveSelf: true } layer)
                continue;

            var index = layers.Count;
            while (index > 0 && layers[index - 1].Order > layer.Order)
                index--;
            layers.Insert(index, layer);
        }
    }
}
