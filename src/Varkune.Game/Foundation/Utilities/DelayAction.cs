namespace Varkune.Game.Foundation;

/// <summary>A random wait in frames, from the least up to but excluding the most.</summary>
public readonly record struct DelayAction(int minFrame, int maxFrame)
{
    public int delay => Rng.Range(minFrame, maxFrame);
}
