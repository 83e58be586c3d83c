/*
 * Builds the battle's touch controls once, in its constructor, and exposes them as properties for
 * others to wire up. The pad sits at the bottom left and the buttons share a group at the bottom
 * right. Pad and group carry their own FadesOverFighters, so one can turn see-through while the
 * other stays solid.
 */
namespace Varkune.Game.Fight;

/// <summary>The on-screen pad and the seven buttons, each showing its key.</summary>
public sealed class FightControls : Widget
{
    const float PadKeyDistance = 70;

    readonly Widget buttons;

    public FightControls(Node parent)
        : base("Controls", parent)
    {
        this.Stretch();
        Pad = BuildPad();
        Pad.Add<FadesOverFighters>();
        // Place parents its buttons to this group, so it has to exist before the first of those
        // calls.
        buttons = new Widget("Buttons", this).At(Anchor.BottomRight).Sized(310, 250);
        buttons.Add<FadesOverFighters>();
        Attack = Place(ControlNames.Attack, Key.J, -92, 94, 54, isGolden: true).Showing(new("Attack", HudTheme.Attack));
        Block = Place(ControlNames.Block, Key.K, -210, 60, 35).Showing(new("Block", HudTheme.Block));
        Charge = Place(ControlNames.Charge, Key.L, -296, 60, 35).Showing(new("Charge", HudTheme.Charge));
        Teleport = Place(ControlNames.Teleport, Key.Space, -382, 60, 35).Showing(new("Teleport", HudTheme.Teleport));
        Blast = Place(ControlNames.Ki, Key.U, -198, 158, 35).Showing(new("Blast", HudTheme.Blast));
        // Beam and Ultra get no icon here, because theirs depend on the hero;
        // InputNote.SetIconSkill supplies them.
        Beam = Place(ControlNames.Vorla, Key.I, -142, 230, 35);
        Ultra = Place(ControlNames.Ultra, Key.O, -54, 246, 39, isGolden: true);
    }

    public TouchPad Pad { get; }
    public SkillButton Attack { get; }
    public SkillButton Block { get; }
    public SkillButton Charge { get; }
    public SkillButton Teleport { get; }
    public SkillButton Blast { get; }
    public SkillButton Beam { get; }
    public SkillButton Ultra { get; }

    /// <summary>
    /// Offsets count from the group's bottom right corner, so a more negative x lies further left.
    /// </summary>
    SkillButton Place(string name, Key key, float x, float y, float radius, bool isGolden = false) =>
        new SkillButton(buttons, name, key, radius, isGolden).Pinned(Anchor.BottomRight, x, y);

    TouchPad BuildPad()
    {
        var pad = new TouchPad(this, "Pad", ControlNames.Horizontal, ControlNames.Vertical)
            .Pinned(Anchor.BottomLeft, 126, 118)
            .Sized(184);
        HudArt.Add(pad, "Pad");
        // Angles are in degrees: D at 0 lands at (70, 0), W at 90 straight above the centre.
        foreach (var (key, angle) in ((Key, float)[])[(Key.D, 0), (Key.W, 90), (Key.A, 180), (Key.S, 270)])
            new KeyCap(pad, key.ToString()).LocalPosition = Angles.Direction(angle) * PadKeyDistance;
        pad.Knob = HudArt.Add(pad, "Knob");
        return pad;
    }
}
