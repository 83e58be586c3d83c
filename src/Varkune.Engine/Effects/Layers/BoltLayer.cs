namespace Varkune.Engine.Effects;

/// <summary>
/// Lightning: jagged chains of one picture, struck anew several times a second. Stroked lines would cost a software
/// renderer several times as much.
/// </summary>
public sealed class BoltLayer : ArtLayer
{
    // A link's picture reaches past both its joints, so that the chain has no gaps.
    const float Overlap = 1.25f;

    public int Count { get; init; } = 1;

    /// <summary>The pieces of each bolt. The fewer they are, the longer and so the thicker.</summary>
    public int Links { get; init; } = 5;

    /// <summary>How far the joints stray from the straight line, as a share of a link's length.</summary>
    public float Jag { get; init; } = 0.55f;

    public float Rate { get; init; } = 14;

    /// <summary>The share of the effect's length that a bolt spans.</summary>
    public float Stretch { get; init; }

    /// <summary>How far, in x and y, a bolt's start may lie from its place.</summary>
    public Vector2 FromArea { get; init; }

    /// <summary>The same for its end.</summary>
    public Vector2 ToArea { get; init; }

    private protected override void Draw(Painter painter, EffectMoment moment)
    {
        var longest = (Stretch * moment.Length + FromArea.Length() + ToArea.Length()) / Links * Overlap;
        if (SpriteBatch.Begin(painter, moment.Art(Art), Count * Links, longest) is not { } batch)
            return;

        for (var i = 0; i < Count; i++)
            Strike(
                batch,
                i * Links,
                moment.Noise.For(i).For((int)(moment.Age * Rate + (float)i / Count)),
                moment.Length
            );
        batch.Draw(painter, Blend);
    }

    void Strike(SpriteBatch batch, int firstIndex, Noise noise, float length)
    {
        var from = FromArea * new Vector2(noise.Signed(), noise.Signed());
        var to = new Vector2(Stretch * length, 0) + ToArea * new Vector2(noise.Signed(), noise.Signed());
        var across = (to - from).Rotated(90) * Jag / Links;
        var previous = from;
        for (var link = 1; link <= Links; link++)
        {
            var joint =
                link == Links
                    ? to
                    : Vector2.Lerp(from, to, (link + 0.2f * noise.Signed()) / Links) + across * noise.Signed();
            batch.Set(firstIndex + link - 1, (previous + joint) / 2, (joint - previous) * Overlap, 1);
            previous = joint;
        }
    }
}
