namespace Varkune.Engine.Audio;

/// <summary>A slow swing to either side of zero.</summary>
sealed record Wobble(float Hz, float Depth)
{
    public float At(float time) => Depth * Signal.Sine(Hz * time);
}
