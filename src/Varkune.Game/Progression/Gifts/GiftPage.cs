namespace Varkune.Game.Progression;

/// <summary>A page of the gifts dialog that can also be opened as a dialog of its own.</summary>
public abstract class GiftPage(string titleKey) : BaseDialog
{
    public const float Width = 840;
    public const float Height = 500;

    bool isEmbedded;

    public static T Embed<T>(Widget area)
        where T : GiftPage, new() => Create(area, new T { isEmbedded = true });

    public void OnBack() => ClickClose();

    protected sealed override void Build() => BuildPage(isEmbedded ? Root : BuildFrame());

    protected abstract void BuildPage(Widget page);

    Widget BuildFrame()
    {
        var board = Root.AddDialogFrame(titleKey, Width + 64, Height + 80, OnBack).Content.At(0, -50);
        TopUIMenu.AddTo(Root, MenuView.SettingsRoom);
        return board.AddGroup("Page", Width, Height).At(Anchor.Bottom, 0, 28);
    }
}
