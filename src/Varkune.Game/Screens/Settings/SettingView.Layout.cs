/*
 * Lays out the settings dialog: a grid of four switches, a language row, a row of links and the
 * version line. Build connects each control to its handler in the other half of the class and
 * keeps in fields the ones that are needed after building. AddRow gives the switches and the
 * language button the same framed row.
 */
namespace Varkune.Game.Screens;

public sealed partial class SettingView
{
    Toggle swSound = null!;
    Toggle swMusic = null!;
    Toggle swVibrate = null!;
    Toggle swNotification = null!;
    PlateButton btnLanguage = null!;
    Label txtVersion = null!;

    protected override void Build()
    {
        var board = Root.AddDialogFrame("Setting.Title", 840, 480, OnClose).Content;
        TopUIMenu.AddTo(Root, roomAtRight: 76, opensShops: false);
        // Two rows of 376 with a gap of 16 make 768, the width of the language row below, so the
        // edges line up.
        var switches = board.AddGroup("Switches").AsGrid(2, 16, 16).At(0, 92);
        swSound = AddRow(switches, "Setting.Sound", Icons.Sound, 376).AddSwitch("Sound", OnSoundChange);
        swMusic = AddRow(switches, "Setting.Music", Icons.Music, 376).AddSwitch("Music", OnMusicChange);
        swVibrate = AddRow(switches, "Setting.Vibration", Icons.Vibration, 376).AddSwitch("Vibration", OnVibrateChange);
        swNotification = AddRow(switches, "Setting.Notifications", Icons.Bell, 376)
            .AddSwitch("Notifications", OnNotificationChange);
        // Pins each switch to the right end of its row, 16 in from the edge, opposite the icon and
        // label.
        foreach (var toggle in (Toggle[])[swSound, swMusic, swVibrate, swNotification])
            toggle.At(Anchor.Right, -16);

        var language = AddRow(board, "Setting.Language", Icons.Globe, 768).At(0, -52);
        btnLanguage = language.AddButton("Language", Theme.Blue, 300, 58, OnShowTableLang).At(Anchor.Right, -16);

        var links = board.AddGroup("Links").AsRow(28).At(0, -152);
        links.AddButton("Store", Theme.Teal, 280, 66, OnShowIAP).WithIcon(Icons.Store).Captioned("Setting.Store");

        // A build without a social page would show a button that does nothing.
        links
            .AddButton("Social", Theme.Purple, 280, 66, OnSocialPage)
            .WithIcon(Icons.Like)
            .Captioned("Setting.Social")
            .SetActive(BuildSettings.Current.SocialPageAddress.Length > 0);
        // Created empty; the text has to be set after Build.
        txtVersion = board.AddText("", Theme.Quiet, 200, 22).At(Anchor.Bottom, 0, 20);
    }

    /// <summary>
    /// Returns the row itself rather than the label, so that the caller can add its control to the
    /// free right side. The width has to leave room for that control.
    /// </summary>
    static Widget AddRow(Widget parent, string key, Sprite icon, float width)
    {
        var row = parent.AddInset(width, 80);
        row.AddIcon(icon, 56).At(Anchor.Left, 14);
        row.AddLabel(key, Theme.Medium, 176, 40).FromLeft(80);
        return row;
    }
}
