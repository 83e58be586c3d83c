namespace Varkune.Game.Fight;

/// <summary>
/// What a won fight earned, decided at the knock-out and owed from then on: whatever closes the game before its
/// popup pays it, the next launch pays it instead, and only once.
/// </summary>
public sealed class WinSpoils
{
    readonly List<PendingCredit> owed = [];

    /// <summary>The stars, decided at the knock-out however long the player lingers afterwards.</summary>
    public bool[] Stars { get; init; } = [true, false, false];

    /// <summary>The level was not completed before this win.</summary>
    public bool IsFirstWin { get; init; }

    /// <summary>Owes a reward in the same step as the win is booked.</summary>
    public void Owe(GiftItem gift, string location)
    {
        if (gift.value <= 0)
            return;

        var credit = PendingCredit.Of(gift, location);
        owed.Add(credit);
        DialogManager.I.Pending.Add(credit);
    }

    /// <summary>What is owed of one kind, if anything.</summary>
    public PendingCredit? Peek(FlyInKind kind) => owed.Find(credit => credit.Kind == kind);

    public int Owed(FlyInKind kind) => Peek(kind)?.Amount ?? 0;

    /// <summary>Hands a reward to the popup that pays it; it stays owed until the popup credits it or adopts it.</summary>
    public PendingCredit? Take(FlyInKind kind)
    {
        var credit = Peek(kind);
        if (credit is not null)
            owed.Remove(credit);
        return credit;
    }

    /// <summary>Pays a reward now, by the fly-in where there is one, in the same step as it stops being owed.</summary>
    public void Pay(FlyInKind kind, Vector2 from)
    {
        if (Take(kind) is not { } credit)
            return;

        DialogManager.I.Pending.Withdraw(credit);
        DialogManager.I.Deliver(credit, from);
    }
}
