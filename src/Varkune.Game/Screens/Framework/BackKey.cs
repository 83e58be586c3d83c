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

    /// <summary>Closes the shown dialog unless it ignores the key. False when no dialog is shown.</summary>
    public static bool GoesToDialog()
    {
        if (DialogManager.Shown is not { } dialog)
            return false;

        if (!dialog.isSkipDevice)
            DialogManager.Hide();
        return true;
    }
}
