namespace Parapet.Playtest.Campaigning;

/// <summary>
/// Folds the state that decides a fight, frame after frame, into one number that two runs can be compared by: the
/// clock, the purse and the score, the step and the wave, every soldier on either side and every loose body. Each frame
/// leaves its own value behind too, so that a trace shows the frame in which two runs part.
/// </summary>
public sealed class StateHash
{
    // FNV-1a, a word at a time.
    private const ulong Prime = 0x100000001B3;

    private ulong _value = 0xCBF29CE484222325;

    /// <summary>
    /// A window's loads take as many frames as its builders need, which the game itself never sees: leave the frame
    /// count out to compare a window's runs with each other or with a headless one.
    /// </summary>
    public bool CountsFrames { get; init; } = true;

    public override string ToString() => $"{_value:x16}";

    /// <summary>Folds in one frame. The scene is read in the order of its tree, which the same run always builds alike.</summary>
    public void Add(GameHarness game)
    {
        var shared = game.Assets.Shared;
        var combat = game.Assets.Combat;
        if (CountsFrames)
            Add(Time.Frame);
        Add(Time.Now);
        Add(shared.currentMissionIndex.Value);
        Add(shared.money.Value);
        Add(shared.goldCurrency.Value);
        Add(shared.playerHealth.Value);
        Add(shared.currentKillCount.Value);
        Add(shared.currentHeadshotCount.Value);
        Add(shared.isPlaying.Value);
        Add(shared.alarm.Value);
        Add(shared.isBulletTime.Value);
        Add((int)combat.playerState.Value);
        Add(combat.isAlive.Value);
        Add(combat.bulletCount.Value);
        Add(combat.currentStepIndex.Value);
        if (!shared.isPlaying.Value)
            return;
        Add(PlayerController.Instance.Object.Position);
        foreach (var part in game.All<Component>())
            AddPart(part);
    }

    private void AddPart(Component part)
    {
        switch (part)
        {
            case SoldierController enemy:
                Add(enemy.health.Value);
                Add((int)enemy.State);
                Add(enemy.Object.Position);
                break;
            case SupportSoldier ally:
                Add(ally.health.Value);
                Add((int)ally.CurrentState);
                Add(ally.Object.Position);
                break;
            case Barrel barrel:
                Add(barrel.health.Value);
                break;
            case StepController steps:
                Add(steps.CurrentStepIndex);
                break;
            case BaseDefenseLevelController defence:
                Add(defence.waveIndex.Value);
                break;
            case RigidBody body:
                Add(body.IsKinematic);
                Add(body.Object.Position);
                break;
        }
    }

    private void Add(Vector3 position)
    {
        Add(BitConverter.SingleToInt32Bits(position.X));
        Add(BitConverter.SingleToInt32Bits(position.Y));
        Add(BitConverter.SingleToInt32Bits(position.Z));
    }

    private void Add(double value) => Add(BitConverter.DoubleToInt64Bits(value));

    private void Add(long word)
    {
        Add((int)word);
        Add((int)(word >> 32));
    }

    private void Add(bool flag) => Add(flag ? 1 : 0);

    private void Add(int word) => _value = (_value ^ (uint)word) * Prime;
}
