/*
 * Parses the arguments, runs the game and turns the outcome into the process's exit code. Execute
 * answers a parse error itself with code 2; otherwise Invoke leads to Play, or to built-in help.
 * Play opens the log, builds the window and world options and hands them to DesktopGame. A failure
 * that comes back as text or is caught as an exception goes through Refuse and ends in code 1.
 */
using System.CommandLine;
using Varkune.Engine.Storage;

namespace Varkune;

/// <summary>The command line. Whatever goes wrong ends in one line and a non-zero exit.</summary>
sealed class GameCommand : RootCommand
{
    const int Failed = 1;
    const int WrongUsage = 2;

    readonly Option<string> data = new("--data")
    {
        HelpName = "DIR",
        Description = "Where progress and logs are kept",
        DefaultValueFactory = _ => DefaultDataFolder,
    };
    readonly SizeOption size = new();
    readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Start in full screen (F11 switches)" };
    readonly Option<bool> debug = new("--debug") { Description = "Turn on the developer keys and a detailed log" };

    public GameCommand()
        : base("Varkune, a 2D fighting game")
    {
        // Stops a mistyped option from becoming a folder name: "--data --debgu" gives the single
        // token "--debgu", which is refused. When the option is absent there is no token, so the
        // default passes.
        data.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var folder }] && (folder.Length == 0 || folder.StartsWith("--")))
                result.AddError("--data takes a folder.");
        });
        Add(data);
        Add(size);
        Add(fullscreen);
        Add(debug);
        SetAction(Play);
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Without it the result
    /// would be empty, and the combined path relative to the current directory.
    /// </summary>
    static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title
        );

    public int Execute(string[] args)
    {
        var arguments = Parse(args);
        // Errors are caught before Invoke, which would print them in its own form together with
        // the help text.
        return arguments.Errors is [var error, ..]
            ? Complain($"{error.Message} See --help.", WrongUsage)
            : arguments.Invoke();
    }

    static int Complain(string problem, int exitCode)
    {
        Console.Error.WriteLine($"{GameWindow.Title}: {problem.ReplaceLineEndings(" ")}");
        return exitCode;
    }

    int Play(ParseResult arguments)
    {
        var folder = Path.GetFullPath(arguments.GetRequiredValue(data));
        // Declared outside the try, so the log is still open in the catch blocks and is flushed
        // when the method returns.
        using var log = GameLog.Open(folder, arguments.GetValue(debug));
        var window = new WindowOptions(size.ValueIn(arguments), arguments.GetValue(fullscreen));
        var world = new WorldOptions
        {
            Scenes = GameScenes.All,
            DataFolder = folder,
            Seed = Random.Shared.Next(),
            Debug = arguments.GetValue(debug),
            Logger = log,
        };

        try
        {
            // The world has logged its own failure.
            return DesktopGame.Play(window, world) is { } failure ? Refuse(failure) : 0;
        }
        catch (StorageException exception) when (exception.IsInUse)
        {
            // This case must stay above the broader StorageException one, which would log it as an
            // error.
            log.Information("Not started: {Reason:l}", exception.Message);
            return Refuse(exception.Message);
        }
        catch (Exception exception) when (exception is StorageException or DisplayException)
        {
            log.Error("{Reason:l}", exception.Message);
            return Refuse(exception.Message);
        }
        catch (Exception exception)
        {
            log.Fatal(exception, "The game stopped");
            // The innermost message names the cause, where a wrapper such as
            // TypeInitializationException would not. The log gets the whole chain.
            return Refuse(exception.GetBaseException().Message);
        }
    }

    // The terminal line comes first, since the box waits for the player and may not open at all.
    static int Refuse(string problem)
    {
        Complain(problem, Failed);
        FailureBox.Show(problem);
        return Failed;
    }
}
