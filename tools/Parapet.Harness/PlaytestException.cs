namespace Parapet.Harness;

/// <summary>The game did not come to where the one playing it expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
