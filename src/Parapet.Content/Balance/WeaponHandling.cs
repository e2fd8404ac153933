namespace Parapet.Content.Balance;

/// <summary>How a weapon behaves in the hands. Climb and sway are its recoil: 6 moves the view by a degree a shot.</summary>
/// <param name="Pierces">Its shots go on through a body to the next.</param>
public sealed record WeaponHandling(float Climb, float Sway, bool Pierces = false);
