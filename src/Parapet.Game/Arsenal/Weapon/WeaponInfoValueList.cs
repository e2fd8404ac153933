namespace Parapet.Game.Arsenal.Weapon;

/// <summary>The owned weapons, in the order they were gained.</summary>
public sealed class WeaponInfoValueList : ValueList<WeaponInfo>;
