namespace Menagerie.Services;

/// <param name="FireTime">In the device's local time.</param>
public sealed record Reminder(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime, string ChannelId);
