namespace Varkune.Engine.Audio;

/// <summary>Frequency modulation of a sine. Whole ratios sound like reeds and keys, others like metal.</summary>
/// <param name="Index">How bright it is at first, in radians.</param>
/// <param name="Decay">The seconds in which the brightness fades.</param>
sealed record Modulator(float Ratio, float Index, float Decay);
