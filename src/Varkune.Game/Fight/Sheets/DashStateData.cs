namespace Varkune.Game.Fight;

/// <summary>The teleport.</summary>
/// <param name="waitTime">When the fighter shows up beside its opponent.</param>
/// <param name="changeTime">When the computer may think of a follow-up.</param>
public sealed record DashStateData(float waitTime, float changeTime, float endTime, float kiCost);
