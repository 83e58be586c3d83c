namespace Varkune.Engine.Audio;

/// <summary>One strand of an instrument: a wave, then drive, filters and an envelope. Times are in seconds.</summary>
sealed class Layer
{
    public required Wave Wave { get; init; }

    /// <summary>In decibels, at the layer's loudest, whatever its filters take away.</summary>
    public float Level { get; init; }

    /// <summary>A pitch of its own, in hertz, in place of the note's.</summary>
    public Sweep? Hz { get; init; }

    /// <summary>Multiplies the note's pitch.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>Multiplies the pitch, sliding.</summary>
    public Sweep? Bend { get; init; }

    /// <summary>Its depth is a share of the pitch. It sets in gradually, as a player's does.</summary>
    public Wobble? Vibrato { get; init; }

    public Wobble? Tremolo { get; init; }
    public Modulator? Fm { get; init; }

    /// <summary>Adds a sharper and a flatter copy, this share of the pitch away.</summary>
    public float Detune { get; init; }

    /// <summary>Gain into a soft clipper; 0 for none.</summary>
    public float Drive { get; init; }

    public Sweep? LowPass { get; init; }
    public Sweep? BandPass { get; init; }
    public Sweep? HighPass { get; init; }

    /// <summary>The filters' Q.</summary>
    public float Resonance { get; init; } = 0.7f;

    public float Attack { get; init; } = 0.001f;

    /// <summary>The time of the fall from the peak to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.3f;

    /// <summary>The share that stays while the note is held. At 0 the layer rings out, however long that is.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.05f;

    public float Seconds(float held) => Sustain > 0 ? held + Release : Attack + Decay;
}
