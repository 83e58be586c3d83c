namespace Varkune.Game.Fight;

/// <summary>A round fight button with its icon and its key.</summary>
public sealed class SkillButton : TouchButton
{
    const float ArtOverhang = 1.18f;
    const float LockedOpacity = 0.6f;

    readonly Widget face;
    readonly Image disc;
    readonly Image glyph;
    Color color;
    LockInput? lockState;

    public SkillButton(Node parent, string name, Key key, float radius, bool isGolden = false)
        : base(parent, name, key)
    {
        var side = radius * 2 * ArtOverhang;
        this.Sized(radius * 2 + 8);
        face = new Widget("Face", this);
        disc = HudArt.Add(face, "ButtonFace").Sized(side);
        HudArt.Add(face, isGolden ? "RingGold" : "RingSteel").Sized(side);
        glyph = new Image(face).At(0, 1).Sized(radius * 1.52f);
        new KeyCap(this, key.ToString()).At(0, -radius - 3);
        Add(
            new Ticker(() =>
                (face.Greyed, disc.Tint, glyph.Opacity) =
                    IsInert || lockState is { Enable: true }
                        ? (true, HudTheme.Locked, LockedOpacity)
                        : (false, color, 1)
            )
        );
    }

    /// <summary>Looks locked while the fight reads no press of it, as in a lesson about another button.</summary>
    public bool IsInert { get; set; }

    public override bool Contains(Vector2 point) => point.Length() <= Size.X / 2;

    public SkillButton Showing(SkillIcon icon)
    {
        glyph.Sprite = icon.Picture;
        disc.Tint = color = icon.Color;
        return this;
    }

    /// <summary>Greys the button whenever the lock is on.</summary>
    public void Follow(LockInput state) => lockState = state;

    /// <summary>Covers the button with a dial whenever the cooldown runs.</summary>
    public void Follow(CoolDownSkill coolDown) => new CoolDownDial(this, coolDown).Stretch(8).SiblingIndex = 1;

    /// <summary>Marks a move that the hero has yet to learn.</summary>
    public void ShowPadlock() => glyph.Sprite = Icons.Lock;
}
