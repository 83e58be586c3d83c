namespace Varkune.Game.Fight;

/// <summary>Spawns a fighter's effects and skill objects from the battle's pool, at offsets that follow its facing.</summary>
public sealed partial class FighterEffectSpam : Component
{
    static readonly FighterEffectItem JumpFx = new("JumpDust", new Vector2(0, -25));
    static readonly FighterEffectItem MoveFx = new("MoveDust", new Vector2(-8, -25));
    static readonly FighterEffectItem SmokeFx = new("Smoke", new Vector2(8, -25));
    static readonly FighterEffectItem BlockFx = new("Block");

    Node body = null!;
    AudioHandle audioHandle = null!;

    public ObjectPool effectPool { get; private set; } = null!;

    CharacterInfo Sheet => Node.Get<BaseCharacter>()!.currentPowerData;

    public void Init()
    {
        audioHandle = Node.Get<AudioHandle>()!;
        body = Node.Children[0];
        effectPool =
            ObjectPool.Find(GameConfig.EFFECT_POOL_NAME)
            ?? throw new InvalidOperationException("The battle has no effect pool.");
        foreach (var item in new[] { Aura, TransformAura, GroundRing, GroundDust, JumpFx, SmokeFx, MoveFx, BlockFx })
            AddPoolTemplate(item.template, 0);
    }

    /// <summary>Registers a template, if there is one, with the pool that both fighters share.</summary>
    public void AddPoolTemplate(string? template, int preloadCount)
    {
        if (!string.IsNullOrEmpty(template))
            effectPool.Register(FightTemplates.Get(template), preloadCount);
    }

    /// <summary>Spawns a template in the fighter's colours.</summary>
    public Node SpawnTemplate(string template)
    {
        var instance = effectPool.Spawn(FightTemplates.Get(template));
        instance.Get<Effect>()!.Palette = FightTemplates.Palette(Sheet.palette);
        return instance;
    }

    /// <summary>Spawns a template, if there is one, at a point of the stage.</summary>
    public Node? SpawnAt(string? template, Vector2 position)
    {
        if (string.IsNullOrEmpty(template))
            return null;

        var instance = SpawnTemplate(template);
        instance.Position = position;
        return instance;
    }

    /// <summary>Spawns the effect of a skill's hit, turned as the skill is.</summary>
    public Node? SpawnSpark(string? template, Vector2 position, Node skill)
    {
        var spark = SpawnAt(template, position);
        spark?.Rotation = skill.Rotation;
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
