namespace Parapet.Desktop.Windowing;

/// <summary>The game cannot run in these surroundings. The message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
