/*
 * Derives a weapon's paths and sound name from its enum name, so that Viper gives "shoot_viper",
 * and looks up its type and model in WeaponRows.
 */
namespace Parapet.Content.Weapons;

/// <summary>What follows from a weapon's id.</summary>
public static class WeaponIds
{
    extension(WeaponId id)
    {
        public string TemplatePath => $"Weapons/{id}";
        public string IconPath => $"Icons/Weapons/{id}";
        public string ShotSound => "shoot_" + id.ToString().ToLowerInvariant();
        public WeaponModel.WeaponType Type => WeaponRows.Of(id).Type;

        public GunModel BuildModel() => WeaponRows.Of(id).Design.Build(id.ToString());
    }
}
