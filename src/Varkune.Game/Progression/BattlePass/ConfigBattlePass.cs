namespace Varkune.Game.Progression;

/// <summary>The rewards along the battle pass's track.</summary>
public sealed record ConfigBattlePass(BattlePassGiftNode[] giftNodes)
{
    public static ConfigBattlePass Current =>
        World.Current.Assets.Shared<ConfigBattlePass>("DataTable/ConfigBattlePass");
}
