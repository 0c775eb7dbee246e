/*
 * Stores a scheduled reminder as JSON together with the channel it names, so the file can be read
 * without the channel list. Channels live only in memory and are looked up when Schedule runs, so
 * RegisterChannel has to come first. Both file operations run through Attempt, which turns disk
 * trouble into a warning.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Menagerie.Services;

/// <summary>Keeps the one pending reminder in the data folder. Nothing shows it to the player.</summary>
public sealed partial class LocalReminders(string folder, Log log) : IReminders
{
    public const string FileName = "reminder.json";

    private readonly string path = Path.Combine(folder, FileName);
    private readonly Dictionary<string, ReminderChannel> channels = [];

    public void RegisterChannel(ReminderChannel channel) => channels[channel.Id] = channel;

    public void CancelAll() => Attempt(() => File.Delete(path));

    public void Schedule(Reminder reminder)
    {
        var pending = new Pending(reminder, channels.GetValueOrDefault(reminder.ChannelId));
        // WriteAllText replaces the whole file, so a new reminder takes the place of the pending
        // one.
        Attempt(() => File.WriteAllText(path, JsonSerializer.Serialize(pending, PendingJson.Default.Pending)));
    }

    private void Attempt(Action change)
    {
        // Only I/O and access failures are logged and swallowed; other exceptions reach the
        // caller.
        try
        {
            change();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The reminder could not be updated: {failure.Message}");
        }
    }

    /// <summary>
    /// Channel is null when the reminder's channel id was not registered before scheduling.
    /// </summary>
    private sealed record Pending(Reminder Reminder, ReminderChannel? Channel);

    [JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(Pending))]
    private sealed partial class PendingJson : JsonSerializerContext;
}
