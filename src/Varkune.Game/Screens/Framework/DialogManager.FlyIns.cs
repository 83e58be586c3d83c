namespace Varkune.Game.Screens;

// Rewards that fly to the currency bar in up to ten icons, each of which credits its share as it lands.
public sealed partial class DialogManager
{
    const int MostIcons = 10;
    const int Scatter = 50;
    const float FlightSeconds = 1;
    const float LaunchGap = 0.05f;

    // Until a currency bar says otherwise, rewards fly to about where it would be.
    public Vector2 vtTargetCoin = new(-160, 322);
    public Vector2 vtTargetDiamond = new(40, 322);
    public Vector2 vtTargetDogtag = new(220, 322);
    public Vector2 vtTargetTicketSpin = new(425, 322);

    /// <summary>What is still in the air. It is stored, so that closing the game loses none of it.</summary>
    public PendingCredits Pending { get; } = new();

    public void OnClaimCoin(
        int value,
        string location,
        Vector2 from,
        Vector2 to,
        Action? oneDone = null,
        Action? allDone = null
    ) => Fly(new(FlyInKind.Coins, value, location), Icons.Coin, from, to, oneDone, allDone);

    public void OnClaimDiamond(
        int value,
        string location,
        Vector2 from,
        Vector2 to,
        Action? oneDone = null,
        Action? allDone = null
    ) => Fly(new(FlyInKind.Gems, value, location), Icons.Gem, from, to, oneDone, allDone);

    public void OnClaimTicketSpin(
        int value,
        string location,
        Vector2 from,
        Vector2 to,
        Action? oneDone = null,
        Action? allDone = null
    ) => Fly(new(FlyInKind.SpinTickets, value, location), Icons.SpinTicket, from, to, oneDone, allDone);

    public void OnClaimDogtag(int value, Vector2 from, Vector2 to, Action? oneDone = null, Action? allDone = null) =>
        Fly(new(FlyInKind.Lives, value, ""), Icons.Life, from, to, oneDone, allDone);

    /// <summary>Flies a reward to the currency bar if that shows it, and otherwise credits it at once.</summary>
    public void Deliver(PendingCredit credit, Vector2 from)
    {
        if (credit.Kind == FlyInKind.Coins)
            OnClaimCoin(credit.Amount, credit.Location, from, vtTargetCoin);
        else if (credit.Kind == FlyInKind.Gems)
            OnClaimDiamond(credit.Amount, credit.Location, from, vtTargetDiamond);
        else if (credit.Kind == FlyInKind.SpinTickets)
            OnClaimTicketSpin(credit.Amount, credit.Location, from, vtTargetTicketSpin);
        else
            Pending.Settle(credit, credit.Amount);
    }

    /// <summary>The same after a pause, during which the reward is already owed.</summary>
    public void DeliverAfter(float seconds, PendingCredit credit, Vector2 from)
    {
        Pending.Add(credit);
        After(
            seconds,
            () =>
            {
                Pending.Withdraw(credit);
                Deliver(credit, from);
            }
        );
    }

    protected override void OnQuit() => Pending.SettleAll();

    void Fly(PendingCredit credit, Sprite icon, Vector2 from, Vector2 to, Action? oneDone, Action? allDone)
    {
        if (credit.Amount <= 0)
            return;

        Pending.Add(credit);
        var count = Math.Min(credit.Amount, MostIcons);
        var share = credit.Amount / count;
        for (var i = 0; i < count; i++)
        {
            var isLast = i == count - 1;
            var start =
                from + new Vector2(Rng.Cosmetic.Range(-Scatter, Scatter), Rng.Cosmetic.Range(-Scatter, Scatter));
            Fx_ClampItem.Create(Node, icon).OnRun(start, to, FlightSeconds, i * LaunchGap, () => Land(isLast), 1);
        }

        void Land(bool isLast)
        {
            Pending.Settle(credit, isLast ? credit.Amount : share);
            Sfx.Play(MenuSoundIndex.COIN);
            oneDone?.Invoke();
            if (isLast)
                allDone?.Invoke();
        }
    }
}
