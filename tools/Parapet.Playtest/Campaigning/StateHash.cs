namespace Parapet.Playtest.Campaigning;

/// <summary>Folds the game's state, frame after frame, into one number that two runs can be compared by.</summary>
public sealed class StateHash
{
    // FNV-1a, a word at a time.
    private const ulong Prime = 0x100000001B3;

    private ulong _value = 0xCBF29CE484222325;

    public void Add(SharedState state)
    {
        Add(state.currentMissionIndex.Value);
        Add(state.money.Value);
        Add(state.goldCurrency.Value);
        Add(state.playerHealth.Value);
        Add(state.currentKillCount.Value);
        Add(state.currentHeadshotCount.Value);
        if (!state.isPlaying.Value)
            return;
        var position = PlayerController.Instance.Object.Position;
        Add(BitConverter.SingleToInt32Bits(position.X));
        Add(BitConverter.SingleToInt32Bits(position.Z));
    }

    public override string ToString() => $"{_value:x16}";

    private void Add(int word) => _value = (_value ^ (uint)word) * Prime;
}
