/*
 * Sweeps a band of fixed length each step and leaves the hits to MultiHitSkill.
 */
namespace Varkune.Game.Fight;

/// <summary>Lightning of a fixed reach, there at once.</summary>
public sealed class SkillLighNight : MultiHitSkill
{
    public float length;
    public float height;

    public SkillLighNight()
    {
        UseBeamRecords();
        // With no normal hits to land, the first contact brings the final one, unless the template
        // sets another count.
        hitCount = 0;
    }

    protected override string? NormalSpark => hitData?.hitFx;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        Look.Length = length;
    }

    public override bool CanHitOppenent() => Scan.Ahead(Node, height).FindsBody;

    protected override void Step() => StrikeAll(Scan.Band(Node, length, height));
}
