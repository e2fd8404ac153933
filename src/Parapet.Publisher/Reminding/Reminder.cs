namespace Parapet.Publisher.Reminding;

/// <summary>One notification, and when it is due.</summary>
public sealed record Reminder(string Title, string Text, DateTimeOffset FireTime);
