/*
 * Builds the defeat popup: a grid of four ways to grow stronger, a row with home and replay, the
 * piggy bank and a tour of one step. What depends on the player's progress is left to Show, which
 * sets the alerts, the lock on the talents and the bank. AddWay returns the card it makes, so that
 * an alert or a tour step can be attached to it.
 */
namespace Varkune.Game.Screens;

public sealed partial class PopupLose
{
    Widget noteSpin = null!;
    Widget noteUpgrade = null!;
    Widget btnTalent = null!;
    PiggyPanel piggy = null!;
    TutorialView1 tutorialView = null!;

    protected override void Build()
    {
        var board = BuildBoard("Modes.Lose", isWin: false, 540);
        board.AddHeading("Result.GrowStronger", 570).At(DetailsX, 196);
        var ways = board.AddGroup("Ways").AsGrid(2, 18, 18).At(DetailsX, 22);
        var upgrade = AddWay(ways, "Upgrade", "Menu.Heroes", Theme.Blue, Icons.LevelUp, OnUpgrade);
        btnTalent = AddWay(ways, "Talents", "Menu.Talents", Theme.Purple, Icons.Talents, OnTalents);
        // Keeps the alert rather than the card, since the alert is what Show turns on and off.
        noteSpin = AddWay(ways, "Wheel", "Menu.Wheel", Theme.Teal, Icons.Wheel, OnSpin).AddAlert();
        AddWay(ways, "Convert", "Menu.Convert", Theme.Pink, Icons.Fragment, OnConvert);
        noteUpgrade = upgrade.AddAlert();

        var waysOn = board.AddGroup("WaysOn").AsRow(20).At(DetailsX, -192);
        waysOn.AddButton("Home", Theme.Slate, 120, 76, OnHome).WithIcon(Icons.Home);
        waysOn
            .AddButton("Replay", Theme.Gold, 380, 88, OnReplay)
            .WithIcon(Icons.Replay)
            .Captioned("Result.TryAgain")
            .Pulsing();
        // ScorePiggy passes the same first level, so the panel shows for the fights that can fill
        // the bank.
        piggy = PiggyPanel.AddTo(board, FirstLevelWithPiggy);
        TopUIMenu.AddTo(Root);
        tutorialView = TutorialView1.AddTo(
            Root,
            nameof(PopupLose),
            new TutorialStep(upgrade, "Result.TourUpgrade", 0.4f)
        );
    }

    static Widget AddWay(Widget grid, string name, string key, Color color, Sprite icon, Action onClick)
    {
        var way = grid.AddTapArea(name, 276, 134, onClick);
        way.AddCard(color, 276, 134);
        way.AddIcon(icon, 104).At(Anchor.Left, 8);
        way.AddLabel(key, Theme.Large, 150, 90).Wrapped().FromLeft(118);
        return way;
    }
}
