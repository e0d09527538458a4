namespace Spadetide.Desktop;

/// <summary>The game cannot run here. The message is one line, meant for the player.</summary>
public sealed class HostException(string message) : Exception(message);
