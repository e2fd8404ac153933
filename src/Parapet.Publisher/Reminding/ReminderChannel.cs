namespace Parapet.Publisher.Reminding;

/// <summary>A kind of notification that the player can allow or silence as a whole.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);
