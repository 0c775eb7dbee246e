namespace Menagerie.Game;

/// <summary>Leaves one reminder that invites the player back, in place of the previous run's.</summary>
internal sealed class PushManager : SingletonStatic<PushManager>
{
    public const string SmallIconPath = "icon_small";
    public const string LargeIconPath = "icon_large";

    private const int DefaultImportance = 3;

    private static readonly TimeSpan Delay = TimeSpan.FromHours(12);
    private static readonly ReminderChannel Channel =
        new("channel_1", "Default Channel", "Generic notifications", DefaultImportance);

    private bool isRegister;

    /// <summary>Only the first call of a run does anything.</summary>
    public void RegisterPush() => RegistPushAos();

    public void RegistPushAos()
    {
        if (isRegister)
            return;

        isRegister = true;
        var reminders = World.Services.Get<IReminders>();
        reminders.CancelAll();
        reminders.RegisterChannel(Channel);
        reminders.Schedule(new Reminder(
            Title: "Many visitors are waiting",
            Text: "Click to collect money now",
            SmallIcon: SmallIconPath,
            LargeIcon: LargeIconPath,
            FireTime: World.Clock.LocalNow + Delay,
            Channel.Id));
    }
}
