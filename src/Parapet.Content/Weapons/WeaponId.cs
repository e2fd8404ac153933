namespace Parapet.Content.Weapons;

/// <summary>The weapon catalogue in order. The order is saved identity and unlock order: only append.</summary>
public enum WeaponId
{
    Viper,
    Heron,
    Bison,
    Wasp,
    Jackal,
    Kestrel,
    Mamba,
    Rhino,
    Osprey,
    Lynx,
    Condor,
    Mammoth,
    Cobra,
    Phoenix,
    Wyvern,
}
