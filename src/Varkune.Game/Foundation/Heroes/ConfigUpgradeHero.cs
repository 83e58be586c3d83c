namespace Varkune.Game.Foundation;

/// <summary>The heroes' prices, all in the first row.</summary>
public sealed class ConfigUpgradeHero : QZDataTable<ConfigUpgradeHeroRecord>;
