namespace Varkune.Game.Fight;

/// <summary>Finds what a skill or strike touches: cast a shape, then ask about what it met.</summary>
public sealed class HitScan(Node self)
{
    readonly List<CastHit> touched = [];
    readonly List<BodyContact> bodies = [];

    public int Mask { get; set; }

    public CastHit? Nearest => touched.Count > 0 ? touched[0] : null;

    public bool FindsBody => touched.Exists(static hit => hit.Node.Get<HitboxArea>() is not null);

    /// <summary>The nearest beam that can be pushed.</summary>
    public BaseSkill? Beam =>
        touched.Find(static hit => hit.Node.Tag == SkillTags.Beam).Collider?.Node.Get<BaseSkill>();

    public HitScan Circle(Vector2 center, float radius)
    {
        Casts.Circle(center, radius, Mask, touched);
        return WithoutSelf();
    }

    public HitScan Box(Vector2 center, Vector2 size, float angle = 0)
    {
        Casts.Box(center, size, angle, Mask, touched);
        return WithoutSelf();
    }

    /// <summary>A box that runs from a node along its right axis.</summary>
    public HitScan Band(Node root, float length, float thickness) =>
        Box(root.Position + root.Right * length / 2, new Vector2(length, thickness), root.Rotation);

    /// <summary>A band that crosses any stage.</summary>
    public HitScan Ahead(Node root, float thickness) => Band(root, 2000, thickness);

    public HitScan Ray(Vector2 origin, Vector2 direction, float length)
    {
        Casts.Ray(origin, direction, length, Mask, touched);
        return WithoutSelf();
    }

    /// <summary>Removes the blasts that the cast met, and answers the fighters.</summary>
    public List<BodyContact> Sweep()
    {
        bodies.Clear();
        foreach (var hit in touched)
        {
            if (hit.Node.Tag == SkillTags.Blast)
                hit.Node.Get<BaseSkill>()?.GetDestroy();
            else if (hit.Node.Get<HitboxArea>() is { } area)
                bodies.Add(new BodyContact(area.parent, hit.Point));
        }

        return bodies;
    }

    HitScan WithoutSelf()
    {
        for (var i = touched.Count - 1; i >= 0; i--)
        {
            if (touched[i].Node == self)
                touched.RemoveAt(i);
        }

        return this;
    }
}
