namespace Parapet.Game.Arsenal.Weapon;

/// <summary>A shared weapon type.</summary>
public sealed class WeaponTypeVariable(WeaponModel.WeaponType initial) : Variable<WeaponModel.WeaponType>(initial);
