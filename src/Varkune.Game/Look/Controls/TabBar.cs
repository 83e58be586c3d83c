/*
 * Builds a grid of buttons and colours them by one index. A click sets Selected, which recolours
 * the tabs, and then hands the same index to onPick; setting Selected from code only recolours.
 * Selected starts at 0, so the first tab added is lit without a pick.
 */
namespace Varkune.Game.Look;

/// <summary>A row or column of buttons of which one is lit.</summary>
public sealed class TabBar : Widget
{
    const float Spacing = 12;

    readonly List<PlateButton> tabs = [];
    readonly Vector2 tabSize;
    readonly Action<int> onPick;

    public TabBar(Node? parent, Vector2 tabSize, Axis axis, Action<int> onPick)
        : base("Tabs", parent)
    {
        (this.tabSize, this.onPick) = (tabSize, onPick);
        this.AsGrid(axis == Axis.Horizontal ? int.MaxValue : 1, Spacing, Spacing);
    }

    public IReadOnlyList<PlateButton> Tabs => tabs;

    /// <summary>The lit tab. Setting it does not count as the player's pick.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            Light();
        }
    }

    public TabBar WithTab(string name, string key, Sprite? icon = null)
    {
        var index = tabs.Count;
        // The assignment inside the call runs first, so Selected already holds the new index when
        // onPick is called.
        tabs.Add(
            this.AddButton(name, Theme.Navy, tabSize.X, tabSize.Y, () => onPick(Selected = index))
                .Captioned(key)
                .WithIcon(icon)
        );
        Light();
        return this;
    }

    void Light()
    {
        // An index that matches no tab leaves them all unlit.
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].Face.Color = i == Selected ? Theme.Orange : Theme.Navy;
            tabs[i].Caption.Color = i == Selected ? Theme.Text : Theme.QuietText;
        }
    }
}
