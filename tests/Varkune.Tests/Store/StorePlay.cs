namespace Varkune.Tests;

/// <summary>Gets a test into the store.</summary>
static class StorePlay
{
    public const string Seed = DataManager.CheatLocation;

    public static Playthrough OnTab(string tab, Action<SaveSeed>? save = null)
    {
        var game = Playthrough.AtMainMenu(save);
        game.OpenStore(tab);
        return game;
    }

    public static void OpenStore(this Playthrough game, string tab)
    {
        game.CloseDialogs();
        game.Tap("Store");
        game.Tap($"Tabs/{tab}");
        game.Wait(0.5);
    }

    /// <summary>Leaves the dialog above the store, and waits for what is still flying to the balances.</summary>
    public static void LeaveReward(this Playthrough game)
    {
        game.Press(Key.Escape);
        game.Wait(2);
    }
}
