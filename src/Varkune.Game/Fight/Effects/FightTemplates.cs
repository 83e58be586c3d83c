namespace Varkune.Game.Fight;

/// <summary>The skill and effect templates, by the names that stat sheets give them.</summary>
public static class FightTemplates
{
    public static Template Get(string name) => new(name, node => node.Add<BaseSkill>()); // TODO(skills)
}
