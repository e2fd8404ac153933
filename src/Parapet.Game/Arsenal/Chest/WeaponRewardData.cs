namespace Parapet.Game.Arsenal.Chest;

/// <summary>A tile that shows a whole weapon.</summary>
public sealed class WeaponRewardData : IChestRewardData
{
    public required Sprite? icon;
    public required string key;

    public RewardType Type => RewardType.Weapon;
}
