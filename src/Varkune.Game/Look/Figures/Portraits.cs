using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Varkune.Game.Look;

/// <summary>Still pictures of heroes and opponents on a clear ground, drawn from the figures that fight.</summary>
public static class Portraits
{
    static readonly ConditionalWeakTable<Skin, Sprite[]> BySkin = [];
    static readonly ConditionalWeakTable<Sprite, Sprite> Dimmed = [];

    // A locked hero is a dusky version of itself: known at a glance, plainly not yet yours.
    static readonly SKColorFilter Dusk = SKColorFilter.CreateColorMatrix(
        (float[])[.14f, .24f, .05f, 0, .06f, .13f, .24f, .05f, 0, .05f, .17f, .3f, .07f, 0, .17f, 0, 0, 0, 1, 0]
    );

    public static Sprite Hero(int id, int rankUps, Framing framing = Framing.Head) =>
        Of(Figures.HeroSkin(id, rankUps), framing);

    public static Sprite LockedHero(int id, Framing framing = Framing.Head) => Locked(Hero(id, 0, framing));

    public static Sprite Opponent(int id, Framing framing = Framing.Head) => Of(Figures.OpponentSkin(id), framing);

    /// <summary>A portrait in shadow, for someone not yet unlocked or met.</summary>
    public static Sprite Locked(Sprite portrait) => Dimmed.GetValue(portrait, Dim);

    static Sprite Of(Skin skin, Framing framing) => BySkin.GetValue(skin, Frame)[(int)framing];

    static Sprite[] Frame(Skin skin) =>
        [
            SkeletonStill.Of(skin, skin.Rig.Poses.Get("portrait"), new Rect(-54, -48, 108, 108), around: "head"),
            SkeletonStill.Of(skin, skin.Rig.Poses.Get("portrait"), new Rect(-88, -100, 172, 172), around: "head"),
            SkeletonStill.Of(skin, skin.Stance.FirstPose, new Rect(-200, -160, 400, 400)),
        ];

    static Sprite Dim(Sprite portrait) =>
        new(
            portrait.Size,
            canvas =>
            {
                using var paint = new SKPaint { ColorFilter = Dusk };
                canvas.SaveLayer(paint);
                portrait.Paint(canvas);
                canvas.Restore();
            }
        )
        {
            PaintsSlowly = portrait.PaintsSlowly,
        };
}
