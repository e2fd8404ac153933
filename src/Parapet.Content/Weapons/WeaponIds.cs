namespace Parapet.Content.Weapons;

/// <summary>What follows from a weapon's id.</summary>
public static class WeaponIds
{
    extension(WeaponId id)
    {
        public string TemplatePath => $"Weapons/{id}";
        public string IconPath => $"Icons/Weapons/{id}";

        public WeaponModel.WeaponType Type =>
            id switch
            {
                WeaponId.Heron or WeaponId.Kestrel or WeaponId.Osprey or WeaponId.Condor or WeaponId.Wyvern =>
                    WeaponModel.WeaponType.Sniper,
                WeaponId.Bison or WeaponId.Rhino or WeaponId.Mammoth => WeaponModel.WeaponType.MachineGun,
                _ => WeaponModel.WeaponType.Rifle,
            };
    }
}
