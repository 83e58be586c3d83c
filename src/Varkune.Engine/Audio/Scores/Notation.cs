/*
 * Turns the text of a score into timed notes. Read takes a part's cues first, then walks the
 * sections in order, adding up their lengths to find where each line starts. ReadLine pairs each
 * bar with its chord, Steps divides the bar into timed signs, and Sound turns a sign into notes.
 * Malformed text throws FormatException, which ClipReader reports under the score's file name.
 */
using System.Globalization;

namespace Varkune.Engine.Audio;

/// <summary>Reads the notes of a part out of its cues and lines. The signs are listed in docs/sound.md.</summary>
static class Notation
{
    const string Rest = ".";
    const string Tie = "-";
    const string SameBar = "%";
    const int FinestStep = 96;
    const float DefaultHeld = 0.1f;

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static List<Note> Read(Score score, string partName)
    {
        var part = score.Parts[partName];
        List<Note> notes = [.. Words(part.Cues).SelectMany(ReadCue)];
        var start = 0.0;
        foreach (var section in score.Sections)
        {
            if (section.Lines.TryGetValue(partName, out var line))
                ReadLine(notes, line, section, Keys.Parse(part.Register), start, score.BarSeconds);
            // Advances even where the part has no line, so that its later sections stay in time
            // with the other parts.
            start += section.Bars * score.BarSeconds;
        }

        return notes.Count > 0 ? notes : throw new FormatException($"the part \"{partName}\" has nothing to play");
    }

    static IEnumerable<Note> ReadCue(string cue)
    {
        var (timed, held) = SplitLength(cue, DefaultHeld);
        return timed.Split('@') is [var sign, var start]
            ? Sound(sign, Number(start), held, chord: null, register: 0)
            : throw new FormatException($"\"{cue}\" is not a cue");
    }

    // A line that is shorter than its section goes round again.
    static void ReadLine(List<Note> notes, string line, Section section, int register, double start, double barSeconds)
    {
        var bars = line.Split('|', StringSplitOptions.TrimEntries);
        // Only whole rounds fit: 2 bars go four times into a section of 8, but 3 bars throw.
        if (section.Bars % bars.Length != 0)
            throw new FormatException($"\"{line}\" does not fit the {section.Bars} bars of \"{section.Name}\"");

        // Runs left to right, so a row of repeat signs all copy the last bar written out.
        for (var i = 1; i < bars.Length; i++)
            bars[i] = bars[i] == SameBar ? bars[i - 1] : bars[i];

        // Counts the notes struck last, which are the tail of the list, so a tie can lengthen
        // them. It outlives the bar, so ties cross bar lines; after a rest it is 0 and a tie adds
        // only silence.
        var sounding = 0;
        foreach (var (i, chord) in Words(section.Chords).Select(Chord.Parse).Index())
        foreach (var (sign, from, share) in Steps(bars[i % bars.Length]))
        {
            var held = share * barSeconds;
            if (sign == Tie)
            {
                for (var n = notes.Count - sounding; n < notes.Count; n++)
                    notes[n] = notes[n] with { Held = notes[n].Held + held };
                continue;
            }

            var struck = Sound(sign, start + (i + from) * barSeconds, held, chord, register);
            notes.AddRange(struck);
            sounding = struck.Length;
        }
    }

    // The signs share their bar between them, so a miscounted bar shows as an odd division.
    static IEnumerable<(string Sign, double From, double Share)> Steps(string bar)
    {
        var steps = Words(bar).Select(word => SplitLength(word, 1)).ToArray();
        double total = steps.Sum(step => step.Length);
        // "C4:3 E4" has 4 steps, giving shares of 0.75 and 0.25. Totals such as 5 or 7 do not
        // divide 96 and throw, as does an empty bar, because the remainder by zero is NaN.
        if (FinestStep % total != 0)
            throw new FormatException($"the bar \"{bar}\" has {total} steps");

        var from = 0.0;
        foreach (var (sign, length) in steps)
        {
            yield return (sign, from / total, length / total);
            from += length;
        }
    }

    static Note[] Sound(string sign, double start, double held, Chord? chord, int register)
    {
        int[] keys = sign switch
        {
            Rest => [],
            "X" or "x" or "o" => [Keys.ConcertA],
            "c" when chord is not null => chord.Voiced(register),
            _ => [.. sign.Split('+').Select(name => Key(name, chord, register))],
        };
        // "X" falls to the last case with one key, so its force is 1. A rest divides by zero
        // there, but has no note to carry the result.
        var force = sign switch
        {
            "x" => 0.7f,
            "o" => 0.35f,
            _ => 1 / MathF.Sqrt(keys.Length), // A chord is as loud as one note.
        };
        return [.. keys.Select(key => new Note(start, held, key, force))];
    }

    /// <summary>
    /// A bare number is a degree of the chord: from register 48 under "Am", 1 gives key 57, 3 gives
    /// 60 and 10 gives 72.
    /// </summary>
    static int Key(string name, Chord? chord, int register) =>
        chord is not null && int.TryParse(name, out var degree) ? chord.Degree(register, degree) : Keys.Parse(name);

    static (string Sign, float Length) SplitLength(string word, float otherwise) =>
        word.Split(':') is [var sign, var length] ? (sign, Number(length)) : (word, otherwise);

    /// <summary>
    /// Accepts digits and a point only, whatever the machine's culture, so a negative time is
    /// refused.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a time");
}
