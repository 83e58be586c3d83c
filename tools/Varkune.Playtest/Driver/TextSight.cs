namespace Varkune.Playtest;

/// <summary>Faults of a text that its own box does not show: cut by the window or a mask, or a word broken apart.</summary>
public static class TextSight
{
    // The room above and below the letters may stick out a little without any ink being lost.
    const float Slack = 2;

    /// <summary>The window or mask that cuts off part of the text, or null when all of it shows.</summary>
    /// <remarks>Text in a list that scrolls is not cut: the player brings it into view.</remarks>
    public static Widget? CutBy(Label label)
    {
        var text = label.TextRect;
        Vector2[] corners = [text.Min, text.Max, new(text.X, text.Top), new(text.Right, text.Y)];
        foreach (var node in Sight.Lineage(label).Skip(1))
        {
            if (node is ScrollView)
                return null;
            if (node is not Widget frame || frame is not (UiLayer or { ClipsChildren: true }))
                continue;
            var room = frame.Rect.Inflated(Slack);
            if (!corners.All(corner => room.Contains(frame.ToLocal(label.ToWorld(corner)))))
                return frame;
        }

        return null;
    }

    /// <summary>
    /// The two sides of a line break that splits a word, a lone short word left on the last line, or a lone last
    /// character of a Japanese text; null when every break falls between words and the last line holds its own.
    /// </summary>
    public static string? BrokenWord(Label label) => BrokenWord(label.Lines, label.PlainText);

    /// <inheritdoc cref="BrokenWord(Label)"/>
    /// <param name="lines">The lines as drawn.</param>
    /// <param name="plain">The whole text without its tags, breaks asked for included.</param>
    public static string? BrokenWord(IReadOnlyList<string> lines, string plain)
    {
        if (lines.Count < 2)
            return null;

        var at = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var start = line.Length == 0 ? at : plain.IndexOf(line, at, StringComparison.Ordinal);
            if (start < 0)
                return null;
            // A break that the text asks for is the writer's own; only the breaks that the box makes are weighed.
            var gap = plain[at..start];
            var wrapped = i > 0 && !gap.Contains('\n') && line.Length > 0 && lines[i - 1].Length > 0;
            var earlier = wrapped && lines[i - 1].Length > 1 ? lines[i - 1][^2] : '\0';
            if (wrapped && gap.Length == 0 && SplitsWord(earlier, lines[i - 1][^1], line[0]))
                return $"{lines[i - 1]} / {line}";
            if (wrapped && i == lines.Count - 1 && (IsLone(line) || IsLoneWord(line, lines[i - 1])))
                return $"{lines[i - 1]} / {line}";
            at = start + line.Length;
        }

        return null;
    }

    static bool SplitsWord(char earlier, char before, char after) =>
        (IsWordLetter(before) && IsWordLetter(after))
        || (IsKatakana(before) && IsKatakana(after))
        || SplitsJapaneseWord(earlier, before, after);

    // Japanese writes no spaces, so a word ends where its script does: a kanji keeps the kana that inflect it and
    // the particle after it, kana run on to the end of their ending, and a number keeps its counter. A break falls
    // well after a particle that follows a word of kanji, katakana or letters (を after anything), after punctuation,
    // or where a new word begins in kanji or katakana.
    static bool SplitsJapaneseWord(char earlier, char before, char after) =>
        (IsKanji(before) && (IsHiragana(after) || IsKanji(after)))
        || (IsHiragana(before) && IsHiragana(after) && !EndsParticle(earlier, before))
        || (IsWordLetter(before) && (IsHiragana(after) || IsKanji(after)));

    const string Particles = "はがをにでともへやの";

    static bool EndsParticle(char earlier, char letter) =>
        Particles.Contains(letter) && (letter == 'を' || !IsHiragana(earlier));

    // Letters of scripts that put spaces between their words.
    static bool IsWordLetter(char letter) => letter < 0x3000 && char.IsLetterOrDigit(letter);

    static bool IsKatakana(char letter) => letter is >= '\u30A1' and <= '\u30FA' or 'ー';

    static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u3096';

    static bool IsKanji(char letter) => letter is >= '\u4E00' and <= '\u9FFF' or '々';

    static bool IsLone(string line)
    {
        var letters = line.Where(letter => char.IsLetterOrDigit(letter) || IsKatakana(letter)).ToArray();
        return letters is [var only] && only >= 0x3000;
    }

    // One short word of letters under a line of several reads as a leftover: in the languages that space their
    // words, and a Latin word such as "OK" at the end of a Japanese text.
    static bool IsLoneWord(string line, string above) =>
        !line.Contains(' ')
        && line.Any(char.IsLetterOrDigit)
        && line.All(letter => letter < 0x3000 || !char.IsLetterOrDigit(letter))
        && (above.Contains(' ') || above.Any(letter => letter >= 0x3000))
        && 2 * line.Length <= above.Length;
}
