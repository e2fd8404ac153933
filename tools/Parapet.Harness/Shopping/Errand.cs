namespace Parapet.Harness.Shopping;

/// <summary>One thing to do in the armory or, without a weapon type, on the soldier page.</summary>
/// <param name="Verb">The first word of the button's name: Buy, Equip or Upgrade.</param>
/// <param name="Item">The name of the weapon or soldier.</param>
/// <param name="Level">The item's level beforehand, which tells one upgrade from the next.</param>
public sealed record Errand(string Verb, string Item, WeaponModel.WeaponType? WeaponType, int Level = 0);
