namespace Varkune.Game.Fight;

/// <summary>The physics layers of a battle.</summary>
public static class FightLayers
{
    public const int Player = 8;
    public const int Npc = 9;
    public const int Skill = 10;
}
