using System.Text;
using System.Text.RegularExpressions;

namespace Varkune.Engine.Widgets;

/// <summary>A text broken into lines at the largest size, up to its style's, at which it fits a box.</summary>
sealed partial class TextLayout
{
    // Japanese breaks between any two characters, but never before these or after an opening bracket.
    const string NeverStartsLine = "、。，．！？）」』ーっゃゅょァィゥェォッャュョ・：!?,.%)";
    const string NeverEndsLine = "（「『(";
    const int FirstIdeographic = 0x3000;

    // A line needs less than its full height, since the space above and below the letters may stick out.
    const float LetterHeight = 0.9f;

    readonly TextStyle style;

    /// <param name="box">A side of 0 has no limit.</param>
    public TextLayout(string text, TextStyle style, Vector2 box, bool wraps)
    {
        this.style = style;
        Parse(text);
        var smallest = MathF.Min(style.Size, MathF.Max(style.SmallestSize, style.Size * style.ShrinkLimit));
        for (FontSize = style.Size; ; FontSize = MathF.Max(smallest, FontSize * 0.96f))
        {
            Break(wraps && box.X > 0 ? box.X / FontSize : float.MaxValue);
            var height = FontSize * ((Lines.Count - 1) * style.LineHeight + LetterHeight);
            IsClipped = (box.X > 0 && Size.X > box.X + 0.5f) || (box.Y > 0 && height > box.Y + 0.5f);
            if (!IsClipped || FontSize <= smallest)
                break;
        }
    }

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float FontSize { get; }
    public bool IsClipped { get; }
    public Vector2 Size { get; private set; }

    public static string WithoutTags(string text) => Tags().Replace(text, "");

    [GeneratedRegex("<color=([^>]*)>|</color>")]
    private static partial Regex Tags();

    void Parse(string text)
    {
        Color? color = null;
        var position = 0;
        foreach (var tag in text.Contains('<') ? Tags().Matches(text).ToArray() : [])
        {
            Append(text.AsSpan(position..tag.Index), color);
            color = Color.TryParse(tag.Groups[1].ValueSpan, out var parsed) ? parsed : null;
            position = tag.Index + tag.Length;
        }

        Append(text.AsSpan(position), color);
    }

    void Append(ReadOnlySpan<char> text, Color? color)
    {
        foreach (var rune in text.EnumerateRunes())
            Letters.Add(new Letter(rune, style.Font.Find(Rune.IsControl(rune) ? ' ' : rune.Value), color));
    }

    void Break(float maxWidth)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].Rune.Value == '\n')
            {
                AddLine(start, i);
                start = i + 1;
                continue;
            }

            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            if (lastBreak > start && !IsSpace(i) && Width(start, i + 1) > maxWidth)
            {
                AddLine(start, lastBreak);
                start = lastBreak;
            }
        }

        AddLine(start, Letters.Count);
    }

    void AddLine(int start, int end)
    {
        while (end > start && IsSpace(end - 1))
            end--;
        Lines.Add(new Line(start, end, Width(start, end) * FontSize));
        Size = new Vector2(MathF.Max(Size.X, Lines[^1].Width), Lines.Count * FontSize * style.LineHeight);
    }

    bool IsSpace(int index) => Letters[index].Rune.Value == ' ';

    bool CanBreakBefore(int index)
    {
        var (before, next) = (Letters[index - 1].Rune.Value, Letters[index].Rune.Value);
        if (next == ' ' || NeverStartsLine.Contains((char)next) || NeverEndsLine.Contains((char)before))
            return false;
        return before is ' ' or >= FirstIdeographic || next >= FirstIdeographic;
    }

    float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Glyph.Advance;
        return width;
    }

    public readonly record struct Letter(Rune Rune, FontStack.Glyph Glyph, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
