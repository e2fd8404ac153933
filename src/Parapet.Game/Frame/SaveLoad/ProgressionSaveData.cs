/*
 * Carries both mission counters as one record; on loading, the current index is clamped between
 * zero and the completed count.
 */
namespace Parapet.Game.Frame.SaveLoad;

/// <summary>The saved place in the campaign.</summary>
public sealed class ProgressionSaveData
{
    public int completedMissionCount;
    public int currentMissionIndex;

    public static SavedRecord<ProgressionSaveData> Record { get; } =
        new("progression_data", FrameJson.Default.ProgressionSaveData);
}
