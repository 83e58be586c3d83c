namespace Varkune.Game.Look;

/// <summary>A glossy button that keeps its icon, caption and price side by side in its middle.</summary>
public sealed class PlateButton : Button
{
    const float LargestCaption = 64;

    readonly float gap;
    readonly float rise;
    readonly TextStyle lettering;
    readonly PriceTag priceTag;

    public PlateButton(
        Node? parent,
        string name,
        Color color,
        Vector2 size,
        Action? onClick,
        Finish finish = Finish.Plate
    )
        : base(parent, name, onClick)
    {
        Size = size;
        gap = size.Y * 0.1f;
        rise = finish == Finish.Plate ? FinishArt.LipOf(size.Y) / 2 : 0;
        lettering = Theme.Inked(MathF.Min(LargestCaption, MathF.Round(5 + size.Y * 0.38f)));
        Face = this.AddSurface(finish, color).Stretch();
        Icon = this.AddIcon(null, MathF.Min(size.X, size.Y) * (finish == Finish.Disc ? 0.62f : 0.76f));
        Caption = this.AddText("", lettering).Named("Caption");
        Price = this.AddAmount(Icons.Coin, lettering).Hidden();
        priceTag = PriceTag.On(Price.Label);
        Add(new Ticker(Arrange));
    }

    public Surface Face { get; }
    public Image Icon { get; }
    public Label Caption { get; }

    /// <summary>Hidden until <see cref="WithPrice"/> is called.</summary>
    public IconAmount Price { get; }

    public PlateButton Captioned(string key)
    {
        Caption.Localized(key);
        return this;
    }

    /// <summary>Puts a picture before the caption, or takes it away.</summary>
    public PlateButton WithIcon(Sprite? icon)
    {
        Icon.Sprite = icon;
        return this;
    }

    /// <summary>Marks the button as one that plays a video.</summary>
    public PlateButton WithVideo() => WithIcon(Icons.Video);

    /// <summary>Shows a price after the caption; call again to change it.</summary>
    /// <param name="balance">What pays it: the price turns red while that is short of it, as the balance changes.</param>
    public PlateButton WithPrice(Sprite currency, int amount, Func<int>? balance = null)
    {
        (Price.Icon.Sprite, Price.Value) = (currency, amount);
        Price.SetActive(true);
        priceTag.PaidFrom(amount, balance);
        return this;
    }

    /// <inheritdoc cref="PriceTag.IsAffordable"/>
    public bool IsAffordable => priceTag.IsAffordable;

    void Arrange()
    {
        Price.Arrange();
        var icon = Icon is { ActiveSelf: true, Sprite: not null } ? Icon.Size.X + gap : 0;
        var price = Price.ActiveSelf ? Price.Size.X + gap : 0;
        Caption.Size = new Vector2(MathF.Max(1, Size.X - icon - price - 3 * gap), Size.Y - 2 * rise);
        var caption = Caption is { ActiveSelf: true, Text.Length: > 0 } ? Caption.TextSize.X + gap : 0;

        var left = -(icon + caption + price) / 2;
        Icon.At(left + icon / 2, rise);
        Caption.At(left + icon + caption / 2, rise);
        Price.At(left + icon + caption + price / 2, rise);
    }
}
