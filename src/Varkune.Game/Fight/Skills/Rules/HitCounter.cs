namespace Varkune.Game.Fight;

/// <summary>Counts the hits of an attack that lands several, and keeps them apart.</summary>
public struct HitCounter
{
    public const float UsualGap = 0.15f;

    double lastHitTime;

    public int hitTime { get; private set; }

    public readonly bool HasWaited(float gap) => hitTime == 0 || World.Current.Clock.Now - lastHitTime > gap;

    /// <summary>Counts a hit now, unless the last one was too recent.</summary>
    public bool TryCount(float gap)
    {
        if (!HasWaited(gap))
            return false;

        hitTime++;
        lastHitTime = World.Current.Clock.Now;
        return true;
    }
}
