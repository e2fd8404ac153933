namespace Parapet.Game.Campaign.ChapterManagement;

/// <summary>A mission's place in the campaign.</summary>
/// <param name="isUniq">Whether the chapter index counts among the unique chapters or among those of the loop.</param>
public readonly record struct LevelInfo(int chapterIndex, int levelIndex, bool isUniq);
