namespace Parapet.Game.Frame.SaveLoad;

/// <summary>Which tutorials are still to be shown.</summary>
public sealed class TutorialSaveData
{
    public bool hasSpecialBulletTutorial;

    public static SavedRecord<TutorialSaveData> Record { get; } =
        new("tutorial_data", FrameJson.Default.TutorialSaveData);
}
