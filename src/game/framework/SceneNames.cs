/*
 * Holds the scene names as constants, so callers share one spelling.
 */
namespace Menagerie.Game;

internal static class SceneNames
{
    public const string Zoo = "Zoo";
    public const string Field = "Field";
}
