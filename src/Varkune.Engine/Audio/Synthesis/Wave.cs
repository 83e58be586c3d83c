namespace Varkune.Engine.Audio;

/// <summary>What a layer's sound starts from.</summary>
enum Wave
{
    Sine,
    Saw,
    Square,
    Noise,

    /// <summary>A plucked string, which dulls as it rings.</summary>
    Pluck,
}
