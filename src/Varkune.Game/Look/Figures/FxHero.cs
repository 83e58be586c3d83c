/*
 * Paints a rank's aura in layers: glow, optional emblem, flames, then motes, all posed from the
 * age that Update advances. Nothing is drawn until OnShow has picked a RankAura. Draw lowers the
 * painter's opacity by Strength for every layer and puts it back at the end, and the helpers that
 * change the transform restore it likewise.
 */
namespace Varkune.Game.Look;

/// <summary>The aura of a rank, centred on its node and sized for a figure on the stage.</summary>
public sealed class FxHero : Visual
{
    const float FlameBeat = 0.9f;
    const float MoteRise = 0.45f;

    static readonly Rect GlowArea = new(-36, -34, 72, 76);
    static readonly Rect FlameArea = new(-27, -27, 54, 68);

    RankAura? aura;
    float age;

    public FxHero() => SortingOrder = -5;

    /// <summary>How bright it is. A fight keeps it low, so that the fighters read and a charging aura stands out.</summary>
    public float Strength { get; set; } = 0.55f;

    /// <summary>
    /// The rank indexes the loaded array directly, so it must lie within its length. The age runs
    /// on, so a change of rank does not restart the motion.
    /// </summary>
    public void OnShow(int rank) => aura = World.Assets.Shared<RankAura[]>("characters/RankAuras")[rank];

    public override void Draw(Painter painter)
    {
        if (aura is null)
            return;

        var opacity = painter.Opacity;
        painter.Opacity *= Strength;
        // Breathes between 0.8 and 1 times the aura's Glow, about once every two seconds.
        var glow = Color.White.WithAlpha(aura.Glow * (0.9f + 0.1f * MathF.Sin(age * 3)));
        painter.DrawSprite(aura.GlowArt, GlowArea, glow, Blend.Additive);
        if (aura.Emblem is not null)
            DrawEmblem(painter, aura, aura.Emblem);
        DrawFlames(painter, aura);
        DrawMotes(painter, aura);
        painter.Opacity = opacity;
    }

    protected override void Update() => age += DeltaTime;

    void DrawEmblem(Painter painter, RankAura aura, string emblem)
    {
        var place = painter.Transform;
        // Turning before moving spins the emblem about its own centre, 7 above the node.
        painter.Transform = Matrix3x2.CreateRotation(age * 0.3f) * Matrix3x2.CreateTranslation(0, 7) * place;
        painter.DrawSprite(
            Sprite.At(emblem),
            Rect.Around(Vector2.Zero, new Vector2(62)),
            aura.Core.WithAlpha(0.6f),
            Blend.Additive
        );
        painter.Transform = place;
    }

    // Each flame swells and fades in turn, so that the fire never visibly restarts.
    void DrawFlames(Painter painter, RankAura aura)
    {
        var place = painter.Transform;
        for (var i = 0; i < aura.Flames; i++)
        {
            // Spaces the flames evenly over one beat: three flames at age 0 have lives of 0, 0.33
            // and 0.67.
            var life = (age / FlameBeat + (float)i / aura.Flames) % 1;
            var growth = new Vector2((0.78f + 0.22f * life) * (i % 2 == 0 ? 1 : -1), 0.7f + 0.3f * life) * aura.Size;
            // Scaling about the lower edge of FlameArea keeps the flames' feet in place while they
            // grow; the negative width mirrors every second flame.
            painter.Transform = Matrix3x2.CreateScale(growth, new Vector2(0, FlameArea.Y)) * place;
            painter.DrawSprite(aura.FlameArt, FlameArea, Color.White.WithAlpha(float.SinPi(life) * 0.7f));
        }

        painter.Transform = place;
    }

    void DrawMotes(Painter painter, RankAura aura)
    {
        for (var i = 0; i < aura.Motes; i++)
        {
            // Motes climb at one of three speeds, and the 0.618 step staggers their starts.
            var climb = age * MoteRise * (1 + i % 3 * 0.2f) + i * 0.618f;
            var life = climb % 1;
            // The whole part of climb changes only when a mote starts over, so it shifts sideways
            // while its opacity is zero. A climb of 2.5 gives life 0.5 and a height of 7.
            var place = new Vector2(24 * MathF.Sin(i * 2.4f + (int)climb * 1.7f), -24 + 62 * life);
            var size = new Vector2(4.5f, 6.5f) * (0.6f + i % 3 * 0.25f);
            painter.DrawSprite(
                Sprite.At("Art/Auras/Mote"),
                Rect.Around(place, size),
                aura.Core.WithAlpha(float.SinPi(life)),
                Blend.Additive
            );
        }
    }
}
