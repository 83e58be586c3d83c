namespace Varkune.Engine.Audio;

/// <summary>Repeats from side to side, so many beats apart, each that share of the one before.</summary>
sealed record Echo(float Beats, float Feedback);
