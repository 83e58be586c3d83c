using Serilog;

namespace Varkune.Engine.Diagnostics;

/// <summary>Counts a world's errors and writes each distinct one once, since most recur sixty times a second.</summary>
public sealed class ErrorLog(ILogger logger)
{
    const int MostRemembered = 200;

    readonly HashSet<string> lines = [];

    public int Count { get; private set; }

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>The first missing or malformed asset behind any error.</summary>
    internal string? AssetFailure { get; private set; }

    public void Report(string message, Exception? exception = null)
    {
        Count++;
        AssetFailure ??= (exception as AssetException)?.Message;
        var line = exception is null ? message : $"{message}: {exception}";
        if (lines.Count < MostRemembered && lines.Add(line))
            logger.Error("{Line:l}", line);
    }

    /// <summary>Forgets the errors so far, once a test has checked the ones it provoked.</summary>
    public void Clear()
    {
        Count = 0;
        lines.Clear();
    }
}
