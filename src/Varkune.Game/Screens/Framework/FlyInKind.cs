namespace Varkune.Game.Screens;

/// <summary>What can fly to the currency bar. The numbers are stored.</summary>
public enum FlyInKind
{
    Coins = 0,
    Gems = 1,
    SpinTickets = 2,
    Lives = 3,
}
