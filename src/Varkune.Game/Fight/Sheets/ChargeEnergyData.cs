namespace Varkune.Game.Fight;

/// <summary>Charging.</summary>
/// <param name="recoverySpd">KI gained a second.</param>
/// <param name="waitTime">The wind-up before KI flows.</param>
/// <param name="tranformTime">How long a transformation into this sheet takes.</param>
public sealed record ChargeEnergyData(float recoverySpd, float waitTime, float tranformTime);
