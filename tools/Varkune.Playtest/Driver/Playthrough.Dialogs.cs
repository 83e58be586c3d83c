namespace Varkune.Playtest;

public sealed partial class Playthrough
{
    const double ClosingPatience = 30;
    const double BetweenBackPresses = 0.25;

    /// <summary>Presses the back key until no dialog is left, sitting out any that ignores it for a while.</summary>
    public void CloseDialogs()
    {
        for (var waited = 0.0; DialogManager.Shown is { } dialog; waited += BetweenBackPresses)
        {
            if (waited > ClosingPatience)
                throw Failure($"{dialog.dialogID} does not close.");

            Press(Key.Escape);
            Wait(BetweenBackPresses);
        }
    }

    /// <summary>Takes every dialog down at once, for a set-up that is not about them.</summary>
    void DismissDialogs()
    {
        while (World.Graph.Find<DialogManager>()?.Stack is [.., var top])
            top.SetActive(false);
    }
}
