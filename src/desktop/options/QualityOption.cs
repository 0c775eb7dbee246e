/*
 * Defines the option that picks a drawing tier, reporting any unknown word as a parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Menagerie.Desktop;

/// <summary>The option "--quality full|light".</summary>
internal static class QualityOption
{
    public static Option<Detail?> Create() =>
        new("--quality") { Description = "The tier of drawing.", HelpName = "full|light", CustomParser = Parse };

    private static Detail? Parse(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // Checked first because Enum.Parse alone would also accept numbers and, with case ignored,
        // words such as FULL.
        if (text is "full" or "light")
            return Enum.Parse<Detail>(text, ignoreCase: true);

        given.AddError($"--quality takes full or light, not '{text}'.");
        return null;
    }
}
