/*
 * Checks that a win survives a kill whole or not at all, for each mode in turn. KillWins prepares
 * a save, measures how long the payment takes, then starts the game again and again as a child
 * process on a fresh copy and kills it at a random moment. The child runs WinUntilKilled and
 * reports its progress as lines on standard output, which Run waits for. Afterwards the parent
 * opens the same folder itself and compares the balances with what the mode owes.
 */
using System.Diagnostics;

namespace Varkune.Playtest;

// Kills between a knock-out and the end of its payment.
sealed partial class CrashVerb
{
    /// <summary>
    /// These two lines are the whole protocol between child and parent. Run compares the first line
    /// it reads, so the child must print nothing before KnockedOutLine.
    /// </summary>
    const string KnockedOutLine = "Knocked out";
    const string PaidLine = "Paid";

    // By then the step of the knock-out is on disk, so a win must be booked.
    const int LongestWriteMs = 1000;

    static readonly GameMode[] Modes = [GameMode.VERSUS, GameMode.BOSSMODE, GameMode.TOURNAMENT];

    /// <summary>
    /// What the kills of one mode left: wins paid in full, wins never booked (only right for a kill so soon after the
    /// knock-out that its step may not be on disk yet), and anything else.
    /// </summary>
    public sealed record Outcome(string Mode, int Kills, int Paid, int Unbooked, int Broken, double SpanSeconds);

    static Outcome[] KillWins(int count, PlaythroughOptions options, RandomSource random)
    {
        var outcomes = new List<Outcome>();
        for (var index = 0; index < Modes.Length; index++)
        {
            var mode = Modes[index];
            // Spreads the remainder over the first modes: 10 kills become 4, 3 and 3.
            var kills = count / Modes.Length + (index < count % Modes.Length ? 1 : 0);
            var template = Directory.CreateTempSubdirectory("varkune-");
            var seeded = options with { DataFolder = template.FullName, ToleratesErrors = false };
            // The template itself is never fought in. A first win can be had only once, so each
            // run needs its own copy.
            var (before, owed) = Seed(seeded);

            // One run to the end of the payment tells how long the way is in this window.
            var span = Calibrate(Copy(template), mode, seeded);
            var (paid, unbooked, broken) = (0, 0, 0);
            for (var kill = 0; kill < kills; kill++)
            {
                var folder = Copy(template);
                // Reaches a tenth beyond the measured span, so that some kills can also land after
                // the payment: a span of 2000 ms gives delays up to about 2200. The added 1 keeps
                // the upper bound above 0.
                var afterMs = random.Range(0, (int)(span.TotalMilliseconds * 1.1) + 1);
                if (!Run(folder.FullName, mode, afterMs, out _))
                {
                    broken += Report("Broken", [$"{mode}: the game did not get as far as the knock-out"]);
                    continue;
                }

                using (var game = Playthrough.AtMainMenu(options: seeded with { DataFolder = folder.FullName }))
                {
                    // The balances are read only after this wait, so that what the restarted game
                    // still pays out at the main menu is counted.
                    game.Wait(3);
                    // A booked win must have added exactly what the mode owes: 100 coins before
                    // and 50 owed must now be 150. An unbooked one must have changed nothing.
                    var (isBooked, now) = (IsBooked(mode), Balances.Of());
                    var expected = isBooked ? before.Plus(owed[mode]) : before;
                    var isSettled =
                        !Prefs.HasKey("pending.credits") && DataManager.I.GetCacheLevelWin() is not { isWin: true };
                    // An unbooked win with untouched balances is fine 400 ms after the knock-out,
                    // but broken at 1200 ms. A payment still pending is broken at any time.
                    if (now != expected || !isSettled || (!isBooked && afterMs >= LongestWriteMs))
                        broken += Report(
                            "Broken",
                            [
                                $"{mode} killed {afterMs} ms after the knock-out: booked {isBooked}, balances {now}, expected {expected}, settled {isSettled}",
                            ]
                        );
                    else if (isBooked)
                        paid++;
                    else
                        unbooked++;
                }

                // The block above has closed the game by now, so the folder is no longer in use.
                folder.Delete(recursive: true);
            }

            template.Delete(recursive: true);
            outcomes.Add(new Outcome($"{mode}", kills, paid, unbooked, broken, Math.Round(span.TotalSeconds, 2)));
        }

        return [.. outcomes];
    }

    /// <summary>A player at the campaign's start with nothing beaten, and what each mode's first win owes.</summary>
    static (Balances Before, Dictionary<GameMode, Balances> Owed) Seed(PlaythroughOptions options)
    {
        // Coins, gems and tickets of the first two modes are asked of the game, but the 2 stones
        // and the 20 tournament gems are fixed here. If the game pays other amounts, booked wins
        // count as broken.
        using var game = Playthrough.AtCampaignFront(0, 0, options);
        var run = GameManager.I;
        var owed = new Dictionary<GameMode, Balances>
        {
            [GameMode.VERSUS] = new(run.GetCoinReward(0, 0), run.GetGemReward(0, 0), 2, 0),
            [GameMode.BOSSMODE] = new(0, 0, 0, run.GetTicketBossModeReward(0)),
            [GameMode.TOURNAMENT] = new(0, 20, 0, 0),
        };
        return (Balances.Of(), owed);
    }

    static bool IsBooked(GameMode mode) =>
        mode switch
        {
            GameMode.VERSUS => DataManager.I.GetCompletedLevel(0, 0, 0),
            GameMode.BOSSMODE => DataManager.I.GetCompletedBossMode(0, 0),
            _ => DataManager.I.tournamentData.roundCurrent > 0,
        };

    /// <summary>
    /// Takes over the folder and deletes it after a successful run. It throws on failure because
    /// without a span there is no range to draw the kills from.
    /// </summary>
    static TimeSpan Calibrate(DirectoryInfo folder, GameMode mode, PlaythroughOptions options)
    {
        if (!Run(folder.FullName, mode, afterMs: -1, out var span))
            throw new PlaytestException($"{mode}: the game did not get from the knock-out to the end of the payment.");

        folder.Delete(recursive: true);
        return span;
    }

    /// <summary>Kills the game some time after its knock-out, or, given a negative time, once it has paid.</summary>
    static bool Run(string dataFolder, GameMode mode, int afterMs, out TimeSpan span)
    {
        string[] arguments =
        [
            typeof(CrashVerb).Assembly.Location,
            "crash",
            "--winner",
            $"{mode}",
            "--data",
            dataFolder,
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        span = TimeSpan.Zero;
        try
        {
            // Blocks until the child prints a line. A child that ends early yields null, which
            // also counts as not having got there.
            if (process.StandardOutput.ReadLine() != KnockedOutLine)
                return false;

            var clock = Stopwatch.StartNew();
            if (afterMs < 0)
            {
                var isPaid = process.StandardOutput.ReadLine() == PaidLine;
                span = clock.Elapsed;
                return isPaid;
            }

            // Counts from the moment the line arrived, which is where the calibrated span starts
            // too.
            Thread.Sleep(afterMs);
            return true;
        }
        finally
        {
            // The child never ends by itself, so it is killed on every way out. Waiting for its
            // exit matters because the caller opens or deletes its folder next.
            process.Kill();
            process.WaitForExit();
        }
    }

    // Plays a first win in a real window, drawing every step from the knock-out to the end of its payment.
    static void WinUntilKilled(GameMode mode, PlaythroughOptions options)
    {
        using var window = new GameWindow(new WindowOptions(options.Size, VSync: false), Serilog.Core.Logger.None);
        using var game = Playthrough.AtMainMenu(options: options);
        using var screen = new TimedWindow(window, game);
        screen.FastForward(() => game.StartFight(new FightSetup { Mode = mode, StandsStill = true }));
        game.KnockOutOpponent();
        game.Until(() => game.Battle.HasEnded);
        // Printed only once the battle has ended, since the parent's clock starts at this line.
        Console.WriteLine(KnockedOutLine);
        game.ReachResult();
        // A campaign win counts as paid when Next shows after the offer is declined. The other
        // modes leave the offer alone and allow one more second.
        if (mode == GameMode.VERSUS)
        {
            game.Until(() => game.CanTap("NoThanks"));
            game.Tap("NoThanks");
            game.Until(() => game.Shows("Next"));
        }
        else
        {
            game.Until(() => game.CanTap("NoThanks"));
            game.Wait(1);
        }

        Console.WriteLine(PaidLine);
        // Keeps the game running after the payment, so that a late kill still hits a live process.
        for (; ; )
            game.Step();
    }

    static DirectoryInfo Copy(DirectoryInfo template)
    {
        var copy = Directory.CreateTempSubdirectory("varkune-");
        foreach (var file in template.GetFiles("*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.FullName, Path.GetRelativePath(template.FullName, file.FullName));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            file.CopyTo(target);
        }

        return copy;
    }

    /// <summary>
    /// As a record struct it compares by value, so one inequality in KillWins covers all four
    /// balances.
    /// </summary>
    public readonly record struct Balances(int Coins, int Gems, int Stones, int Tickets)
    {
        public static Balances Of() =>
            new(DataManager.I.zeni, DataManager.I.diamond, DataManager.I.GetStone(0), DataManager.I.ticket_spin);

        public Balances Plus(Balances other) =>
            new(Coins + other.Coins, Gems + other.Gems, Stones + other.Stones, Tickets + other.Tickets);
    }
}
