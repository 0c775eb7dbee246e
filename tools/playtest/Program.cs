/*
 * Parses the arguments into one of four subcommands, runs it and returns its result as the exit
 * code.
 */
using System.CommandLine;

namespace Menagerie.Playtest;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Plays, shakes, photographs and times the real game.")
        {
            ShotsCommand.Create(),
            BenchCommand.Create(),
            PlayCommand.Create(),
            MonkeyCommand.Create(),
        }.Parse(args).Invoke();
}
