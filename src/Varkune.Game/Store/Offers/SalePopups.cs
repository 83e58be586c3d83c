namespace Varkune.Game.Store;

// TODO(shell)
public static class SalePopups
{
    public static void ShowRandom() { }
}
