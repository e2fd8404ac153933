namespace Parapet.Game.Campaign.ChapterManagement;

/// <summary>One mission of a chapter.</summary>
public sealed class LevelConfig
{
    /// <summary>The path of a template with a <see cref="LevelController"/> at its root.</summary>
    public required string levelPath;

    /// <summary>A note for designers.</summary>
    public string description = "";

    /// <summary>Seconds for which a cover shields the player before the detection meter is full.</summary>
    public float coverTime = 3;
    public int difficultyLevel;
}
