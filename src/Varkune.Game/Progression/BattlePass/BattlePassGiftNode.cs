namespace Varkune.Game.Progression;

/// <summary>The premium and the free reward of one node.</summary>
public readonly record struct BattlePassGiftNode(BattlePassGift passGift, BattlePassGift freeGift);
