namespace Menagerie.Services;

/// <summary>The permission to launch one review flow.</summary>
public readonly record struct ReviewInfo(int Ticket);
