namespace Menagerie.Desktop;

/// <summary>The game cannot run here. The message is for the player, who is shown nothing else.</summary>
internal sealed class HostException(string message) : Exception(message.ReplaceLineEndings(" ").Trim());
