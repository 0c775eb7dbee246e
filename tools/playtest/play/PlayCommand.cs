/*
 * Builds the "play" command, whose action hands its options to one Playthrough and lets that run
 * until it reaches the milestone or gives up. The result of Play decides the rest: null means the
 * milestone was reached, and a text says where the play stuck. Figures are then read from the
 * play's chronicle and error log and printed as "name: value" lines, before the exit code sums up
 * the run.
 */
using System.CommandLine;

namespace Menagerie.Playtest;

/// <summary>Plays the game by touches alone up to a milestone, and prints the quests done on the way and the figures.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Of the game's chance.", Required = true };
        var until = new Option<Milestone>("--until") { Description = "tutorial, field or end.", Required = true };
        var folder = new Option<DirectoryInfo?>("--data-dir") { Description = "Where the save goes; a temporary folder if left out." };
        var restarts = new Option<int>("--restarts") { Description = "How often to stop the game dead on the way." };
        var trace = new Option<bool>("--trace") { Description = "Also says what the player sets about, on the error stream." };
        var command = new Command("play", "Plays the game by touches, as fast as it goes, up to a milestone.")
        {
            seed, until, folder, restarts, trace,
        };
        command.SetAction(given =>
        {
            var goal = given.GetValue(until);
            var wall = System.Diagnostics.Stopwatch.StartNew();
            // Lives until the action returns, because the error lines and the count below still
            // read the log of its game.
            using var play = new Playthrough(
                given.GetValue(seed), goal, given.GetValue(folder)?.FullName, given.GetValue(restarts), Console.WriteLine,
                given.GetValue(trace) ? Console.Error.WriteLine : null);
            var stuck = play.Play();
            var chronicle = play.Chronicle;
            if (stuck is not null)
                Console.WriteLine(stuck);
            // Five errors at most are shown; the "errors" line below gives the full count.
            foreach (var error in play.ErrorLog.Take(5))
                Console.WriteLine($"error: {error}");

            Print("tutorial_minutes", chronicle.DoneAt(ZooQuests.DeskUpgrade));
            if (goal == Milestone.End)
            {
                Print("longest_wait_minutes", chronicle.LongestWaitMinutes);
                Console.WriteLine($"longest_wait_from: {Chronicle.Clock(chronicle.LongestWaitFrom)}");
                // A stuck play prints "none", since its minutes would only tell when it gave up.
                Print("end_minutes", stuck is null ? chronicle.Minutes : null);
            }

            Console.WriteLine($"errors: {play.Errors}");
            Console.WriteLine($"wall_seconds: {wall.Elapsed.TotalSeconds:0}");
            // Reaching the milestone is not enough: one logged error also makes the exit code 1.
            return stuck is null && play.Errors == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Print(string name, float? minutes) => Console.WriteLine($"{name}: {minutes?.ToString("0.0") ?? "none"}");
}
