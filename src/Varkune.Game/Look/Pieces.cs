namespace Varkune.Game.Look;

/// <summary>Makes the plain pieces of a screen, each in the middle of its parent until it is placed.</summary>
public static class Pieces
{
    public static MenuBackdrop AddBackdrop(this Node parent, MenuScenery scenery) => new(parent, scenery);

    public static Widget AddGroup(this Node parent, string name, float width = 0, float height = 0) =>
        new Widget(name, parent).Sized(width, height);

    /// <summary>A text that follows the language. It shrinks to fit; a side of 0 has no limit.</summary>
    public static Label AddLabel(this Node parent, string key, TextStyle style, float width = 0, float height = 0) =>
        parent.AddText("", style, width, height).Named(key).Localized(key);

    /// <summary>A text that code sets. It shrinks to fit; a side of 0 has no limit.</summary>
    public static Label AddText(this Node parent, string text, TextStyle style, float width = 0, float height = 0) =>
        new Label(parent, style, text).Sized(width, height);

    /// <summary>Starts the text at x from the parent's left edge, y above its middle.</summary>
    public static Label FromLeft(this Label label, float x, float y = 0) =>
        label.Aligned(Anchor.Left).At(Anchor.Left, x, y);

    /// <summary>Ends the text at x before the parent's right edge, y above its middle.</summary>
    public static Label FromRight(this Label label, float x, float y = 0) =>
        label.Aligned(Anchor.Right).At(Anchor.Right, -x, y);

    public static Image AddIcon(this Node parent, Sprite? icon, float size) =>
        new Image(parent, icon, "Icon").Sized(size);

    public static Surface AddSurface(this Node parent, Finish finish, Color color, float width = 0, float height = 0) =>
        new Surface(parent, finish, color).Sized(width, height);

    public static Surface AddPanel(this Node parent, float width, float height, Color? color = null) =>
        parent.AddSurface(Finish.Panel, color ?? Theme.Panel, width, height);

    public static Surface AddInset(this Node parent, float width, float height) =>
        parent.AddSurface(Finish.Inset, Theme.Inset, width, height);

    public static Surface AddCard(this Node parent, Color color, float width, float height) =>
        parent.AddSurface(Finish.Burst, color, width, height);

    /// <summary>A glowing gold rim round the parent, to mark it as chosen.</summary>
    public static Surface AddRim(this Node parent) => parent.AddSurface(Finish.Rim, Theme.Gold).Stretch();

    /// <summary>A small leaning sign such as "x2" or "BOSS"; give it a key or set its label.</summary>
    public static Sign AddTag(this Node parent, string? key, Color color, float width = 76, float height = 30) =>
        new Sign(parent, Finish.Plate, color, new Vector2(width, height)).Captioned(key);

    /// <summary>A title on a ribbon; give it a key or set its label.</summary>
    public static Sign AddRibbon(
        this Node parent,
        string? key,
        float width = 480,
        float height = 76,
        Color? color = null
    ) => new Sign(parent, Finish.Ribbon, color ?? Theme.Red, new Vector2(width, height)).Captioned(key);

    /// <summary>A speech bubble with its tail below; give it a key or set its label.</summary>
    public static Sign AddBubble(this Node parent, string? key, float width, float height) =>
        new Sign(parent, Finish.Bubble, Theme.Text, new Vector2(width, height)).Captioned(key);

    public static SectionHeading AddHeading(this Node parent, string key, float width) => new(parent, key, width);

    /// <summary>The back button ("Back") and the title at a screen's top left.</summary>
    public static ScreenHeader AddHeader(this Node parent, string? titleKey, Action onBack) =>
        new(parent, titleKey, onBack);

    /// <param name="onClose">When given, the frame gets a button named "Close".</param>
    public static DialogFrame AddDialogFrame(
        this Node parent,
        string? titleKey,
        float width,
        float height,
        Action? onClose = null
    ) => new(parent, titleKey, new Vector2(width, height), onClose);

    public static ProgressBar AddBar(this Node parent, Color color, float width, float height = 22) =>
        new(parent, color, new Vector2(width, height));

    public static StarRow AddStars(this Node parent, int total, float size) => new(parent, total, size);

    public static IconAmount AddAmount(this Node parent, Sprite icon, TextStyle style, string text = "") =>
        new(parent, icon, style) { Text = text };

    public static RewardTile AddReward(this Node parent, float size, GiftItem? gift = null)
    {
        var tile = new RewardTile(parent, size);
        return gift is { } item ? tile.Show(item) : tile;
    }

    public static HeroCard AddHeroCard(this Node parent, float width, float height) =>
        new(parent, new Vector2(width, height));

    public static HexAvatar AddAvatar(this Node parent, float size) => new HexAvatar(parent).Sized(size);

    /// <summary>A throbbing "!" on the parent's top right corner.</summary>
    public static Image AddAlert(this Node parent, float size = 32) =>
        parent.AddIcon(Icons.Alert, size).Named("Alert").Pinned(Anchor.TopRight, -4, -4).Pulsing(0.1f);
}
