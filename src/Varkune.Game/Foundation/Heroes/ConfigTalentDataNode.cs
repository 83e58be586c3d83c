namespace Varkune.Game.Foundation;

/// <summary>A talent's value at each of its levels.</summary>
public sealed record ConfigTalentDataNode(ETalent talent, float[] values);
