namespace Varkune.Game.Fight;

/// <summary>A serpent of a beam, whose final bite comes only after a pause.</summary>
public sealed class UltraWoldrek : Vorlaha
{
    public UltraWoldrek() =>
        (hitCount, hitName, hitNormalName) = (4, HitDataIndexName.ULTRA_MOVE, HitDataIndexName.ULTIMATE_MOVE_LOSE);

    protected override bool PointsLeft => OpponentPosition.X < owner.Node.Position.X;
    protected override bool CanLandFinalHit => HasWaitedOutGap;
    protected override string? NormalSpark => hitTime == hitCount ? hitData?.hitFx : base.NormalSpark;
}
