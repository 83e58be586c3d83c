/*
 * Turns the lines of a script into actions on a running game and plays them in order. The
 * constructor parses each line into a delegate and stores it with its line number; Run then calls
 * the delegates one after another on the game it is given. Both go through AtLine, so a
 * PlaytestException names its line whether it comes from parsing or from play.
 */
using System.Globalization;

namespace Varkune.Playtest;

/// <summary>A script of one command a line. Blank lines and lines that begin with # are skipped.</summary>
public sealed class PlayScript
{
    const string Commands =
        "wait SECONDS, until NAME, tap NAME, tapnow NAME, drag NAME DX DY, dragnow NAME DX DY, press KEY, hold KEY, release KEY, restart [HOURS], shot PNG, state";

    /// <summary>
    /// Line numbers count from 1 and include skipped lines, so they match what an editor shows.
    /// </summary>
    readonly List<(int Line, Action<Playthrough> Run)> commands = [];

    /// <summary>Reads the whole script at once, so that a slip in its last line costs no run.</summary>
    public PlayScript(IEnumerable<string> lines, TextWriter output)
    {
        foreach (var (index, line) in lines.Index())
        {
            var words = line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            // Splitting comes first, so an indented # still marks a comment, while a # in a later
            // word, as in "tap #2", belongs to the command.
            if (words is not ([] or [['#', ..], ..]))
                AtLine(index + 1, () => commands.Add((index + 1, Parse(words, output))));
        }
    }

    public void Run(Playthrough game)
    {
        foreach (var (line, run) in commands)
            AtLine(line, () => run(game));
    }

    /// <summary>
    /// Names may hold spaces: "drag Big Button 10 -5" takes the last two words as the offset and
    /// joins the rest into "Big Button". A verb with too few words, such as a bare "tap", matches
    /// no case and ends in the error.
    /// </summary>
    static Action<Playthrough> Parse(string[] words, TextWriter output) =>
        words switch
        {
            ["wait", var seconds] => With(Duration(seconds), (game, time) => game.Wait(time)),
            ["until", _, ..] => game => game.Until(Joined(words[1..])),
            ["tap", _, ..] => game => game.Tap(Joined(words[1..])),
            ["tapnow", _, ..] => game => game.TapNow(Joined(words[1..])),
            ["drag", _, .., var dx, var dy] => With(
                new Vector2(Number(dx), Number(dy)),
                (game, by) => game.Drag(Joined(words[1..^2]), by.X, by.Y)
            ),
            ["dragnow", _, .., var dx, var dy] => With(
                new Vector2(Number(dx), Number(dy)),
                (game, by) => game.DragNow(Joined(words[1..^2]), by.X, by.Y)
            ),
            ["press", var name] => With(KeyNamed(name), (game, key) => game.Press(key)),
            ["hold", var name] => With(KeyNamed(name), (game, key) => game.Hold(key)),
            ["release", var name] => With(KeyNamed(name), (game, key) => game.Release(key)),
            ["restart"] => game => game.Restart(),
            ["restart", var hours] => With(TimeSpan.FromHours(Duration(hours)), (game, time) => game.Restart(time)),
            ["shot", _, ..] => game => game.Shot(Joined(words[1..])),
            ["state"] => game => output.WriteLine(game.State),
            _ => throw new PlaytestException($"\"{Joined(words)}\" is none of: {Commands}"),
        };

    /// <summary>
    /// The argument is evaluated before this returns, so a bad number or key fails while the script
    /// is read, not when its command is reached.
    /// </summary>
    static Action<Playthrough> With<T>(T argument, Action<Playthrough, T> run) => game => run(game, argument);

    static string Joined(string[] words) => string.Join(' ', words);

    /// <summary>
    /// The invariant culture makes "0.5" read the same on every machine; NaN and infinities are
    /// refused.
    /// </summary>
    static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{word}\" is not a number");

    static float Duration(string word) =>
        Number(word) is >= 0 and var time ? time : throw new PlaytestException("Time does not run backwards");

    /// <summary>
    /// Enum.TryParse would take "1" as a key's underlying value, so a leading digit gets the prefix
    /// first: "1" becomes "Digit1". IsDefined refuses numbers that match no key.
    /// </summary>
    static Key KeyNamed(string word) =>
        word.ToLowerInvariant() switch
        {
            "esc" => Key.Escape,
            [>= '0' and <= '9', ..] => KeyNamed("Digit" + word),
            _ => Enum.TryParse<Key>(word, ignoreCase: true, out var key) && Enum.IsDefined(key)
                ? key
                : throw new PlaytestException(
                    $"\"{word}\" is none of the keys {string.Join(", ", Enum.GetNames<Key>()[1..])}"
                ),
        };

    static void AtLine(int line, Action action)
    {
        try
        {
            action();
        }
        catch (PlaytestException exception)
        {
            // Other exception types pass through without a line number.
            throw new PlaytestException($"Line {line}: {exception.Message}");
        }
    }
}
