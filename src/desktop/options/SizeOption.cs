/*
 * Defines the option that sets the picture's size, turning text such as 540x960 into a vector and
 * reporting anything else as a parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Menagerie.Desktop;

/// <summary>The option "--size WxH".</summary>
internal static class SizeOption
{
    private const int Smallest = 160;
    private const int Largest = 8192;

    public static Option<Vector2?> Create() =>
        new("--size") { Description = "The size of the picture, such as 540x960.", HelpName = "WxH", CustomParser = Parse };

    private static Vector2? Parse(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // Needs exactly two parts, both in range: "540", "540x" and "1x2x3" all fall through to
        // the error.
        if (text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return new Vector2(width, height);

        given.AddError($"--size takes a width and a height from {Smallest} to {Largest}, such as 540x960, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Null stands for both text that is no whole number and a number out of range; 160 and 8192
    /// themselves pass.
    /// </summary>
    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
