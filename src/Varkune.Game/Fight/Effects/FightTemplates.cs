/*
 * Turns names from data into templates whose builders assemble a node from components. Get goes
 * through the asset cache to Read, which picks the skill or the effect builder. A skill is built
 * on top of an effect, so both kinds share the code for looks, sound, lifetime and drift.
 */
namespace Varkune.Game.Fight;

/// <summary>The skill and effect templates, by the names that stat sheets give them.</summary>
public static class FightTemplates
{
    const string SkillFolder = "Skills/";
    const string EffectFolder = "Effects/";
    const string Palettes = "DataTable/EffectPalettes";

    // Sparks come in volleys, on top of the fighters' own sounds.
    const float SparkVolume = 0.45f;

    /// <param name="name">A file of assets/Skills or, failing that, of assets/Effects.</param>
    public static Template Get(string name) => World.Current.Assets.Cached(name, Read);

    /// <summary>Whether <see cref="Get"/> would find something by that name.</summary>
    public static bool Has(AssetLibrary assets, string name) =>
        assets.Exists($"{SkillFolder}{name}.json") || assets.Exists($"{EffectFolder}{name}.json");

    public static bool HasPalette(AssetLibrary assets, string name) =>
        assets.Shared<Dictionary<string, EffectPalette>>(Palettes).ContainsKey(name);

    /// <summary>
    /// Throws on an unknown name, so HasPalette is the way to ask first.
    /// </summary>
    public static EffectPalette Palette(string name) =>
        World.Current.Assets.Shared<Dictionary<string, EffectPalette>>(Palettes).GetValueOrDefault(name)
        ?? throw new AssetException(Palettes + ".json", $"there is no palette \"{name}\"");

    /// <summary>
    /// A skill hides an effect of the same name; a name found in neither folder also goes to the
    /// effect builder.
    /// </summary>
    static Template Read(AssetLibrary assets, string name) =>
        assets.Exists($"{SkillFolder}{name}.json")
            ? new Template(name, node => BuildSkill(node, SkillFolder + name))
            : new Template(name, node => BuildEffect(node, name));

    static void BuildSkill(Node node, string path)
    {
        var skill = node.World.Assets.Shared<SkillData>(path);
        (node.Layer, node.Tag) = (FightLayers.Skill, skill.Tag);
        BuildEffect(node, skill.Look);
        if (skill.Box is { } size)
            node.Add(new BoxCollider { Size = size });
        // Afterglow reads the node's Effect on despawn, which the look built above provides.
        if (skill.Afterglow > 0)
            node.Add(new Afterglow(skill.Afterglow));
        node.Add(skill.MakeBehaviour(path + ".json"));
    }

    static void BuildEffect(Node node, string name)
    {
        var effect = EffectData.At(EffectFolder + name);
        node.Add(new Effect(effect));
        // Only one component may schedule the return to the pool. With sound, the longer of clip
        // and lifetime counts: 0.5 and 0.8 seconds give 0.8. Silent effects with no lifetime get
        // no timer here, so whoever spawned them must remove them.
        if (effect.Sound is { } sound)
            node.Add(
                new AutoPlayAudio(
                    node.Add(new AudioSource { Clip = AudioClip.At(sound), Volume = SparkVolume }),
                    effect.LifeTime
                )
            );
        else if (effect.LifeTime > 0)
            node.Add(new AutoDestroyFX { lifeTime = effect.LifeTime });
        // A zero vector has no direction to normalise. A drift of (3, 4) becomes direction (0.6,
        // 0.8) at speed 5.
        if (effect.Drift != Vector2.Zero)
            node.Add(new AutoMoveFX { moveDirection = effect.Drift.Normalized(), speed = effect.Drift.Length() });
    }
}
