namespace Parapet.Content.Chapters;

/// <summary>A setting and the ten missions that are fought in it.</summary>
/// <param name="Key">Names the chapter's title, its mission map and, after "ambience_", its ambience.</param>
public sealed record Chapter(string Key, Setting Setting, Mission[] Missions);
