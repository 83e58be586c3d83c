/*
 * Collects the time, allocation and garbage collection pause of each frame through Add, and works
 * the figures out afresh from the whole list whenever one is read.
 */
namespace Varkune.Playtest;

/// <summary>What each frame of one stretch of the benchmark cost.</summary>
sealed class FrameLog(string name)
{
    readonly List<double> milliseconds = [];
    long bytes;

    public double BytesPerFrame => Math.Round((double)bytes / milliseconds.Count);
    public double P50 => Percentile(0.5);
    public double P99 => Percentile(0.99);
    public double Worst => Percentile(1);

    /// <summary>The longest that collecting garbage held up one frame.</summary>
    public double LongestPause { get; private set; }

    public void Add(TimeSpan time, long allocatedBytes, TimeSpan paused)
    {
        milliseconds.Add(time.TotalMilliseconds);
        bytes += allocatedBytes;
        LongestPause = Math.Max(LongestPause, Math.Round(paused.TotalMilliseconds, 1));
    }

    public override string ToString() =>
        $"{name, -34} p50 {P50, 5:0.0}  p99 {P99, 5:0.0}  worst {Worst, 5:0.0} ms  {BytesPerFrame, 7} bytes a frame";

    /// <summary>
    /// Takes the sorted frame at the rounded-down index: of 200 frames, P99 reads index (int)(0.99
    /// * 199) = 197. At least one frame must have been added, since ElementAt throws on an empty
    /// list.
    /// </summary>
    double Percentile(double share) =>
        Math.Round(milliseconds.Order().ElementAt((int)(share * (milliseconds.Count - 1))), 1);
}
