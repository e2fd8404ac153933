namespace Parapet.Game.Arsenal.Weapon;

/// <summary>The weapon catalogue.</summary>
public sealed class WeaponModelValueList(params IEnumerable<WeaponModel> items) : ValueList<WeaponModel>(items);
