namespace Varkune.Game.Foundation;

/// <summary>A price, and the campaign position from which it may be paid.</summary>
public sealed record Cost(int LevelRequire, CurrencyType currencyType, int value = 0);
