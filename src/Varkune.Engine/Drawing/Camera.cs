namespace Varkune.Engine.Drawing;

/// <summary>An orthographic view of the stage, centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in stage units.</summary>
    public float OrthographicSize { get; set; } = 100;

    public Rect View =>
        Rect.Around(Node.Position, new Vector2(World.ViewSize.X / World.ViewSize.Y, 1) * 2 * OrthographicSize);

    /// <summary>From stage units to pixels.</summary>
    public Matrix3x2 ViewMatrix
    {
        get
        {
            var scale = World.ViewSize.Y / (2 * OrthographicSize);
            return Matrix3x2.CreateTranslation(-Node.Position)
                * Matrix3x2.CreateScale(scale, -scale)
                * Matrix3x2.CreateTranslation(World.ViewSize / 2);
        }
    }

    protected override void OnEnable() => World.Camera = this;

    protected override void OnDisable()
    {
        if (World.Camera == this)
            World.Camera = null;
    }
}
