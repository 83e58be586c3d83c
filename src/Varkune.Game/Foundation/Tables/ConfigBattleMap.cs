namespace Varkune.Game.Foundation;

/// <summary>The stages, one for each chapter.</summary>
public sealed class ConfigBattleMap : QZDataTable<ConfigBattleMapRecord>;
