/*
 * Shows the saved settings and stores each change as soon as its switch moves. Setup copies the
 * values from DataManager into the four switches, and each switch's handler writes its own value
 * back, so there is no confirming step. The other handlers lead on to the language popup, the shop
 * view or the social page, or close the dialog.
 */
namespace Varkune.Game.Screens;

/// <summary>Sound, music, vibration, notifications and the language.</summary>
public sealed partial class SettingView : BaseDialog
{
    static DataManager Settings => DataManager.I;

    public override void Setup(DialogParams? dialogParams)
    {
        txtVersion.Text = "v." + BootGameManager.VersionText;
        (swSound.IsOn, swMusic.IsOn) = (Settings.isSoundOn, Settings.isMusicOn);
        (swVibrate.IsOn, swNotification.IsOn) = (Settings.isVibrateOn, Settings.isNotification);
    }

    public override void WalkIn()
    {
        base.WalkIn();
        GlobalGUI.I.loadUIView.EndLoadView();
    }

    // The setting comes first here, so that turning the sound on is heard and turning it off is not.
    public void OnSoundChange()
    {
        Settings.isSoundOn = swSound.IsOn;
        Sfx.Click();
    }

    public void OnMusicChange()
    {
        Sfx.Click();
        // Stored before the branch reads it back, so the music follows the switch at once. Turning
        // it on starts the menu track.
        Settings.isMusicOn = swMusic.IsOn;
        if (Settings.isMusicOn)
            AudioManager.I.PlayMusic(MusicIndex.MENU);
        else
            AudioManager.I.StopMusic();
    }

    public void OnVibrateChange()
    {
        Sfx.Click();
        Settings.isVibrateOn = swVibrate.IsOn;
    }

    public void OnNotificationChange()
    {
        Sfx.Click();
        Settings.isNotification = swNotification.IsOn;
        Log.Debug($"isNotification_{Settings.isNotification}");
    }

    public void OnShowTableLang() => DialogManager.I.ShowPopupLanguage(Localize);

    public void OnShowIAP()
    {
        Sfx.Click();
        ViewManager.SwitchBehindCurtain(ViewIndex.IAPShopView);
    }

    public void OnSocialPage()
    {
        Sfx.Click();
        Links.OpenSocialPage();
    }

    public void OnClose()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    /// <summary>
    /// Also handed to the language popup as its callback. The stored language is read afresh on
    /// each call, so flag and name follow the latest choice.
    /// </summary>
    protected override void Localize() =>
        btnLanguage.WithIcon(GameLanguage.Stored.Flag).Caption.Text = GameLanguage.Stored.ShownName;
}
