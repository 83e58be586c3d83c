using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Varkune;

/// <summary>The size-capped log in the data folder. Warnings, such as a damaged save, also reach the terminal.</summary>
static class GameLog
{
    const int BytesPerFile = 1 << 20;
    const int FilesKept = 3;

    public static Logger Open(string dataFolder, bool detailed) =>
        new LoggerConfiguration()
            .MinimumLevel.Is(detailed ? LogEventLevel.Debug : LogEventLevel.Information)
            .WriteTo.File(
                Path.Combine(dataFolder, "varkune.log"),
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept,
                // A second copy refused at start writes its line here too, beside the copy that runs.
                shared: true
            )
            .WriteTo.Sink(new TerminalWarnings())
            .CreateLogger();

    sealed class TerminalWarnings : ILogEventSink
    {
        public void Emit(LogEvent logEvent)
        {
            if (logEvent.Level == LogEventLevel.Warning)
                Console.Error.WriteLine($"{GameWindow.Title}: {logEvent.RenderMessage()}");
        }
    }
}
