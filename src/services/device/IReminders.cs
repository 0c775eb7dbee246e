namespace Menagerie.Services;

/// <summary>Notifications that the device shows while the game is closed.</summary>
public interface IReminders
{
    /// <summary>Adds a channel, or updates the one of the same id.</summary>
    void RegisterChannel(ReminderChannel channel);

    void CancelAll();

    void Schedule(Reminder reminder);
}
