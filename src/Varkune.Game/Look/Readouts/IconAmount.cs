namespace Varkune.Game.Look;

/// <summary>An icon and a number, as wide as the two together.</summary>
public sealed class IconAmount : Widget
{
    readonly GridLayout row;

    public IconAmount(Node? parent, Sprite icon, TextStyle style)
        : base("Amount", parent)
    {
        Icon = this.AddIcon(icon, style.Size * 1.45f);
        Label = this.AddText("", style);
        row = Add(new GridLayout(int.MaxValue, new Vector2(style.Size * 0.15f, 0)));
    }

    public Image Icon { get; }
    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>Writes a number with its thousands set apart.</summary>
    public int Value
    {
        get;
        set => Text = Amount.Text(field = value);
    }

    /// <inheritdoc cref="GridLayout.Arrange"/>
    public void Arrange() => row.Arrange();
}
