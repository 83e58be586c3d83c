/*
 * OnShow fills and shows the banner, then schedules the same OnClickClose that a tap calls.
 */
namespace Varkune.Game.Screens;

/// <summary>A banner that closes itself.</summary>
public sealed partial class WarningDialog : UiComponent
{
    const float ShownSeconds = 2;

    public void OnShow(string title)
    {
        txtTile.Text = title;
        SetActive(true);
        After(ShownSeconds, OnClickClose);
    }

    public void OnClickClose() => SetActive(false);
}
