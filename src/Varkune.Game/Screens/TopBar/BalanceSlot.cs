namespace Varkune.Game.Screens;

/// <summary>One balance of the currency bar: its icon, its amount and, when more can be had, a plus.</summary>
public sealed class BalanceSlot : Button
{
    const float Height = 38;

    readonly Image icon;
    readonly Label text;
    readonly Func<int, string> write;
    int? shown;
    string? shownIn;

    public BalanceSlot(Node parent, string name, Sprite currency, float width, Action? onClick, Func<int, string> write)
        : base(parent, name, onClick)
    {
        this.write = write;
        (Size, Interactable, GreysWhenDisabled) = (new Vector2(width, Height + 10), onClick is not null, false);
        this.AddSurface(Finish.Slot, Theme.Inset, width - 20, Height).At(10, 0);
        icon = this.AddIcon(currency, 50).Pinned(Anchor.Left, 22);
        var plusRoom = onClick is null ? 0 : 32;
        text = this.AddText("", Theme.Medium, width - 58 - plusRoom, Height).At(18 - plusRoom / 2f, 0);
        if (onClick is not null)
            this.AddSurface(Finish.Plate, Theme.Green, 30, 30)
                .Pinned(Anchor.Right, -21)
                .AddIcon(Icons.Plus, 22)
                .At(0, 2);
    }

    public Vector2 IconPosition => icon.Center;

    /// <summary>Writes the amount, which swells the icon when it has grown, and again after a change of language.</summary>
    public void Show(int amount)
    {
        var language = World.Texts.Language;
        if (amount == shown && language == shownIn)
            return;

        shownIn = language;
        if (amount > shown)
            icon.Punch();
        shown = amount;
        text.Text = write(amount);
    }
}
