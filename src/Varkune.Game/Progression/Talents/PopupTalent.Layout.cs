/*
 * Builds the talent dialog: the wheel on the left, the board with the intro or the last result on
 * the right, and the spin button below it. The nodes, the pointer and the spin code share one
 * numbering, in which cell 0 is at the top and the rest follow clockwise. BuildWheel must fill
 * talentNodes before PointAt is used, since the angle is divided by their count.
 */
namespace Varkune.Game.Progression;

public sealed partial class PopupTalent
{
    const float RingRadius = 222;
    const float SideColumn = 365;

    TalentNode[] talentNodes = [];
    Image pointer = null!;
    HexAvatar hub = null!;
    Widget objIntro = null!;
    TalentResult objTalentUpgrade = null!;
    PlateButton btnUpgrade = null!;
    Widget objReady = null!;
    Label txtUpgradeNoti = null!;
    Widget confetti = null!;
    TutorialView1 tutorial = null!;

    protected override void Build()
    {
        Root.BlocksPointer = true;
        Root.AddBackdrop(MenuScenery.NightSky);
        BuildWheel(Root.AddGroup("Wheel").At(-240, -38));
        BuildBoard(Root.AddSurface(Finish.Frame, Theme.Panel, 440, 440).At(SideColumn, 36).PoppingIn());

        txtUpgradeNoti = Root.AddText("", Theme.Small, 420, 30).At(SideColumn, -213);
        btnUpgrade = Root.AddButton("Upgrade", Theme.Gold, 420, 84, OnUpgrade)
            .Captioned("Talent.Spin")
            .At(SideColumn, -284);
        objReady = btnUpgrade.AddGroup("Ready").Stretch();
        objReady.AddSparkles(420, 84, 6);
        objReady.AddAlert();

        confetti = Root.AddConfetti().Hidden();
        Root.AddHeader("Talent.Title", Close);
        TopUIMenu.AddTo(Root, opensShops: false);
        // The tutorial step points at btnUpgrade, so the button has to exist by now.
        tutorial = TutorialView1.AddTo(Root, TutorialKey, new TutorialStep(btnUpgrade, "Talent.Guide", 0.3f));
    }

    void BuildWheel(Widget wheel)
    {
        wheel.AddRays(Theme.Purple.WithAlpha(0.55f), 980);
        wheel.AddIcon(Sprite.At("Art/Talents/Wheel"), 620);
        wheel.AddIcon(RuneCircle.Art, 290).Spinning(8).Tint = Theme.Energy.WithAlpha(0.6f);
        pointer = wheel.AddIcon(Sprite.At("Art/Talents/Pointer"), 320);
        hub = wheel.AddAvatar(132);
        // The spin uses one number both as an index here and as an ETalent, so the enum's values
        // must run from 0 without gaps.
        talentNodes = [.. Enum.GetValues<ETalent>().Select(talent => new TalentNode(wheel, talent))];
        for (var i = 0; i < talentNodes.Length; i++)
        {
            // Sine gives x and cosine y, which starts the ring at the top. With nine talents the
            // step is 40 degrees, so cell 1 lies at about (143, 170).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / talentNodes.Length);
            talentNodes[i].At(RingRadius * sin, RingRadius * cos);
        }
    }

    void BuildBoard(Widget board)
    {
        objIntro = board.AddGroup("Intro");
        objIntro.AddRays(Theme.Energy, 320).At(0, 50);
        objIntro.AddIcon(Icons.Talents, 180).At(0, 50).Bobbing();
        objIntro.AddLabel("Talent.IntroTitle", Theme.Large.Golden(), 380, 44).At(0, 174);
        objIntro.AddInset(372, 120).At(0, -128).AddLabel("Talent.Intro", Theme.Body, 344, 108).Wrapped();
        // Shares the board with the intro; ShowTalentUpgrade swaps the two, and Setup swaps them
        // back.
        objTalentUpgrade = new TalentResult(board).Hidden();
    }

    void ShowHub()
    {
        var hero = GameManager.I.Hero;
        hub.Show(Portraits.Hero(hero.Id, hero.getRank_Upped()), Theme.Of(hero.getRank()));
        PointAt(0);
    }

    /// <summary>
    /// Negative angles turn clockwise, matching the ring: with nine cells, cell 1 is at -40
    /// degrees.
    /// </summary>
    void PointAt(int cell) => pointer.LocalRotation = -360f * cell / talentNodes.Length;
}
