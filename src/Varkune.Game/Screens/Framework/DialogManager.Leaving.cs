namespace Varkune.Game.Screens;

// A dialog belongs to the screen that it was opened on: whoever leaves that screen leaves its dialogs too.
public sealed partial class DialogManager
{
    bool isLeaving;

    /// <summary>Closes every dialog, topmost first. Nothing opens while they close, so none comes back behind the way out.</summary>
    public static void CloseAll()
    {
        var manager = I;
        if (manager.isLeaving)
            return;

        manager.isLeaving = true;
        try
        {
            while (manager.dialogStack is [.., var top])
                manager.Close(top);
        }
        finally
        {
            manager.isLeaving = false;
        }
    }
}
