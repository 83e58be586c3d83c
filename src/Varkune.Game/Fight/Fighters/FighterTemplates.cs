namespace Varkune.Game.Fight;

public static class FighterTemplates
{
    public static Template Player { get; } = new("PLAYER", node => node.Add<PlayerControl>());
    public static Template Npc { get; } = new("AI", node => node.Add<NpcControl>());
}
