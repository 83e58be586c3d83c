namespace Varkune.Game.Screens;

public static class BackKey
{
    /// <summary>True once for each press, and never while an overlay hides what the key would act on.</summary>
    public static bool Take()
    {
        var input = World.Current.Input;
        if (!input.WasPressed(Key.Escape))
            return false;

        input.Consume(Key.Escape);
        return !GlobalGUI.I.IsCovering && !DialogManager.isShowLoadingIAP;
    }

    /// <summary>Hands the key to the shown dialog. False when no dialog is shown.</summary>
    public static bool GoesToDialog()
    {
        if (DialogManager.Shown is not { } dialog)
            return false;

        dialog.OnDeviceBack();
        return true;
    }
}
