namespace Varkune.Game.Look;

/// <summary>Poses a node every step from the seconds since it was last shown.</summary>
public sealed class Motion(Action<float> pose, float duration = float.PositiveInfinity) : Component
{
    float time;

    protected override void OnEnable() => pose(time = 0);

    protected override void Update()
    {
        if (time < duration)
            pose(time = MathF.Min(time + DeltaTime, duration));
    }
}
