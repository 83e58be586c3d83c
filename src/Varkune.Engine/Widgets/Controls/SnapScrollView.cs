namespace Varkune.Engine.Widgets;

/// <summary>A scroll view that comes to rest with one child of its content, a page, in the middle.</summary>
public class SnapScrollView : ScrollView
{
    readonly float pitch;

    /// <param name="pitch">The distance from the middle of one page to the next. The view places the pages.</param>
    public SnapScrollView(Node? parent, Axis axis, float pitch, string name = "Pages")
        : base(parent, axis, name)
    {
        this.pitch = pitch;
        Content.Pinned(Anchor.Center);
        Add(new Ticker(PlacePages));
    }

    /// <summary>Raised with the page that the view has begun to rest on.</summary>
    public event Action<int>? PageChanged;

    public int Page { get; private set; }

    public int PageCount => Content.Children.Count;

    public override float MaxOffset => Math.Max(0, PageCount - 1) * pitch;

    public void GoTo(int page, bool atOnce = false)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        PlacePages();
        GlideTo(page * pitch);
        if (atOnce)
            Offset = Target;
        if (page == Page)
            return;

        Page = page;
        PageChanged?.Invoke(page);
    }

    protected internal override void OnWheel(float notches) => GoTo(Page - MathF.Sign(notches));

    protected internal override void OnRelease(bool isClick)
    {
        base.OnRelease(isClick);
        GoTo((int)MathF.Round(Target / pitch));
    }

    void PlacePages()
    {
        for (var i = 0; i < PageCount; i++)
            Content.Children[i].LocalPosition = (Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * i * pitch;
    }
}
