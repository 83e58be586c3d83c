namespace Varkune.Game.Fight;

// TODO(fighters): the formulas land next.
public sealed partial record CharacterInfo
{
    public int getMaxHP_NPC() => maxHP;
}
