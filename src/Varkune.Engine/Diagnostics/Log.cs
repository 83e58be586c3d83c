namespace Varkune.Engine.Diagnostics;

/// <summary>The current world's log. An error fails any test or playtest run; a warning does not.</summary>
public static class Log
{
    public static void Debug(string message) => World.Current.Options.Logger.Debug("{Line:l}", message);

    public static void Warning(string message) => World.Current.Options.Logger.Warning("{Line:l}", message);

    public static void Error(string message, Exception? exception = null) =>
        World.Current.Errors.Report(message, exception);
}
