namespace Varkune.Game.Look;

/// <summary>
/// Turns the text of a price red while the balance that pays it is short of it, and back, as that balance changes,
/// also while the dialog stays open. Every price shown follows this one rule, on a button
/// (<see cref="PlateButton.WithPrice"/>) or beside a bar.
/// </summary>
public sealed class PriceTag : Component
{
    TextStyle paid = null!;
    Func<int> price = static () => 0;
    Func<int>? balance;

    Label Label => (Label)Node;

    /// <summary>Whether the price can be paid now (<see cref="Wallet.Pays"/>).</summary>
    public bool IsAffordable => Wallet.Pays(balance, price());

    /// <summary>The tag of a label that shows a price, made the first time it is asked for.</summary>
    /// <param name="paid">How the text looks while the price can be paid; the label's own look when none is given.</param>
    public static PriceTag On(Label label, TextStyle? paid = null)
    {
        var tag = label.Get<PriceTag>() ?? label.Add(new PriceTag { paid = label.Style });
        tag.paid = paid ?? tag.paid;
        return tag;
    }

    /// <param name="balance">What pays it; none for a price that no balance pays, which never turns red.</param>
    public PriceTag PaidFrom(int amount, Func<int>? balance) => PaidFrom(() => amount, balance);

    /// <inheritdoc cref="PaidFrom(int, Func{int}?)"/>
    public PriceTag PaidFrom(Func<int> amount, Func<int>? balance)
    {
        (price, this.balance) = (amount, balance);
        Show();
        return this;
    }

    protected override void LateUpdate() => Show();

    void Show()
    {
        var style = IsAffordable ? paid : paid.In(Theme.BadText);
        if (style != Label.Style)
            Label.Style = style;
    }
}
