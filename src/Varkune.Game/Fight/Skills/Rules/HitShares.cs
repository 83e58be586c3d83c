namespace Varkune.Game.Fight;

/// <summary>The records of attacks that are split into several strikes.</summary>
public static class HitShares
{
    const float PushDivisor = 100;

    /// <summary>With hardly any knock-back, so that the next strike still finds its target.</summary>
    public static HitData Pinning(this HitData source, int dame) =>
        source with
        {
            dame = dame,
            pushForce = source.pushForce / PushDivisor,
            useFxWithRankUp = false,
        };

    /// <summary>One of so many strikes that together do twice the damage.</summary>
    public static HitData OneOf(this HitData source, int strikes) =>
        source.Pinning(strikes == 0 ? 0 : 2 * (source.dame / strikes));
}
