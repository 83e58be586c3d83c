namespace Varkune.Game.Look;

/// <summary>Small motions. Those ending in "ing" last, and start over whenever the node is shown; the others play once.</summary>
public static class Motions
{
    const float PopSeconds = 0.24f;
    const float ShakeSeconds = 0.4f;

    public static T PoppingIn<T>(this T node)
        where T : Node
    {
        return node.Moving(new Motion(time => Pose(time / PopSeconds), PopSeconds));

        void Pose(float share) =>
            (node.LocalScale, node.Opacity) = (
                new Vector2(float.Lerp(0.8f, 1, Ease.OutBack.Apply(share))),
                MathF.Min(1, 0.3f + 3 * share)
            );
    }

    /// <summary>Swells and shrinks for ever; what is under it is painted once for its largest size.</summary>
    public static T Pulsing<T>(this T node, float growth = 0.04f, float period = 1.1f)
        where T : Node
    {
        node.PeakScale = MathF.Max(node.PeakScale, 1 + growth);
        return node.Moving(new Motion(time => node.LocalScale = new Vector2(1 + growth * Wave(time / period))));
    }

    public static T Bobbing<T>(this T node, float height = 6, float period = 2)
        where T : Node
    {
        var nudge = Nudger(node, Vector2.UnitY);
        return node.Moving(new Motion(time => nudge(height * Wave(time / period))));
    }

    public static T Spinning<T>(this T node, float degreesPerSecond = -16)
        where T : Node => node.Moving(new Motion(time => node.LocalRotation = time * degreesPerSecond));

    /// <summary>Rattles now and then, like a present that wants opening.</summary>
    public static T Wiggling<T>(this T node, float period = 2.2f)
        where T : Node =>
        node.Moving(new Motion(time => node.LocalRotation = 9 * Rattle(MathF.Min(1, time % period / 0.6f))));

    /// <summary>Grows from nothing to full size.</summary>
    public static Tween PopIn(this Node node, float delay = 0)
    {
        node.LocalScale = Vector2.Zero;
        return node.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack).SetDelay(delay);
    }

    /// <summary>Swells and settles at full size, as when a number changes.</summary>
    public static Tween Punch(this Node node, float growth = 0.25f) =>
        Tween.Run(node, PopSeconds, share => node.LocalScale = new Vector2(1 + growth * (1 - share)));

    public static Tween Shake(this Node node, float reach = 10)
    {
        var nudge = Nudger(node, Vector2.UnitX);
        return Tween.Run(node, ShakeSeconds, share => nudge(reach * Rattle(share))).SetEase(Ease.Linear);
    }

    /// <summary>Counts a figure from one amount to another, written as every figure is.</summary>
    public static Tween CountUp(this Label label, int from, int to, float seconds = 0.6f) =>
        Tween.Run(label, seconds, share => label.Text = Amount.Text((int)Math.Round(double.Lerp(from, to, share))));

    static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    static float Rattle(float share) => Wave(3 * share) * (1 - share);

    /// <summary>Offsets a node by changes only, so that it can still be placed while it moves.</summary>
    static Action<float> Nudger(Node node, Vector2 direction)
    {
        var applied = 0f;
        return offset =>
        {
            node.LocalPosition += direction * (offset - applied);
            applied = offset;
        };
    }

    static T Moving<T>(this T node, Motion motion)
        where T : Node
    {
        node.Add(motion);
        return node;
    }
}
