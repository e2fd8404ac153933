namespace Parapet.Game.Combat.Weapon;

/// <summary>A slot that shows one weapon: the soldier's hands, a machine-gun mount or a preview.</summary>
public sealed class WeaponView : Component
{
    private const int Empty = -1;

    public required WeaponModelValueList weaponModels;

    public int WeaponIndex { get; private set; } = Empty;

    /// <summary>The weapon equipped last. There is none before the first <see cref="Equip"/>.</summary>
    public PlayerHitSource CurrentHitSource
    {
        get => field ?? throw new InvalidOperationException($"{Object} has not held a weapon yet.");
        private set;
    }

    public void Equip(int weaponIndex)
    {
        if (weaponIndex == WeaponIndex)
            return;
        UnEquip();
        WeaponIndex = weaponIndex;
        var template = AssetLibrary.Load<Template>(weaponModels[weaponIndex].templatePath);
        CurrentHitSource = template.Spawn(Object).Get<PlayerHitSource>();
    }

    public void UnEquip()
    {
        if (WeaponIndex == Empty)
            return;
        CurrentHitSource.Object.Destroy();
        WeaponIndex = Empty;
    }
}
