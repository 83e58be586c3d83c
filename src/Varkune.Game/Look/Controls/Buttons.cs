namespace Varkune.Game.Look;

/// <summary>Makes the game's buttons and other controls, each in the middle of its parent until it is placed.</summary>
public static class Buttons
{
    public static PlateButton AddButton(
        this Node parent,
        string name,
        Color color,
        float width,
        float height,
        Action? onClick
    ) => new(parent, name, color, new Vector2(width, height), onClick);

    public static PlateButton AddRoundButton(
        this Node parent,
        string name,
        Sprite icon,
        Color color,
        float size,
        Action? onClick
    ) => new PlateButton(parent, name, color, new Vector2(size), onClick, Finish.Disc).WithIcon(icon);

    /// <summary>A button named "Close" on the parent's top right corner.</summary>
    public static PlateButton AddCloseButton(this Node parent, Action onClick) =>
        parent.AddRoundButton("Close", Icons.Close, Theme.Red, 54, onClick).Pinned(Anchor.TopRight, -8, -8);

    /// <summary>A button named "Back" in the parent's top left corner.</summary>
    public static PlateButton AddBackButton(this Node parent, Action onClick) =>
        parent.AddButton("Back", Theme.Slate, 66, 54, onClick).WithIcon(Icons.Back).At(Anchor.TopLeft, 24, -14);

    /// <summary>A button with no face of its own, to be filled with a card or a picture.</summary>
    public static Button AddTapArea(this Node parent, string name, float width, float height, Action? onClick) =>
        new Button(parent, name, onClick).Sized(width, height);

    /// <param name="onPick">Called with the index of a tab that the player taps.</param>
    public static TabBar AddTabs(
        this Node parent,
        float tabWidth,
        float tabHeight,
        Action<int> onPick,
        Axis axis = Axis.Horizontal
    ) => new(parent, new Vector2(tabWidth, tabHeight), axis, onPick);

    public static ToggleSwitch AddSwitch(this Node parent, string name, Action? onClick) => new(parent, name, onClick);

    public static KnobSlider AddSlider(this Node parent, string name, float width) => new(parent, name, width);
}
