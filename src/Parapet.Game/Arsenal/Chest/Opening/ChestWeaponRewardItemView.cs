namespace Parapet.Game.Arsenal.Chest.Opening;

/// <summary>The tile of a whole weapon, which cannot be doubled.</summary>
public sealed class ChestWeaponRewardItemView : Component, IChestRewardView
{
    public required Label nameText;
    public required Image iconImage;

    public void Init(IChestRewardData data, bool canDouble)
    {
        var weapon = (WeaponRewardData)data;
        nameText.Text = weapon.key;
        iconImage.Sprite = weapon.icon;
    }
}
