namespace Varkune.Game.Fight;

/// <summary>A centred number put together from ready-made digits, so that it can change every frame for nothing.</summary>
public sealed class Digits : Widget
{
    const string Symbols = "0123456789.,-";
    const int MostSymbols = 16;

    readonly Label[] symbols;

    public Digits(Node parent, TextStyle style, string name)
        : base(name, parent)
    {
        // All numbers of one style share their digits, and so their pixels.
        var shared = World.State<Dictionary<TextStyle, Label[]>>();
        if (!shared.TryGetValue(style, out var kept) || kept[0].IsDestroyed)
            shared[style] = kept = [.. Symbols.Select(symbol => new Label(this, style, symbol.ToString()).Hidden())];
        symbols = kept;
    }

    public float Value { get; set; }

    /// <summary>The share of the number that lies left of its place: 0.5 centres it, 1 ends it there.</summary>
    public float Align { get; init; } = 0.5f;

    /// <summary>A numeric format without group separators.</summary>
    public string Format { get; init; } = "0";

    /// <summary>The number as it is drawn.</summary>
    public string Shown
    {
        get
        {
            Span<char> text = stackalloc char[MostSymbols];
            return new string(text[..Write(text)]);
        }
    }

    /// <summary>Where the number is drawn, in local space, as a label's text rectangle says of its text.</summary>
    public Rect TextRect
    {
        get
        {
            Span<char> text = stackalloc char[MostSymbols];
            var width = WidthOf(text[..Write(text)]);
            var height = symbols[0].TextSize.Y;
            return new Rect(-width * Align, -height / 2, width, height);
        }
    }

    public override void Draw(Painter painter)
    {
        Span<char> text = stackalloc char[MostSymbols];
        var shown = text[..Write(text)];
        var (place, x) = (painter.Transform, -WidthOf(shown) * Align);
        foreach (var symbol in shown)
        {
            var label = LabelOf(symbol);
            painter.Transform = Matrix3x2.CreateTranslation(x + label.TextSize.X / 2, 0) * place;
            label.Draw(painter);
            x += label.TextSize.X;
        }
    }

    // Seconds left read "2,5" where the language writes a decimal comma.
    int Write(Span<char> text)
    {
        Value.TryFormat(text, out var length, Format);
        var mark = GameLanguage.Speaking.DecimalMark;
        text[..length].Replace('.', mark);
        return length;
    }

    float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var symbol in text)
            width += LabelOf(symbol).TextSize.X;
        return width;
    }

    Label LabelOf(char symbol) => symbols[Symbols.IndexOf(symbol)];
}
