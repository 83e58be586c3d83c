/*
 * Lists the game, its fonts and its libraries under the logo, with localized headings over fixed
 * names. The header button and the back key both end in OnClose, which draws the curtain and then
 * switches to the latest screen in the history, or to the menu when the history is empty.
 */
namespace Varkune.Game.Screens;

/// <summary>Who made the game, and with what.</summary>
public sealed class CreditView : View
{
    public override void WalkedIn() => LiftCurtain();

    public void OnClose()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.SwitchPrevious(null, null));
    }

    public override void OnBack() => OnClose();

    protected override void Build()
    {
        Root.AddBackdrop(MenuScenery.NightSky);
        Root.AddHeader(null, OnClose).Title.Localized("Credits.Title", LocalizedLabel.TypeText.ABC);
        new Image(Root, Icons.Logo).Sized(540, 180).At(0, 200).Bobbing();
        var lines = Root.AddPanel(0, 0).AsColumn(8, padding: 30).At(0, -90);
        AddCredit(lines, "Credits.Game", "Varkune");
        AddCredit(lines, "Credits.Fonts", Fonts);
        AddCredit(lines, "Credits.Libraries", Libraries);
    }

    // Names, the same in every language.
    public const string Fonts = "Kanit, M PLUS Rounded 1c";
    public const string Libraries = ".NET, SDL, SkiaSharp, Svg.Skia, Serilog, Sep";

    /// <summary>
    /// The key is looked up as localized text, while the names are shown as given.
    /// </summary>
    static void AddCredit(Widget lines, string key, string names)
    {
        lines.AddLabel(key, Theme.Heading, 620, 30);
        lines.AddText(names, Theme.Message, 620, 44).Aligned(Anchor.Top);
    }
}
