/*
 * Flies along its right axis until its ray meets something or its lifeTime, handed to the pool on
 * spawning, runs out.
 */
namespace Varkune.Game.Fight;

/// <summary>The ki button's projectile. It ends on the first thing in its way.</summary>
public class KiBlast : BaseSkill, IPooled
{
    public float lifeTime = 5;

    public KiBlast() => moveSpeed = 500;

    protected virtual HitDataIndexName HitName => HitDataIndexName.NORMAL_MOVE;

    public void OnSpawned(ObjectPool pool) => pool.Despawn(Node, lifeTime);

    public override void GetDestroy() => owner.effectSpam.DespawnTemplate(Node);

    protected override void Step()
    {
        var distance = moveSpeed * DeltaTime;
        // Looks along the whole step before moving, so a fast shot cannot skip a target: 500 a
        // second over 0.02 seconds checks 10 units.
        if (Scan.Ray(Node.Position, Node.Right, distance).Nearest is not { } met)
        {
            Node.Position += Node.Right * distance;
            return;
        }

        var hitData = owner.GetHitData(HitName);
        // Two blasts remove each other; without a hit record a fighter is unhurt, yet the shot
        // still ends.
        if (met.Node.Tag == SkillTags.Blast)
            met.Node.Get<BaseSkill>()?.GetDestroy();
        else if (hitData is not null)
            met.Node.Get<HitboxArea>()?.parent.OnGetHit(hitData, Node.Position);

        owner.effectSpam.SpawnSpark(hitData?.hitFx, Node.Position, Node);
        GetDestroy();
    }
}
