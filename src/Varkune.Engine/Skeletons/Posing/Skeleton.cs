/*
 * Turns settings relative to parent bones into positions and angles. The caller fills Pose, calls
 * Solve with a skin, then reads the joints, which stand until the next Solve.
 */
namespace Varkune.Engine.Skeletons;

/// <summary>Where a pose puts the bones of one skin, in rig units.</summary>
sealed class Skeleton(Rig rig)
{
    // A limb never locks quite straight, so that its joint keeps a side.
    const float Slack = 0.3f;

    readonly Joint[] joints = new Joint[rig.Bones.Length];

    public Pose Pose { get; } = new(rig);

    public Vector2 PositionOf(int bone) => joints[bone].Position;

    public float AngleOf(int bone) => joints[bone].Angle;

    public Matrix3x2 MatrixOf(int bone) =>
        Matrix3x2.CreateScale(Pose.Bones[bone].Scale * new Vector2(joints[bone].Shortening, 1))
        * Place(joints[bone].Position, joints[bone].Angle);

    public static Matrix3x2 Place(Vector2 position, float angle) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) with
        {
            Translation = position,
        };

    /// <summary>Works the joints out from <see cref="Pose"/>.</summary>
    public void Solve(Skin skin)
    {
        // Each joint builds on its parent's, so parents must come first.
        for (var i = 0; i < joints.Length; i++)
        {
            var (bone, setting) = (rig.Bones[i], Pose.Bones[i]);
            var parent = rig.Parents[i] < 0 ? new Joint(Vector2.Zero, 0) : joints[rig.Parents[i]];
            // The parent's shortening applies here too, so that children stay attached to its
            // foreshortened art.
            var offset = (bone.At + setting.At) * new Vector2(skin.Measure(bone.Widen) * parent.Shortening, 1);
            var inherited = bone.KeepsAngle ? joints[0].Angle : parent.Angle;
            joints[i] = new Joint(parent.Position + offset.Rotated(parent.Angle), inherited + setting.Turn);
            // Reach places this bone and the next, so the increment skips the next one, whose own
            // setting is not used for its joint.
            if (bone.Reaches)
                Reach(i++, setting);
        }
    }

    void Reach(int upper, in BonePose setting)
    {
        var (upperLength, lowerLength) = (rig.Bones[upper].Length, rig.Bones[upper + 1].Length);
        var start = joints[upper].Position;
        var toTarget = joints[0].Position + setting.Reach.Rotated(joints[0].Angle) - start;
        // Keeps the triangle solvable and the distance above zero. A target out of range is
        // pointed at but not met. A bone shorter than Slack would make Clamp throw.
        var distance = Math.Clamp(
            toTarget.Length(),
            MathF.Abs(upperLength - lowerLength) + Slack,
            upperLength + lowerLength - Slack
        );
        // The law of cosines gives the joint's place along the line to the target. With both
        // lengths 5 and distance 8, along is 4 and aside is 3 times Bend; at Bend 0 the upper bone
        // is drawn 4 / 5 = 0.8 long.
        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along)) * setting.Bend;
        var first = new Vector2(along, aside).Rotated(toTarget.Angle());
        var second = new Vector2(distance - along, -aside).Rotated(toTarget.Angle());
        joints[upper] = new Joint(start, first.Angle(), first.Length() / upperLength);
        joints[upper + 1] = new Joint(start + first, second.Angle(), second.Length() / lowerLength);
    }

    readonly record struct Joint(Vector2 Position, float Angle, float Shortening = 1);
}
