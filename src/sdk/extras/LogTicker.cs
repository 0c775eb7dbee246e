using System.Collections.Concurrent;

namespace Menagerie.Sdk;

/// <summary>Shows the log's latest lines on its object's label, and has the SDK print its Info lines meanwhile.</summary>
public sealed class LogTicker : Component
{
    private const int LineCount = 7;
    private const int LineLength = 42;

    private readonly ConcurrentQueue<string> arrived = new();
    private readonly Queue<string> shown = new();
    private LogLevel levelBefore;

    protected override void OnEnable()
    {
        levelBefore = QuillonSettings.GetLogLevel();
        if (levelBefore < LogLevel.Info)
            QuillonSettings.SetLogLevel(LogLevel.Info);
        World.Log.Written += Hear;
    }

    protected override void OnUpdate()
    {
        if (arrived.IsEmpty)
            return;

        while (arrived.TryDequeue(out var line))
            shown.Enqueue(line.Length > LineLength ? line[..LineLength] + "…" : line);
        while (shown.Count > LineCount)
            shown.Dequeue();
        Object.Get<Label>().Text = string.Join('\n', shown);
    }

    protected override void OnDisable()
    {
        World.Log.Written -= Hear;
        QuillonSettings.SetLogLevel(levelBefore);
    }

    private void Hear(LogEntry entry) => arrived.Enqueue(
        entry.Message.Replace(QuillonLogger.QUILLON_TAG + QuillonLogger.INFO_TAG, "").ReplaceLineEndings(" ").Trim());
}
