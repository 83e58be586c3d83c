/*
 * Builds the mode cards and a footer with the name, the rule, the difficulty and the start button.
 * The footer's texts start empty, and ShowMode fills them and lights the rim of the selected card.
 * The tour points at the campaign card and the start button, so both are made before it.
 */
namespace Varkune.Game.Screens;

public sealed partial class SelectModeView
{
    /// <summary>
    /// Rims in the order in which the cards were added. ShowMode lights the one whose index equals
    /// the mode's numeric value, so the AddMode calls must follow the values of GameMode.
    /// </summary>
    readonly List<Widget> imgActives = [];
    Label LBL_MODE_NAME = null!;
    Label LBL_RULE = null!;
    PlateButton btnDifficult = null!;

    protected override void Build()
    {
        Root.AddHeader("Modes.Choose", OnBack);
        TopUIMenu.AddTo(Root);
        var row = Root.AddGroup("Modes").AsRow(26).At(0, 50);
        AddMode(row, GameMode.ARCADE, Theme.Orange, hero: 4);
        var campaign = AddMode(row, GameMode.VERSUS, Theme.Blue, hero: 0);
        AddMode(row, GameMode.SURVIVAL, Theme.Red, hero: 1);
        AddMode(row, GameMode.TRANING, Theme.Teal, hero: 2);

        var footer = Root.AddPanel(1180, 124).At(0, -256);
        LBL_MODE_NAME = footer.AddText("", Theme.Large.Golden(), 560, 42).FromLeft(32, 24);
        LBL_RULE = footer.AddText("", Theme.Body, 560, 50).Wrapped().FromLeft(32, -24);
        btnDifficult = footer.AddButton("Difficulty", Theme.Purple, 230, 64, OnDifficultChange).At(160, 0);
        var go = footer.AddButton("Go", Theme.Gold, 260, 88, OnGo).Captioned("Other.Go").At(434, 0).Pulsing();
        tutorialView = TutorialView1.AddTo(
            Root,
            nameof(SelectModeView),
            new(campaign, "Modes.TourMode"),
            new(go, "Modes.TourStart")
        );
    }

    Button AddMode(Widget row, GameMode mode, Color color, int hero)
    {
        var button = row.AddTapArea($"{mode}", 274, 400, () => OnSelectMode(mode));
        button.AddCard(color, 274, 400);
        new Image(button, Portraits.Hero(hero, 0, Framing.Full)) { Fit = ImageFit.Cover }
            .Sized(270, 340)
            .At(0, 26);
        button.AddPanel(274, 62, Theme.Inset).At(Anchor.Bottom).AddLabel(RecordOf(mode).name, Theme.Large, 250, 50);
        // OnSelectMode accepts the same single mode, so opening another one means changing both
        // tests.
        if (mode != GameMode.VERSUS)
            button.AddIcon(Icons.Lock, 60).At(Anchor.TopRight, -8, -8);
        imgActives.Add(button.AddRim());
        return button;
    }
}
