namespace Varkune.Game.Fight;

/// <summary>The projectile that answers a countered blow.</summary>
public sealed class CounterKi : KiBlast
{
    protected override HitDataIndexName HitName => HitDataIndexName.COUNTER_ATK;
}
