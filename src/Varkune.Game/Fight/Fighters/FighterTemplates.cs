/*
 * Builds both kinds of fighter from one recipe: a body node that carries the hitbox, sprite and
 * attack box, and a root that carries the components that drive them. The two templates differ in
 * control class, physics layer, opponent mask and drawing order. Parts are made before the
 * components that receive them or look them up.
 */
namespace Varkune.Game.Fight;

/// <summary>The nodes and components that make up a fighter.</summary>
public static class FighterTemplates
{
    public const string Body = "BODY";
    public const string AttackBox = "ATK_COLLIDER";

    const float SpriteScale = 15;
    /// <summary>
    /// Each ghost trail is sorted one below its sprite, so the player uses 5 and 4 and the computer
    /// 2 and 1, without overlap.
    /// </summary>
    const int PlayerOrder = 5;
    const int NpcOrder = 2;

    static readonly Vector2 BodySize = new(32, 50);
    static readonly Vector2 AttackBoxSize = new(24, 28);
    /// <summary>
    /// Half the body's width of 32, so the box is centred on the front edge. As a child of the body
    /// it is mirrored along with it.
    /// </summary>
    static readonly Vector2 AttackBoxPlace = new(16, 6);

    /// <summary>
    /// The layer is an index but opMask is a set of bits: layer 9 becomes 1 &lt;&lt; 9, or 512.
    /// </summary>
    public static Template Player { get; } =
        new(
            "PLAYER",
            node => Build(node, new PlayerControl { opMask = 1 << FightLayers.Npc }, FightLayers.Player, PlayerOrder)
        );

    public static Template Npc { get; } =
        new("AI", node => Build(node, new NpcControl { opMask = 1 << FightLayers.Player }, FightLayers.Npc, NpcOrder));

    static void Build(Node node, BaseCharacter fighter, int layer, int order)
    {
        // Must stay the root's first child, because FighterEffectSpam.Init takes Children[0] as
        // the body.
        var body = new Node(Body, node) { Layer = layer };
        var bodyBox = body.Add(new BoxCollider { Size = BodySize });
        body.Add(new HitboxArea(fighter));

        var sprite = new Node("SPRITE", body) { LocalScale = new Vector2(SpriteScale) };
        var skeleton = sprite.Add(new SkeletonAnimation { SortingOrder = order });
        sprite.Add(new SkeletonGhost { SortingOrder = order - 1 });
        sprite.Add<GhostEffect>();

        var attackBox = new Node(AttackBox, body) { LocalPosition = AttackBoxPlace };
        // Stays shut until FighterAnimator arms it.
        attackBox.SetActive(false);
        attackBox.Add(new CheckAtkCollider(fighter, AttackBoxSize));

        new Node("RankAura", node).Add<FxHero>();
        node.Add<GroundShadow>();
        node.Add<AudioHandle>();
        node.Add<FighterEffectSpam>();
        node.Add(new FighterAnimator(fighter, skeleton, attackBox));

        // The mover steps first, so that the states see where the last frame left the fighter.
        node.Add(new FighterMoveController2D(fighter, bodyBox));
        node.Add(fighter);
    }
}
