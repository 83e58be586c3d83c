namespace Varkune.Game.Services;

/// <summary>An advertisement that was shown, and what it earned in US dollars.</summary>
public sealed record AdInfo(string Network, string AdUnitId, AdFormat Format, string Placement, double Revenue);
