namespace Parapet.Content.Weapons;

/// <summary>The bare looks of a gun, true to scale. Its origin is the top of the pistol grip, and +z runs along the barrel.</summary>
public sealed record GunModel(SceneObject Root, SceneObject Muzzle);
