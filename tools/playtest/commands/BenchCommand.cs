using System.CommandLine;

namespace Menagerie.Playtest;

/// <summary>Times a late game and prints a line for each figure. It passes no judgement: times depend on the machine.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var quality = QualityOption.Create();
        var command = new Command("bench", "Times a late game, with and without a window.") { quality };
        command.SetAction(given =>
        {
            Print(FrameBench.Run(given.GetValue(quality) ?? Detail.Light));
            Print(SimulationBench.Run());
            Print(StartBench.Run());
        });
        return command;
    }

    private static void Print(IEnumerable<Figure> figures)
    {
        foreach (var (name, value) in figures)
            Console.WriteLine($"{name}: {value:0.##}");
    }
}
