namespace Varkune.Game.Progression;

/// <summary>What a slot of the lucky wheel pays.</summary>
public enum CasinoRewardType
{
    GEM = 8,
    TICKET_SPIN = 12,
}
