/*
 * Defines the --size option and turns text such as 1280x720 into a Vector2. Parse reports bad text
 * as a parse error, and ValueIn falls back to the world's own view size when the option is absent.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Varkune;

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<Vector2>
{
    public const int SmallestWidth = 640;
    public const int SmallestHeight = 360;

    const int LargestSide = 8192;

    public SizeOption()
        : base("--size")
    {
        HelpName = "WxH";
        Description = "The size of the picture [default: 1280x720]";
        CustomParser = Parse;
    }

    /// <summary>The size that was asked for, or the default.</summary>
    public Vector2 ValueIn(ParseResult arguments) =>
        arguments.GetResult(this) is null ? new WorldOptions().ViewSize : arguments.GetValue(this);

    static Vector2 Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // A part that is no whole number becomes 0, below both minimums, and the pattern wants
        // exactly two parts: 800x600 passes, while 800x, 320x200 and 800x600x1 fail.
        if (
            text.Split('x').Select(part => int.TryParse(part, out var side) ? side : 0).ToArray()
            is [>= SmallestWidth and <= LargestSide and var width, >= SmallestHeight and <= LargestSide and var height]
        )
            return new Vector2(width, height);

        result.AddError(
            $"--size takes a size from {SmallestWidth}x{SmallestHeight} to {LargestSide}x{LargestSide}, not \"{text}\"."
        );
        return default;
    }
}
