namespace Varkune.Engine.Timing;

/// <summary>Decides, from what frames cost, when a machine without a graphics card must give up some detail.</summary>
public sealed class DetailGovernor
{
    const double TooSlowMs = 12;

    // Well under half, since a frame at full detail costs about twice as much.
    const double AtEaseMs = 5.2;
    const int EasyFramesToRecover = 2 * Clock.StepsPerSecond;
    const double Smoothing = 0.3;

    double averageMs;
    int easyFrames;

    public bool IsReduced { get; private set; }

    public void Note(TimeSpan frame)
    {
        // One long frame is a picture being made, not a heavy scene.
        averageMs = double.Lerp(averageMs, Math.Min(frame.TotalMilliseconds, 1.5 * TooSlowMs), Smoothing);
        easyFrames = averageMs < AtEaseMs ? easyFrames + 1 : 0;
        IsReduced = averageMs > TooSlowMs || (IsReduced && easyFrames < EasyFramesToRecover);
    }
}
