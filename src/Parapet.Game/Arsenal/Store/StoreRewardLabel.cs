namespace Parapet.Game.Arsenal.Store;

/// <summary>A badge that shows while free money or a free chest waits in the store.</summary>
public sealed class StoreRewardLabel : Component
{
    public required StoreSystem storeSystem;
    public required SceneObject label;

    protected override void OnStart() => Run(Watch());

    private Routine Watch()
    {
        while (true)
        {
            var now = Time.WallClock;
            label.Active =
                storeSystem.moneyRewardTime <= now || storeSystem.freeChestRewardTimes.Exists(time => time <= now);
            yield return Wait.Seconds(1);
        }
    }
}
