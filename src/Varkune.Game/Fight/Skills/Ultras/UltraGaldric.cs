namespace Varkune.Game.Fight;

/// <summary>A flurry of blows all around the owner.</summary>
public sealed class UltraGaldric : MultiHitSkill
{
    const int Shares = 5;

    /// <summary>The radius around the owner that hits.</summary>
    public float height;

    /// <summary>Seconds before the first blow.</summary>
    public float delay;

    float coolDown;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        CloseUp();
        coolDown = delay;

        // The base damage is shared out: whoever is hit scales each share by level, as for any hit.
        var damage = hitData?.dame ?? 0;
        hitNormal = hitData?.Pinning(damage / Shares);
        hitData = hitData is null ? null : hitData with { dame = damage % Shares };
    }

    public override bool CanHitOppenent() => Scan.Circle(owner.Node.Position, height).FindsBody;

    protected override void Step()
    {
        if (coolDown <= 0)
        {
            StrikeAll(Scan.Circle(owner.Node.Position, height));
            return;
        }

        coolDown -= DeltaTime;
        if (coolDown <= 0 && IsPlayers)
            CameraFxHandle.I.ResetShow();
    }

    protected override void Land(BodyContact contact, HitData? record, string? spark) => HitAloud(contact, record);
}
