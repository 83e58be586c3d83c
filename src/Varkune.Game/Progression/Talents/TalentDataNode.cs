namespace Varkune.Game.Progression;

/// <summary>The level that the player has in one talent.</summary>
public record struct TalentDataNode(ETalent talent, int level);
