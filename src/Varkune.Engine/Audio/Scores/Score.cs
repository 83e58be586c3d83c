namespace Varkune.Engine.Audio;

/// <summary>A sound as it is written down: an effect whose parts have cues, or music in sections.</summary>
sealed class Score
{
    const int BeatsPerBar = 4;
    const float MostSeconds = 120;

    /// <summary>The length of a score that has no sections.</summary>
    public float Seconds { get; init; }

    /// <summary>Beats a minute, four to the bar.</summary>
    public float Tempo { get; init; } = 120;

    /// <summary>Whether what rings on past the end is heard at the beginning.</summary>
    public bool Loop { get; init; }

    /// <summary>In LUFS: of the whole of a loop, or of an effect's loudest moment.</summary>
    public required float Loudness { get; init; }

    /// <summary>How long the reverberation takes to die away, in seconds.</summary>
    public float Room { get; init; } = 1;

    public required Dictionary<string, Part> Parts { get; init; }
    public Section[] Sections { get; init; } = [];

    public double BeatSeconds => 60.0 / Tempo;
    public double BarSeconds => BeatsPerBar * BeatSeconds;

    /// <summary>The length in seconds.</summary>
    public float Measure()
    {
        var seconds = Sections.Length > 0 ? (float)(Sections.Sum(section => section.Bars) * BarSeconds) : Seconds;
        return seconds is >= 0.01f and <= MostSeconds
            ? seconds
            : throw new FormatException($"a score must last from 0.01 to {MostSeconds} seconds");
    }
}
