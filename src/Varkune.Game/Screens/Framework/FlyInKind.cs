namespace Varkune.Game.Screens;

/// <summary>What a pending credit is of; the first four can fly to the currency bar. The numbers are stored.</summary>
public enum FlyInKind
{
    Coins = 0,
    Gems = 1,
    SpinTickets = 2,
    Lives = 3,
    CommonKeys = 4,
    EpicKeys = 5,
    Stones = 6,
    Fragments = 7,
}
