using System.Collections.Concurrent;

namespace Menagerie.Sdk;

/// <summary>
/// Shows the latest lines of the log, and the events that were recorded, on its object's label, and has the SDK print its Info
/// lines meanwhile. A long line is broken between words, so nothing is cut off.
/// </summary>
public sealed class LogTicker : Component
{
    private const int LineCount = 7;
    private const int LineLength = 40;
    private const string Indent = "   ";
    private const string EventColor = "#8CE6A8";

    private readonly ConcurrentQueue<(string Text, bool IsEvent)> arrived = new();
    private readonly Queue<string> shown = new();
    private LogLevel levelBefore;

    /// <summary>Where the recorded events are heard; without it only the log is shown.</summary>
    public EventJournal? Journal { get; init; }

    /// <summary>The text broken between words into lines of at most <paramref name="length"/> characters.</summary>
    internal static List<string> Wrap(string text, int length = LineLength)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(word => word.Chunk(length - Indent.Length), (_, piece) => new string(piece));
        var lines = new List<string>();
        var line = "";
        foreach (var word in words)
        {
            if (line.Length == 0)
            {
                line = word;
            }
            else if (line.Length + 1 + word.Length <= length)
            {
                line += " " + word;
            }
            else
            {
                lines.Add(line);
                line = Indent + word;
            }
        }

        if (line.Length > 0)
            lines.Add(line);
        return lines;
    }

    protected override void OnEnable()
    {
        levelBefore = QuillonSettings.GetLogLevel();
        if (levelBefore < LogLevel.Info)
            QuillonSettings.SetLogLevel(LogLevel.Info);
        World.Log.Written += Hear;
        Journal?.Written += HearEvent;
    }

    protected override void OnUpdate()
    {
        if (arrived.IsEmpty)
            return;

        while (arrived.TryDequeue(out var line))
        {
            foreach (var part in Wrap(line.Text))
                shown.Enqueue(line.IsEvent ? $"<color={EventColor}>{part}</color>" : part);
        }

        while (shown.Count > LineCount)
            shown.Dequeue();
        Object.Get<Label>().Text = string.Join('\n', shown);
    }

    protected override void OnDisable()
    {
        World.Log.Written -= Hear;
        Journal?.Written -= HearEvent;
        QuillonSettings.SetLogLevel(levelBefore);
    }

    private void Hear(LogEntry entry) => arrived.Enqueue(
        (entry.Message.Replace(QuillonLogger.QUILLON_TAG + QuillonLogger.INFO_TAG, "").ReplaceLineEndings(" ").Trim(), false));

    private void HearEvent(string service, string account) => arrived.Enqueue(($"{service}: {account}", true));
}
