/*
 * Builds what the first lesson shows: a card for each gated control, a marker over the opponent
 * and the closing hint. Create builds it all and adds the scene to the tree last, so the gates and
 * widgets used by the steps exist by then. Gated controls begin at zero scale, and Teach brings
 * them back one by one through Reveal.
 */
namespace Varkune.Game.Fight;

public sealed partial class TutorialScene
{
    const float MarkerHeight = 36;

    /// <summary>
    /// Leads from a gate to its control, which the gate itself does not know. Reveal throws for a
    /// gate that was not passed through Gate.
    /// </summary>
    readonly Dictionary<TutObj, Control> gatedControls = [];
    /// <summary>
    /// Parent of the cards, the marker and the alert, so hiding it clears the whole lesson from the
    /// screen.
    /// </summary>
    Widget objLock = null!;
    Widget objAlert = null!;
    Widget objTargetNPC = null!;

    public static TutorialScene Create(InGameGUI gui)
    {
        var lesson = new TutorialScene();
        lesson.Build(new Widget("Tutorial", gui.Lessons).Stretch(), gui.Controls);
        return lesson;
    }

    void Build(Widget root, FightControls controls)
    {
        objLock = new Widget("Lesson", root).Stretch();
        Gate(objMoveJoystic, "Move", controls.Pad);
        Gate(objATK, "Attack", controls.Attack);
        Gate(objBlock, "Block", controls.Block);
        Gate(objKi, "Blast", controls.Blast);
        Gate(objTeleport, "Teleport", controls.Teleport);
        Gate(objCharge, "Charge", controls.Charge);
        Gate(objVorla, "Beam", controls.Beam);
        Gate(objUltra, "Ultra", controls.Ultra);
        BuildMarker();

        objAlert = new Widget("Alert", objLock).Pinned(Anchor.Top, 0, -156).Hidden();
        // The hint gives way to "Ready?" and "Fight!", which cross the same part of the screen.
        var hint = new Widget("Hint", objAlert);
        hint.Add(new Ticker(() => hint.Opacity = InGameGUI.I.Announcer.IsSpeaking ? 0 : 1));
        HudArt.Add(hint, "RibbonDark").Sized(900, 64).Fit = ImageFit.Stretch;
        new Label(hint, HudTheme.LessonTitle).Sized(640, 48).Localized("Tutorial.NowWin");
        objAlert.PoppingIn();
        root.Add(this);
    }

    void Gate(TutObj gate, string step, Control control)
    {
        gate.fxObj = new LessonCard(objLock, step, control);
        gatedControls[gate] = control;
        // Scaled to nothing until its step begins; Reveal must run for it to be seen again.
        control.LocalScale = Vector2.Zero;
    }

    void Reveal(TutObj gate) => gatedControls[gate].LocalScale = Vector2.One;

    void BuildMarker()
    {
        objTargetNPC = new Widget("Marker", objLock).Hidden();
        var arrow = HudArt.Add(objTargetNPC, "Arrow").Bobbing(7, 0.8f);
        new Label(arrow, Theme.Medium).At(0, 52).Localized("Tutorial.MoveToHere", LocalizedLabel.TypeText.ABC);
        // Worked out on each tick, as the opponent can move. The height is added in the world,
        // before the conversion to interface coordinates.
        objTargetNPC.Add(
            new Ticker(() =>
                objTargetNPC.Position = CameraFxHandle.I.ToInterface(
                    Opponent.Node.Position + new Vector2(0, MarkerHeight)
                )
            )
        );
    }
}
