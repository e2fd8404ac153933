namespace Parapet.Game.Combat.SpecialBullet;

/// <summary>One kind of bullet: what it changes, how it looks from each type of weapon, and how it is offered.</summary>
public sealed class BulletContainer
{
    public required BulletType bulletType;
    public required List<BulletModifier> modifiers;
    public required string rifleBulletName;
    public required string sniperBulletName;
    public required string machineGunBulletName;
    public required string rifleMuzzleName;
    public required string sniperMuzzleName;
    public required string machineGunMuzzleName;
    public required string bulletName;
    public required string bulletDescription;
    public Sprite? bulletIcon;

    public enum BulletType
    {
        Default,
        Explosive,
        RapidFire,
    }
}
