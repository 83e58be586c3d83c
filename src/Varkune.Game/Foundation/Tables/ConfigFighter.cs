namespace Varkune.Game.Foundation;

/// <summary>The computer opponents, by opponent id.</summary>
public sealed class ConfigFighter : QZDataTable<ConfigFighterRecord>;
