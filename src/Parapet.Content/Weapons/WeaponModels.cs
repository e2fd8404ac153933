/*
 * Builds a weapon's model from a list of designs held here, using the id's number as the index:
 * Heron is 1 and takes the second entry.
 */
namespace Parapet.Content.Weapons;

/// <summary>The looks of the player's weapons.</summary>
public static class WeaponModels
{
    /// <summary>In the order of <see cref="WeaponId"/>.</summary>
    private static readonly GunDesign[] Designs =
    [
        new ViperDesign(),
        new HeronDesign(),
        new BisonDesign(),
        new WaspDesign(),
        new JackalDesign(),
        new KestrelDesign(),
        new MambaDesign(),
        new RhinoDesign(),
        new OspreyDesign(),
        new LynxDesign(),
        new CondorDesign(),
        new MammothDesign(),
        new CobraDesign(),
        new PhoenixDesign(),
        new WyvernDesign(),
    ];

    /// <summary>
    /// An id beyond the end of the list throws IndexOutOfRangeException.
    /// </summary>
    public static GunModel Build(WeaponId id) => Designs[(int)id].Build(id.ToString());
}
