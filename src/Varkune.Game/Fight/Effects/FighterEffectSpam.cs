namespace Varkune.Game.Fight;

/// <summary>Spawns a fighter's effects and skill objects from the battle's pool, at offsets that follow its facing.</summary>
public sealed partial class FighterEffectSpam : Component
{
    const string PoolName = "InGameEffect";

    static readonly FighterEffectItem JumpFx = new("JumpDust", new Vector2(0, -25));
    static readonly FighterEffectItem MoveFx = new("MoveDust", new Vector2(-8, -25));
    static readonly FighterEffectItem SmokeFx = new("Smoke", new Vector2(8, -25));
    static readonly FighterEffectItem BlockFx = new("Block");

    Node body = null!;
    AudioHandle audioHandle = null!;

    public ObjectPool effectPool { get; private set; } = null!;

    public void Init()
    {
        audioHandle = Node.Get<AudioHandle>()!;
        body = Node.Children[0];
        effectPool = ObjectPool.Find(PoolName) ?? throw new InvalidOperationException("The battle has no effect pool.");
        foreach (var item in new[] { Aura, TransformAura, GroundRing, GroundDust, JumpFx, SmokeFx, MoveFx, BlockFx })
            AddPoolTemplate(item.template, 0);
    }

    /// <summary>Registers a template, if there is one, with the pool that both fighters share.</summary>
    public void AddPoolTemplate(string? template, int preloadCount)
    {
        if (!string.IsNullOrEmpty(template))
            effectPool.Register(FightTemplates.Get(template), preloadCount);
    }

    public Node SpawnTemplate(string template) => effectPool.Spawn(FightTemplates.Get(template));

    /// <summary>Spawns a template, if there is one, at a point of the stage.</summary>
    public Node? SpawnAt(string? template, Vector2 position)
    {
        if (string.IsNullOrEmpty(template))
            return null;

        var instance = SpawnTemplate(template);
        instance.Position = position;
        return instance;
    }

    /// <summary>Spawns the effect of a skill's hit, in the skill's colours and turned as it is.</summary>
    public Node? SpawnSpark(string? template, Vector2 position, Effect skillLook)
    {
        if (SpawnAt(template, position) is not { } spark)
            return null;

        spark.Rotation = skillLook.Node.Rotation;
        spark.Get<Effect>()!.Palette = skillLook.Palette;
        return spark;
    }

    public void DespawnTemplate(Node instance) => effectPool.Despawn(instance);

    /// <summary>Returns every instance; the list is left as it is.</summary>
    public void DespawnTemplates(List<Node> instances)
    {
        for (var i = 0; i < instances.Count; i++)
            DespawnTemplate(instances[i]);
    }

    public void SpawnJumpFX()
    {
        audioHandle.PlaySound(SoundIndex.JUMP);
        Spawn(JumpFx);
    }

    public void SpawnMoveFX(bool flip) => Spawn(MoveFx).LocalScale = new Vector2(flip ? -1 : 1, 1);

    public void SpawnSmokeFX() => Spawn(SmokeFx);

    public void SpawnBlockFX(Vector2 position, Vector2 right) => SpawnAt(BlockFx.template, position)!.Right = right;

    /// <summary>The point at an offset from the body, in front of it whichever way it faces.</summary>
    public Vector2 CalculatorSpawnPosition(Vector2 offset) => body.ToWorld(offset);

    Node Spawn(FighterEffectItem item) => SpawnAt(item.template, CalculatorSpawnPosition(item.offset))!;
}
