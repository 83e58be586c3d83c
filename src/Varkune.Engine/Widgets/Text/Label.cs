namespace Varkune.Engine.Widgets;

/// <summary>A text, with optional &lt;color=#rrggbb&gt; tags, that shrinks to fit its rectangle. A side of 0 has no limit.</summary>
public class Label(Node? parent, TextStyle style, string text = "", string name = "Label") : Widget(name, parent)
{
    (string Text, TextStyle Style, Vector2 Size, bool Wraps, float Align) laidOutFor;
    TextLayout? layout;
    (TextLayout Layout, Sprite Sprite)? drawn;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>Where in the rectangle the text sits: an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>The fill colour. Setting it ends a gradient.</summary>
    public Color Color
    {
        get => Style.Color;
        set =>
            Style =
                value == Color && Style.BottomColor is null ? Style : Style with { Color = value, BottomColor = null };
    }

    public string PlainText => TextLayout.WithoutTags(Text);

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The size that the text is drawn at, which is smaller than its style's where it shrinks to fit.</summary>
    public float FontSize => Layout.FontSize;

    /// <summary>The text is too long for its rectangle even at its smallest.</summary>
    public bool IsClipped => Text.Length > 0 && Layout.IsClipped;

    /// <summary>Where the text is drawn, in local space; it may stick out of <see cref="Widget.Rect"/>.</summary>
    public Rect TextRect
    {
        get
        {
            var (size, rect) = (Layout.Size, Rect);
            return new Rect(rect.Min + (rect.Size - size) * Align, size);
        }
    }

    /// <summary>The text's lines as they are drawn, without colour tags.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            var current = Layout;
            return
            [
                .. current.Lines.Select(line =>
                    string.Concat(
                        current
                            .Letters.GetRange(line.Start, line.End - line.Start)
                            .Select(letter => letter.Rune.ToString())
                    )
                ),
            ];
        }
    }

    /// <summary>The characters of the text that no font has.</summary>
    public string MissingGlyphs =>
        string.Concat(Layout.Letters.Where(letter => letter.Glyph.Id == 0).Select(letter => letter.Rune));

    TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style, Size, Wraps, Align.X);
            if (layout is null || wanted != laidOutFor)
                (layout, laidOutFor) = (new TextLayout(Text, Style, Size, Wraps), wanted);
            return layout;
        }
    }

    public Label Aligned(Vector2 align)
    {
        Align = align;
        return this;
    }

    public Label Wrapped()
    {
        Wraps = true;
        return this;
    }

    public override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;

        var current = Layout;
        if (drawn?.Layout != current)
        {
            if (drawn is { } stale)
                painter.Forget(stale.Sprite);
            drawn = (current, new TextArt(current, Style, Align.X).ToSprite());
        }

        var sprite = drawn.Value.Sprite;
        painter.DrawSprite(sprite, Rect.Around(TextRect.Center, sprite.Size));
    }
}
