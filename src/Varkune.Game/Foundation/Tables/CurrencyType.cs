namespace Varkune.Game.Foundation;

/// <summary>The kinds of price and reward.</summary>
public enum CurrencyType
{
    /// <summary>Coins.</summary>
    ZENIE,
    FRAGMENT,
    ADS,
    DIRECT_ADS,
    COMMING_SOON,
    NOEL_GIFT,
    GEM,
    KEY_EPIC,
    KEY_COMMON,
    STONE,
    TICKET_SPIN,
    MISSION_MEDAL,
}
