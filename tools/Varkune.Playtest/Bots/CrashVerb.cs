/*
 * Acts as both parent and child. Started normally, it buys once to learn the price, then
 * repeatedly launches itself with the hidden victim option, kills that process and inspects the
 * save it left. KillWins then does the same for won fights. The purchase rounds share one folder,
 * so each of them builds on what the previous one saved.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Varkune.Playtest;

/// <summary>
/// Kills a window that buys coins without pause, and checks that every purchase was saved whole or not at all; then
/// kills it at random moments between a knock-out and the end of its payment, and checks that every win was paid in
/// full or not booked at all.
/// </summary>
sealed partial class CrashVerb : Verb
{
    /// <summary>
    /// The stake that BuyOnce adds. What is missing from it later tells how many purchases were
    /// saved, so nothing else may change the gems.
    /// </summary>
    const int Gems = 1_000_000;
    const int LongestLifeMs = 700;
    const string ReadyLine = "Buying";

    readonly Option<int> kills = new("--kills")
    {
        HelpName = "N",
        Description = "How often",
        DefaultValueFactory = _ => 10,
    };
    readonly Option<int> wins = new("--wins")
    {
        HelpName = "N",
        Description = "How often to kill a won fight on its way to the reward, shared by campaign, boss and tournament",
        DefaultValueFactory = _ => 9,
    };
    /// <summary>
    /// Set only on the command lines that Kill and Run build for their child processes.
    /// </summary>
    readonly Option<bool> victim = new("--victim") { Hidden = true };
    readonly Option<GameMode?> winner = new("--winner") { Hidden = true };

    public CrashVerb()
        : base("crash", "Kill the real window while it is saving, and check what is left")
    {
        Add(kills);
        Add(wins);
        Add(victim);
        Add(winner);
    }

    protected override VerbResult Run(ParseResult arguments, PlaythroughOptions options)
    {
        // Neither of these two calls returns, so everything below runs in the parent alone.
        if (arguments.GetValue(victim))
            BuyUntilKilled(options);
        if (arguments.GetValue(winner) is { } mode)
            WinUntilKilled(mode, options);

        var scratch = Directory.CreateTempSubdirectory("varkune-");
        options = options with { DataFolder = scratch.FullName, ToleratesErrors = false };
        var (price, goods) = BuyOnce(options);
        var random = new RandomSource(options.Seed);
        // Starts at 1 because BuyOnce has already saved one purchase in this folder.
        var (purchases, broken) = (1, 0);
        for (var kill = 0; kill < arguments.GetValue(kills); kill++)
        {
            Kill(scratch.FullName, random.Range(0, LongestLifeMs));
            using var game = Playthrough.AtMainMenu(options: options);
            // At a price of 100, 1000 gems spent are 10 purchases with nothing over, and the coins
            // must then be 10 times the goods.
            var (paid, rest) = Math.DivRem(Gems - DataManager.I.diamond, price);
            // A remainder means a price was paid in part, fewer purchases than last time mean a
            // saved one was lost, and other coins mean that price and goods were not saved
            // together.
            if (rest != 0 || paid < purchases || DataManager.I.zeni != paid * goods)
                broken += Report(
                    "Broken",
                    [$"{paid} x {price} + {rest} gems bought {DataManager.I.zeni} coins, at {goods} each"]
                );
            purchases = paid;
        }

        scratch.Delete(recursive: true);
        // The random source goes on from the purchase rounds, so the number of those also changes
        // the moments at which wins are killed.
        var fights = KillWins(arguments.GetValue(wins), options, random);
        return new VerbResult(
            new
            {
                kills = arguments.GetValue(kills),
                purchases,
                broken,
                wins = fights,
            },
            broken == 0 && fights.All(mode => mode.Broken == 0)
        );
    }

    static (int Price, int Goods) BuyOnce(PlaythroughOptions options)
    {
        using var game = Playthrough.AtCampaignFront(0, 1, options);
        DataManager.I.AddDiamond(Gems, DataManager.CheatLocation);
        Buy(game);
        // Price and goods are read only after a restart. All the coins are taken as the goods of
        // one pack, so the save must begin with none.
        game.Restart();
        return (Gems - DataManager.I.diamond, DataManager.I.zeni);
    }

    static void Buy(Playthrough game)
    {
        game.FindWay(() => game.CanTap("TabCoins/Pack0/Buy"), ["Tabs/Coins", "MenuView/Store"]);
        game.Tap("TabCoins/Pack0/Buy");
    }

    static void BuyUntilKilled(PlaythroughOptions options)
    {
        using var window = new GameWindow(new WindowOptions(options.Size, VSync: false), Serilog.Core.Logger.None);
        using var game = Playthrough.AtMainMenu(options: options);
        using var screen = new TimedWindow(window, game);
        for (var isFirst = true; ; isFirst = false)
        {
            // Most steps go undrawn, so that hardly a moment passes without a save being written.
            screen.FastForward(() => Buy(game));
            game.Step();
            // Announced once, after the first purchase and a drawn step, so that the parent's
            // delay starts with buying already under way.
            if (isFirst)
                Console.WriteLine(ReadyLine);
        }
    }

    static void Kill(string dataFolder, int afterMs)
    {
        string[] arguments = [typeof(CrashVerb).Assembly.Location, "crash", "--victim", "--data", dataFolder];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        if (process.StandardOutput.ReadLine() != ReadyLine)
            throw new PlaytestException("The game did not get as far as buying.");

        Thread.Sleep(afterMs);
        process.Kill();
        // The process must be gone before the parent opens the same data folder.
        process.WaitForExit();
    }
}
