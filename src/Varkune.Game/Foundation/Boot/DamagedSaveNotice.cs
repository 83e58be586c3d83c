namespace Varkune.Game.Foundation;

/// <summary>Tells the player, before the game goes on, that the saves were damaged and where they were put.</summary>
public static class DamagedSaveNotice
{
    public const string Key = "notice.damaged.saves";

    /// <summary>Keeps the news in the fresh save until the player has read it, even if the game closes first.</summary>
    public static void Remember()
    {
        if (World.Current.Store.DamagedSaves is not [_, ..] files)
            return;

        Prefs.SetString(Key, string.Join('\n', files));
        Prefs.Flush();
    }

    /// <returns>False when there is nothing to tell; then <paramref name="onClose"/> is not called.</returns>
    public static bool TryShow(Action onClose)
    {
        if (Prefs.GetString(Key) is not { Length: > 0 } files)
            return false;

        var paths = files.Split('\n');
        var names = string.Join('\n', paths.Select(Path.GetFileName));
        MessageDialog.Say(
            Loc.Get("Other.DamagedSaves", Path.GetDirectoryName(paths[0]), names),
            () =>
            {
                Prefs.DeleteKey(Key);
                Prefs.Flush();
                onClose();
            }
        );
        return true;
    }
}
