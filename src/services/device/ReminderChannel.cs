namespace Menagerie.Services;

/// <summary>A group of reminders that the player can silence together.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);
