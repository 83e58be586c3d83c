/*
 * Shows the moves three to a page beside a hero figure that takes a pose for each page. Build
 * makes all the pages up front; ShowPage then turns on the one at currentStep and updates the pose
 * and the page number. Setup and both arrow buttons end in ShowPage, so Build must have run before
 * them.
 */
namespace Varkune.Game.Screens;

/// <summary>The how-to-play pages.</summary>
public sealed class TutorialView : View
{
    const int MovesAPage = 3;

    /// <summary>
    /// One pose per page: 12 moves at three a page make four pages, and currentStep indexes this
    /// array too, so a fifth page needs a fifth pose.
    /// </summary>
    static readonly string[] Poses =
    [
        Figures.Guard,
        AnimationIndex.CHARGE,
        AnimationIndex.MOVE_FORWARD,
        AnimationIndex.ULTIMATE_SKILL,
    ];

    Widget[] tutorialStep = [];
    FigureView figure = null!;
    Label txtPage = null!;
    int currentStep;

    protected override UI2DManager.UI2D? Backdrop => UI2DManager.UI2D.ARCADE;

    /// <summary>
    /// Leaves currentStep alone, so a reused instance opens on the page it last showed.
    /// </summary>
    public override void Setup(ViewParams? viewParams) => ShowPage();

    public override void WalkedIn() => LiftCurtain();

    public void OnNext() => Turn(1);

    public void OnPre() => Turn(-1);

    public override void OnBack() => BackForgetting(ViewIndex.MenuView);

    protected override void Build()
    {
        Root.AddHeader(null, OnBack).Title.Localized("Help.Title", LocalizedLabel.TypeText.ABC);
        var board = Root.AddPanel(1020, 530).At(0, -26);
        var stage = board.AddCard(Theme.Blue, 460, 480).At(-254, 0);
        figure = new FigureView(stage).Sized(400, 380).At(-20, -30);
        tutorialStep = [.. MoveCard.All().Chunk(MovesAPage).Select(moves => AddPage(board, moves))];
        Root.AddRoundButton("Previous", Icons.ArrowLeft, Theme.Blue, 76, OnPre).At(-570, -26);
        Root.AddRoundButton("Next", Icons.ArrowRight, Theme.Blue, 76, OnNext).At(570, -26);
        txtPage = Root.AddText("", Theme.Large).At(0, -322);
    }

    static Widget AddPage(Widget board, MoveCard[] moves)
    {
        var page = board.AddGroup("Page").AsColumn(12).At(246, 0);
        page.LocalScale = new Vector2(1.29f);
        foreach (var move in moves)
            move.AddTo(page);
        return page;
    }

    void Turn(int pages)
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        // Adding the length keeps the remainder from going negative: back from the first of four
        // pages gives (0 - 1 + 4) % 4 = 3, the last.
        currentStep = (currentStep + pages + tutorialStep.Length) % tutorialStep.Length;
        ShowPage();
    }

    void ShowPage()
    {
        for (var i = 0; i < tutorialStep.Length; i++)
            tutorialStep[i].SetActive(i == currentStep);
        figure.ShowHero(0, 0, Poses[currentStep]);
        txtPage.Text = $"{currentStep + 1}/{tutorialStep.Length}";
    }
}
