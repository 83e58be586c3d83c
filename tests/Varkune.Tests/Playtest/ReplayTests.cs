/*
 * Plays one script twice at the same time with one seed and compares the states it writes, so
 * anything the two games share, or any chance outside the seed, can show up as a difference.
 */
namespace Varkune.Tests;

public sealed class ReplayTests
{
    static readonly string[] Script =
    [
        "wait 12",
        "state",
        "hold D",
        "wait 2",
        "release D",
        "press J",
        "wait 3",
        "press U",
        "wait 3",
        "state",
        "restart 30",
        "wait 5",
        "state",
    ];

    [Fact]
    public async Task One_seed_and_script_give_one_game_also_side_by_side()
    {
        var runs = await Task.WhenAll(Task.Run(Play), Task.Run(Play));

        // Two empty outputs would be equal too.
        Assert.Contains("\"coins\"", runs[0]);
        Assert.Equal(runs[0], runs[1]);
    }

    static string Play()
    {
        var states = new StringWriter();
        using var game = Playthrough.FirstLaunch(options: new PlaythroughOptions { Seed = 7 });
        new PlayScript(Script, states).Run(game);
        return states.ToString();
    }
}
