/*
 * Pairs a part's source with the two sprites made from its marks, and works out where it sits on a
 * posed bone. The constructor builds both sprites' bounds at once, while their painting waits for
 * a canvas. IsShown and Place read the skeleton afresh on each call, so one Part can serve many
 * skeletons.
 */
using SkiaSharp;

namespace Varkune.Engine.Skeletons;

/// <summary>What a bone carries, as two pictures: its share of the figure's outline, and its paint.</summary>
sealed class Part
{
    const float OutlineWidth = 6.6f;
    const float Margin = 2;

    readonly PartSource source;
    readonly Vector2 at;

    public Part(PartSource source, Vector2 scale, Mark[] marks, Color ink)
    {
        this.source = source;
        // Sources count y downwards and the rig upwards: at "10 20" in an unscaled build becomes
        // (10, -20).
        at = source.At * scale * new Vector2(1, -1);
        Paint = ToSprite(marks);
        // A filled mark's ink reaches 3.3 beyond its edge, half of the outline's width.
        Ink = ToSprite([.. marks.Where(mark => mark.IsOutlined).SelectMany(mark => mark.Outline(ink, OutlineWidth))]);
    }

    public Sprite? Ink { get; }
    public Sprite? Paint { get; }
    public float Wave => source.Wave;

    public bool IsShown(Skeleton skeleton, int bone) =>
        source.Show.Length == 0 || Array.IndexOf(source.Show, skeleton.Pose.Bones[bone].Show) >= 0;

    /// <summary>From its own space to the rig's.</summary>
    public Matrix3x2 Place(Skeleton skeleton, int bone)
    {
        // With wind 10, bone 30 and sway 0.5 the part turns by -10 plus its hang; without sway it
        // simply follows the bone.
        var turn = (skeleton.Pose.Wind - skeleton.AngleOf(bone)) * source.Sway + source.Hang;
        return Skeleton.Place(at, turn) * skeleton.MatrixOf(bone);
    }

    static Sprite? ToSprite(Mark[] marks)
    {
        if (marks.Length == 0)
            return null;

        var bounds = SKRect.Inflate(marks.Select(mark => mark.Bounds).Aggregate(SKRect.Union), Margin, Margin);
        // The origin records where the part's own zero lies in the picture: a left bound of -12
        // gives an X of 12.
        return new Sprite(new Vector2(bounds.Width, bounds.Height), Draw)
        {
            Origin = new Vector2(-bounds.Left, -bounds.Top),
        };

        void Draw(SKCanvas canvas)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(-bounds.Left, -bounds.Top);
            foreach (var mark in marks)
                mark.Draw(canvas);
        }
    }
}
