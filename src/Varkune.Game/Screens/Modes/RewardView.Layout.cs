/*
 * Builds the reward dialog once and keeps in fields the widgets that change from fight to fight.
 * The title, the top picture and the amounts start empty; Setup fills them through ShowOutcome and
 * ShowCoins, and then turns the buttons on or off.
 */
namespace Varkune.Game.Screens;

public sealed partial class RewardView
{
    DialogFrame frame = null!;
    Image imgTop = null!;
    IconAmount LBL_REWARD = null!;
    IconAmount LBL_BONUS = null!;
    PlateButton BTN_REBORN = null!;
    PlateButton BTN_REBORN_DIAMOND = null!;
    PlateButton BTN_CONTINUE = null!;
    PlateButton BTN_REMATCH = null!;
    PlateButton BTN_X2 = null!;

    protected override void Build()
    {
        frame = Root.AddDialogFrame(null, 900, 470);
        TopUIMenu.AddTo(Root, opensShops: false);
        var board = frame.Content;
        board.AddRays(Theme.Gold, 340).At(-240, 36);
        imgTop = board.AddIcon(null, 220).At(-240, 36).Bobbing();
        LBL_REWARD = AddCoinRow(board, "Modes.Reward", 124);
        LBL_BONUS = AddCoinRow(board, "Modes.Bonus", 42);
        // No caption is given here, because the wording depends on the outcome and Localize writes
        // it.
        BTN_X2 = board.AddButton("Double", Theme.Blue, 440, 64, X2).WithVideo().At(180, -46);

        // Setup shows only some of this row: Home with Rematch and Continue after an earned
        // result, Home with both revives while a revive is left, or Home with Rematch alone.
        var row = board.AddGroup("Buttons").AsRow(22).At(Anchor.Bottom, 0, 34);
        row.AddButton("Home", Theme.Slate, 110, 76, OnMainMenu).WithIcon(Icons.Home);
        BTN_REBORN = row.AddButton("ReviveByVideo", Theme.Blue, 300, 76, OnReborn)
            .Captioned("Other.Revive")
            .WithVideo();
        // The price shown is the same constant that OnRebornDiamond checks and spends, so the two
        // cannot drift apart.
        BTN_REBORN_DIAMOND = row.AddButton("Revive", Theme.Green, 340, 76, OnRebornDiamond)
            .Captioned("Other.Revive")
            .WithPrice(Icons.Coin, GameConfig.COIN_TO_REBORN, Wallet.Coins);
        BTN_REMATCH = row.AddButton("Rematch", Theme.Purple, 300, 76, OnReplay).Captioned("Modes.Rematch");
        BTN_CONTINUE = row.AddButton("Continue", Theme.Gold, 300, 76, OnContinue).Captioned("Modes.Continue");
    }

    static IconAmount AddCoinRow(Widget board, string key, float y)
    {
        var row = board.AddInset(440, 68).At(180, y);
        row.AddLabel(key, Theme.Medium, 200, 40).FromLeft(20);
        return row.AddAmount(Icons.Coin, Theme.Large).At(Anchor.Right, -20);
    }

    /// <summary>
    /// Setup passes HasEarned, so a survival run lost with coins in hand gets the trophy and the
    /// winning title.
    /// </summary>
    void ShowOutcome(bool isWin)
    {
        frame.Title.Localized(isWin ? "Modes.Win" : "Modes.Lose");
        (frame.Ribbon.Color, imgTop.Sprite) = isWin ? (Theme.Red, Icons.Trophy) : (Theme.Slate, Icons.Skull);
    }
}
