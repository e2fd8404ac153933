namespace Parapet.Content.Balance;

/// <summary>How a weapon behaves in the hands. Climb and sway are its recoil: 6 moves the view by a degree a shot.</summary>
public sealed record WeaponHandling(float Climb, float Sway, bool Pierces = false)
{
    public static WeaponHandling Of(WeaponId id) =>
        id switch
        {
            WeaponId.Viper => new(0.9f, 0.4f),
            WeaponId.Wasp => new(0.6f, 0.6f),
            WeaponId.Jackal => new(1.2f, 0.4f),
            WeaponId.Mamba => new(0.8f, 0.5f),
            WeaponId.Lynx => new(0.7f, 0.3f),
            WeaponId.Cobra => new(0.9f, 0.3f, Pierces: true),
            WeaponId.Phoenix => new(0.5f, 0.25f, Pierces: true),
            WeaponId.Heron or WeaponId.Kestrel => new(1.5f, 0.5f, Pierces: true),
            WeaponId.Osprey or WeaponId.Condor => new(1.8f, 0.4f, Pierces: true),
            WeaponId.Wyvern => new(1, 0.2f, Pierces: true),
            WeaponId.Bison => new(0.4f, 0.6f),
            WeaponId.Rhino => new(0.35f, 0.5f),
            WeaponId.Mammoth => new(0.3f, 0.5f, Pierces: true),
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };
}
