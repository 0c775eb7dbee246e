/*
 * Hands the seed and the game minutes to Monkey.Run, then reports the tally that comes back:
 * figures go to standard output, faults and the optional trace to standard error, and the exit
 * code tells a script whether the run failed.
 */
using System.CommandLine;

namespace Menagerie.Playtest;

/// <summary>Shakes the game with a seeded monkey, prints what it did and found, and fails if it found anything.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        // The default is fixed, not drawn at random, so runs without the option share one seed.
        var seed = new Option<int>("--seed") { Description = "Chooses everything the monkey does.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game minutes to play, half at a new game and half at a late one.",
            DefaultValueFactory = _ => 30,
        };
        var trace = new Option<bool>("--trace") { Description = "Names every act on stderr as it begins." };
        var command = new Command("monkey", "Plays carelessly and fails on any error or broken promise.") { seed, minutes, trace };
        command.SetAction(given =>
        {
            var tally = Monkey.Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(trace) ? Console.Error : null);
            foreach (var (name, value) in tally.Figures())
                Console.WriteLine($"{name}: {value:0.##}");
            foreach (var fault in tally.Faults)
                Console.Error.WriteLine(fault);
            // Decided after everything is printed, so a failed run still shows its figures.
            return tally.HasFailed ? 1 : 0;
        });
        return command;
    }
}
