namespace Varkune.Game.Foundation;

/// <summary>One reward or price. <paramref name="itemLevel"/> is its sub-kind, such as the kind of stone.</summary>
public readonly record struct GiftItem(CurrencyType itemType, int value, int itemLevel = 0);
