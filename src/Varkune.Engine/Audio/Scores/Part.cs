namespace Varkune.Engine.Audio;

/// <summary>One player in a score, and its place in the mix.</summary>
sealed class Part
{
    /// <summary>The name of a shared instrument, played together with any <see cref="Layers"/> of the part's own.</summary>
    public string? Instrument { get; init; }

    public Layer[] Layers { get; init; } = [];

    /// <summary>Notes placed by the clock, each as <c>note@seconds</c> or <c>note@seconds:held</c>.</summary>
    public string Cues { get; init; } = "";

    /// <summary>The bottom of the octave in which this part takes chords and their roots.</summary>
    public string Register { get; init; } = "C4";

    /// <summary>In decibels.</summary>
    public float Level { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>Plays every note twice, one take on each side.</summary>
    public bool Wide { get; init; }

    /// <summary>The share that is sent into the room.</summary>
    public float Reverb { get; init; }

    public Echo? Echo { get; init; }
}
