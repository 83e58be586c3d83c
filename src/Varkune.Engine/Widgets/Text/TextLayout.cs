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
    bool splitsWord;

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
            // A smaller size that keeps every word whole reads better than a word split in two.
            if ((!IsClipped && !splitsWord) || FontSize <= smallest)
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
        // A last line of one character, or of one short word under a line of several, reads as a leftover: give it a
        // neighbour from the line above.
        Break(maxWidth, forbidden: -1);
        if (
            Lines.Count > 1
            && (IsLone(Lines[^1]) || IsLoneWord(Lines[^1], Lines[^2]))
            && Lines[^1].Start == Lines[^2].End + SpacesBefore(Lines[^1].Start)
        )
            Break(maxWidth, forbidden: Lines[^1].Start);
    }

    void Break(float maxWidth, int forbidden)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        // A break inside a word of one script (such as a katakana word) is taken only when nothing better fits.
        var (start, lastBreak, lastInWord) = (0, 0, 0);
        splitsWord = false;
        for (var i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].Rune.Value == '\n')
            {
                AddLine(start, i);
                start = i + 1;
                continue;
            }

            if (i > start && i != forbidden && CanBreakBefore(i))
            {
                if (IsInsideWord(i))
                    lastInWord = i;
                else
                    lastBreak = i;
            }

            if (!IsSpace(i) && Width(start, i + 1) > maxWidth)
            {
                var at = lastBreak > start ? lastBreak : lastInWord;
                if (at > start)
                {
                    splitsWord |= lastBreak <= start;
                    AddLine(start, at);
                    start = at;
                }
            }
        }

        AddLine(start, Letters.Count);
    }

    int SpacesBefore(int index)
    {
        var count = 0;
        while (index - count - 1 >= 0 && IsSpace(index - count - 1))
            count++;
        return count;
    }

    bool IsLone(Line line)
    {
        var shown = 0;
        for (var i = line.Start; i < line.End; i++)
        {
            if (!NeverStartsLine.Contains((char)Letters[i].Rune.Value) || Letters[i].Rune.Value is 'ー' or 'ッ' or 'っ')
                shown++;
        }

        return shown == 1 && Letters[line.Start].Rune.Value >= FirstIdeographic;
    }

    // A word of letters (in Japanese, a Latin one such as "OK") alone under a line of several words.
    bool IsLoneWord(Line line, Line above)
    {
        var letters = 0;
        for (var i = line.Start; i < line.End; i++)
        {
            var rune = Letters[i].Rune;
            if (IsSpace(i) || (Rune.IsLetterOrDigit(rune) && rune.Value >= FirstIdeographic))
                return false;
            letters += Rune.IsLetterOrDigit(rune) ? 1 : 0;
        }

        var several = false;
        for (var i = above.Start; i < above.End; i++)
            several |= IsSpace(i) || Letters[i].Rune.Value >= FirstIdeographic;
        return letters > 0 && several && 2 * (line.End - line.Start) <= above.End - above.Start;
    }

    bool IsInsideWord(int index) =>
        IsInsideWord(
            index > 1 ? Letters[index - 2].Rune.Value : 0,
            Letters[index - 1].Rune.Value,
            Letters[index].Rune.Value
        );

    // Japanese spaces no words, but a word ends where its script does: katakana run on to the end of theirs, a kanji
    // keeps the kana that inflect it and the particle after it, kana run on to the end of their ending, and a number
    // or a Latin letter keeps its counter or particle. After a particle or punctuation, or where a new word begins in
    // kanji or katakana, a line may break; a particle's kana inside a run of kana ("飛んだりできる") is taken for
    // part of a word, save を, which is only ever a particle.
    static bool IsInsideWord(int earlier, int before, int after) =>
        (IsKatakana(before) && IsKatakana(after))
        || (IsKanji(before) && (IsHiragana(after) || IsKanji(after)))
        || (IsHiragana(before) && IsHiragana(after) && !EndsParticle(earlier, before))
        || (
            before < FirstIdeographic
            && char.IsAsciiLetterOrDigit((char)before)
            && (IsHiragana(after) || IsKanji(after))
        );

    const string Particles = "はがをにでともへやの";

    static bool EndsParticle(int earlier, int letter) =>
        Particles.Contains((char)letter) && (letter == 'を' || !IsHiragana(earlier));

    /// <summary>A katakana letter or the long-vowel mark, which spell a word between them.</summary>
    static bool IsKatakana(int rune) => rune is >= 0x30A1 and <= 0x30FA or 0x30FC;

    static bool IsHiragana(int rune) => rune is >= 0x3041 and <= 0x3096;

    static bool IsKanji(int rune) => rune is >= 0x4E00 and <= 0x9FFF or 0x3005;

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
