namespace Varkune.Engine.Scenes;

/// <summary>A scene on its way in. It takes a fixed number of steps, so that one seed still gives one game.</summary>
public sealed class SceneLoad
{
    const int Steps = 10;
    const int HeldAtStep = Steps - 1;

    int step;

    internal SceneLoad(int index) => Index = index;

    public int Index { get; }

    /// <summary>From 0 to 1; it stays at 0.9 while <see cref="AllowActivation"/> is off.</summary>
    public float Progress => (float)step / Steps;

    public bool IsDone => step == Steps;

    public bool AllowActivation { get; set; } = true;

    internal void Advance() => step = Math.Min(step + 1, AllowActivation ? Steps : HeldAtStep);
}
