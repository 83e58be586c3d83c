namespace Varkune.Game.Look;

/// <summary>A gold-framed board over a dimmed scene, which pops in whenever it is shown.</summary>
public sealed class DialogFrame : Widget
{
    const float WidestRibbon = 540;

    public DialogFrame(Node? parent, string? titleKey, Vector2 size, Action? onClose)
        : base("DialogFrame", parent)
    {
        this.Stretch();
        Blocker = new Blocker(this, Theme.Dim);
        Content = this.AddSurface(Finish.Frame, Theme.Panel, size.X, size.Y).Named("Content").At(0, -20).PoppingIn();
        Content.BlocksPointer = true;
        Ribbon = Content.AddRibbon(titleKey, MathF.Min(WidestRibbon, size.X * 0.78f)).Pinned(Anchor.Top, 0, 2);
        CloseButton = onClose is null ? null : Content.AddCloseButton(onClose);
    }

    public Blocker Blocker { get; }

    /// <summary>The board to build on. The ribbon covers its top 44 units.</summary>
    public Surface Content { get; }

    public Sign Ribbon { get; }
    public Label Title => Ribbon.Label;
    public PlateButton? CloseButton { get; }
}
