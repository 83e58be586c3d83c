namespace Varkune.Game.Screens;

/// <summary>The store as a screen: it shows the store dialog and goes back when that closes.</summary>
public sealed class IAPShopView : View
{
    public override void WalkedIn()
    {
        base.WalkedIn();
        LiftCurtain();
        DialogManager.Show(DialogIndex.PopupIAP, new PopupIapParams(), GoBack);
    }

    protected override void Build() => Root.AddBackdrop(MenuScenery.Store);

    // A store button may close the dialog on its way to another screen; that way then stands.
    void GoBack() =>
        After(
            0,
            () =>
            {
                if (ViewManager.I.currentViewIndex == viewID && !GlobalGUI.I.IsCovering)
                    ViewManager.SwitchPrevious(ViewIndex.MenuView);
            }
        );
}
