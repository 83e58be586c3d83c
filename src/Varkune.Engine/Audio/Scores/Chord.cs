namespace Varkune.Engine.Audio;

/// <summary>A root and the intervals above it, named as on a lead sheet: "F#m7".</summary>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string name) =>
        Keys.Split(name) is ({ } root, var kind) && Kinds.TryGetValue(kind, out var intervals)
            ? new Chord(root, intervals)
            : throw new FormatException($"\"{name}\" is not a chord");

    /// <summary>Every tone within one octave, so that one chord leads smoothly to the next.</summary>
    public int[] Voiced(int lowest) => [.. Intervals.Select(interval => Keys.Above(lowest, Root + interval))];

    /// <summary>The root, third or fifth for 1, 3 or 5; the same an octave up for 8, 10 or 12, and so on.</summary>
    public int Degree(int lowest, int degree)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        return step is 0 or 2 or 4
            ? Keys.Above(lowest, Root) + Intervals[step / 2] + octaves * Keys.Octave
            : throw new FormatException($"a chord has no degree {degree}");
    }
}
