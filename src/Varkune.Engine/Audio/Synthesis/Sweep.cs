using System.Text.Json.Serialization;

namespace Varkune.Engine.Audio;

/// <summary>A frequency that slides, evenly to the ear, and slows as it arrives.</summary>
[JsonConverter(typeof(SweepConverter))]
sealed record Sweep(float From, float To, float Seconds)
{
    public float At(float time)
    {
        if (time >= Seconds)
            return To;

        var left = 1 - time / Seconds;
        return To * MathF.Pow(From / To, left * left);
    }
}
