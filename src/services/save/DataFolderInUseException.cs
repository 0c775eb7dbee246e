namespace Menagerie.Services;

/// <summary>Another copy of the game holds the data folder. The message is one line, fit for the player.</summary>
public sealed class DataFolderInUseException(string folder) : IOException($"Menagerie is already running on {folder}.");
