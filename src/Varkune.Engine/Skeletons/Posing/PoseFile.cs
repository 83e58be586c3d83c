namespace Varkune.Engine.Skeletons;

/// <summary>A pose as it is stored: what it leaves out comes from the pose named by <paramref name="From"/>.</summary>
sealed record PoseFile(
    Dictionary<string, BonePose> Bones,
    string? From = null,
    float? Wind = null,
    float? Gust = null,
    float? Overlay = null,
    Vector2? Stretch = null
);
