/*
 * Builds the campaign fight screen on top of the shared frame, adding the opponent, the start
 * button, the difficulty picker and the tour.
 */
namespace Varkune.Game.Screens;

public sealed partial class StoryModeView
{
    FighterStand P2Image = null!;
    Blocker panelBlock = null!;

    protected override void Build()
    {
        BuildFrame(OnCard);
        P2Image = new FighterStand(Root, facesLeft: true).At(400, -70);
        Root.AddRays(Theme.Gold, 300).At(0, 70);
        Root.AddIcon(Icons.Swords, 170).At(0, 70).Pulsing();
        var start = Root.AddButton("Start", Theme.Gold, 300, 92, StartGame)
            .Captioned("Modes.Start")
            .At(0, -90)
            .Pulsing();
        picker = new DifficultyPicker(Root, OnChangeDifficult, OnSelectDifficult).At(0, 220);
        // OnEnable turns this on while a due tour waits to start, and StartTour turns it off.
        panelBlock = new Blocker(Root, Color.Clear);
        // The steps point at the card strip and the start button, so both must exist by now.
        tutorialView = TutorialView1.AddTo(
            Root,
            nameof(StoryModeView),
            new(fighterList, "Modes.TourHero"),
            new(start, "Modes.TourStart")
        );
    }
}
