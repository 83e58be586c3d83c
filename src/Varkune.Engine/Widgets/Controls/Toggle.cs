namespace Varkune.Engine.Widgets;

/// <summary>A button that is on or off. <see cref="Button.OnClick"/> runs after the player has flipped it.</summary>
public class Toggle(Node? parent, string name, Action? onClick = null) : Button(parent, name, onClick)
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
