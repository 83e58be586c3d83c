namespace Varkune.Game.Fight;

/// <summary>The skill and effect templates, by the names that stat sheets give them.</summary>
public static class FightTemplates
{
    const string SkillFolder = "Skills/";
    const string EffectFolder = "Effects/";
    const string Palettes = "Palettes";

    /// <param name="name">A file of assets/Skills or assets/Effects, and after a slash its palette: "Vorlaha/Ember".</param>
    public static Template Get(string name) => World.Current.Assets.Cached(name, Read);

    static Template Read(AssetLibrary assets, string name)
    {
        var parts = name.Split('/', 2);
        var palette = parts is [_, var paletteName] ? Palette(assets, paletteName) : EffectPalette.Default;
        var skillPath = SkillFolder + parts[0];
        if (assets.Exists(skillPath + ".json"))
        {
            var skill = assets.Shared<SkillData>(skillPath);
            return new Template(name, node => BuildSkill(node, skill, skillPath + ".json", palette));
        }

        var effect = EffectData.At(EffectFolder + parts[0]);
        return new Template(name, node => BuildEffect(node, effect, palette));
    }

    static EffectPalette Palette(AssetLibrary assets, string name) =>
        assets.Shared<Dictionary<string, EffectPalette>>(SkillFolder + Palettes).GetValueOrDefault(name)
        ?? throw new AssetException($"{SkillFolder}{Palettes}.json", $"there is no palette \"{name}\"");

    static void BuildSkill(Node node, SkillData skill, string file, EffectPalette palette)
    {
        (node.Layer, node.Tag) = (FightLayers.Skill, skill.Tag);
        BuildEffect(node, EffectData.At(EffectFolder + skill.Look), palette);
        if (skill.Box is { } size)
            node.Add(new BoxCollider { Size = size });
        if (skill.Afterglow > 0)
            node.Add(new Afterglow(skill.Afterglow));
        node.Add(skill.MakeBehaviour(file));
    }

    static void BuildEffect(Node node, EffectData effect, EffectPalette palette)
    {
        node.Add(new Effect(effect) { Palette = palette });
        if (effect.LifeTime > 0)
            node.Add(new AutoDestroyFX { lifeTime = effect.LifeTime });
        if (effect.Drift != Vector2.Zero)
            node.Add(new AutoMoveFX { moveDirection = effect.Drift.Normalized(), speed = effect.Drift.Length() });
    }
}
