/*
 * Carries money and gold as one record; on loading, SaveLoadManager raises a negative balance to
 * zero.
 */
namespace Parapet.Game.Frame.SaveLoad;

/// <summary>The saved balances.</summary>
public sealed class PlayerSaveData
{
    public int money;
    public int gold;

    public static SavedRecord<PlayerSaveData> Record { get; } = new("player_data", FrameJson.Default.PlayerSaveData);
}
