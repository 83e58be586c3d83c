namespace Varkune.Engine.Skeletons;

/// <summary>A joint of a rig at rest. A bone is listed after its parent and points along its x axis.</summary>
/// <param name="Widen">The measure of a skin's build that multiplies the x of <paramref name="At"/>.</param>
/// <param name="Reaches">Whether it and the next bone bend to put their end on a posed point.</param>
/// <param name="KeepsAngle">Whether it turns with the first bone instead of its parent, as a planted foot does.</param>
public sealed record Bone(
    string Name,
    string? Parent = null,
    Vector2 At = default,
    float Length = 0,
    string? Widen = null,
    bool Reaches = false,
    bool KeepsAngle = false
);
