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
    /// The two sides of a line break that splits a word, or a lone last character of a Japanese text; null when
    /// every break falls between words.
    /// </summary>
    public static string? BrokenWord(Label label)
    {
        var lines = label.Lines;
        if (lines.Count < 2)
            return null;

        var plain = label.PlainText;
        var at = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var start = line.Length == 0 ? at : plain.IndexOf(line, at, StringComparison.Ordinal);
            if (start < 0)
                return null;
            var wrapped = i > 0 && start == at && line.Length > 0 && lines[i - 1].Length > 0;
            if (wrapped && SplitsWord(lines[i - 1][^1], line[0]))
                return $"{lines[i - 1]} / {line}";
            if (wrapped && i == lines.Count - 1 && IsLone(line))
                return $"{lines[i - 1]} / {line}";
            at = start + line.Length;
        }

        return null;
    }

    static bool SplitsWord(char before, char after) =>
        (IsWordLetter(before) && IsWordLetter(after)) || (IsKatakana(before) && IsKatakana(after));

    // Letters of scripts that put spaces between their words.
    static bool IsWordLetter(char letter) => letter < 0x3000 && char.IsLetterOrDigit(letter);

    static bool IsKatakana(char letter) => letter is >= '\u30A1' and <= '\u30FA' or 'ー';

    static bool IsLone(string line)
    {
        var letters = line.Where(letter => char.IsLetterOrDigit(letter) || IsKatakana(letter)).ToArray();
        return letters is [var only] && only >= 0x3000;
    }
}
