namespace Varkune.Game.Screens;

/// <summary>A reward that has been won and has yet to reach its balance.</summary>
public sealed class PendingCredit(FlyInKind kind, int amount, string location)
{
    public FlyInKind Kind => kind;
    public int Amount { get; private set; } = amount;
    public string Location => location;

    internal void Pay(int part)
    {
        Amount -= part;
        switch (kind)
        {
            case FlyInKind.Coins:
                DataManager.I.AddZeni(part, location);
                break;
            case FlyInKind.Gems:
                DataManager.I.AddDiamond(part, location);
                break;
            case FlyInKind.SpinTickets:
                DataManager.I.AddTicketSpin(part, location);
                break;
            case FlyInKind.Lives:
                CurrentUser.main.lifeSystem.AddLife(part);
                break;
        }
    }
}
