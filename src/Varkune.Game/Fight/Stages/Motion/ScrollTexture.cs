namespace Varkune.Game.Fight;

/// <summary>Slides a repeated layer sideways as game time passes.</summary>
public sealed class ScrollTexture : Component
{
    LayerVisual rend = null!;

    /// <summary>Widths of the picture a second.</summary>
    public float scrollSpeed { get; init; } = 0.5f;

    protected override void Start() => rend = Node.Get<LayerVisual>()!;

    protected override void Update() => rend.TextureOffset = Time.Now * scrollSpeed;
}
