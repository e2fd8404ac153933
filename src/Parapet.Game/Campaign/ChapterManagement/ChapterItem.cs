namespace Parapet.Game.Campaign.ChapterManagement;

/// <summary>One chapter: its scenery and the missions that are fought in it.</summary>
public sealed class ChapterItem
{
    /// <summary>The term of the chapter's title, and its name in analytics and among the mission maps.</summary>
    public required string key;

    /// <summary>Paid for winning the last level.</summary>
    public required int moneyReward;
    public required SceneTemplate sceneRef;
    public SoundItem? ambienceSound;
    public required IReadOnlyList<LevelConfig> levels;
}
