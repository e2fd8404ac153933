namespace Parapet.Game.Combat.SpecialBullet;

/// <summary>Holds the kind of bullet that the mission is played with.</summary>
public sealed class BulletManager : Component
{
    public const string BulletResourceFolderName = "Bullets";
    public const string MuzzleResourceFolderName = "Muzzles";

    private static readonly RunLocal<BulletManager> Slot = new();

    public required BulletConfig bulletConfig;

    public static BulletManager Instance => Slot.Value;

    /// <summary>The kind in force, or null while a kind without a container is set.</summary>
    public BulletContainer? CurrentBulletContainer { get; private set; }

    // Both are loaded when the manager wakes, and again by every kind that has a container.
    public Template<BulletController> CurrentBulletTemplate { get; private set; } = null!;
    public Template CurrentMuzzleTemplate { get; private set; } = null!;

    // Each asset's path is put together once, since the player takes up and leaves a mounted gun in a fight.
    private readonly Dictionary<string, string> _bulletPaths = [];
    private readonly Dictionary<string, string> _muzzlePaths = [];

    /// <summary>A kind without a container changes nothing but leaves no kind in force; the last tracer stays.</summary>
    public void SetCurrentBullet(WeaponModel.WeaponType weaponType, BulletContainer.BulletType bulletType)
    {
        if (SwitchTo(bulletType) is not { } kind)
            return;
        var (bullet, muzzle) = Names(kind, weaponType);
        CurrentBulletTemplate = Tracer(bullet);
        CurrentMuzzleTemplate = Muzzle(muzzle);
        BulletController.Stock(CurrentBulletTemplate, GunConfig.TracersEach);
    }

    /// <summary>
    /// Builds the tracers and the muzzle flash of that kind ahead, for a gun that the player takes up in the middle of
    /// a fight.
    /// </summary>
    public void StockFor(GunConfig gun, BulletContainer.BulletType bulletType)
    {
        if (bulletConfig.GetContainer(bulletType) is not { } kind)
            return;
        var (bullet, muzzle) = Names(kind, gun.weaponType);
        BulletController.Stock(Tracer(bullet), GunConfig.TracersEach);
        gun.ValidateMuzzleEffect(Muzzle(muzzle));
    }

    private static (string Bullet, string Muzzle) Names(BulletContainer kind, WeaponModel.WeaponType weaponType) =>
        weaponType switch
        {
            WeaponModel.WeaponType.MachineGun => (kind.machineGunBulletName, kind.machineGunMuzzleName),
            WeaponModel.WeaponType.Sniper => (kind.sniperBulletName, kind.sniperMuzzleName),
            _ => (kind.rifleBulletName, kind.rifleMuzzleName),
        };

    private Template<BulletController> Tracer(string name) =>
        AssetLibrary.Load<Template<BulletController>>(PathIn(_bulletPaths, BulletResourceFolderName, name));

    private Template Muzzle(string name) =>
        AssetLibrary.Load<Template>(PathIn(_muzzlePaths, MuzzleResourceFolderName, name));

    private static string PathIn(Dictionary<string, string> paths, string folder, string name)
    {
        if (!paths.TryGetValue(name, out var path))
            paths.Add(name, path = $"{folder}/{name}");
        return path;
    }

    /// <summary>Takes back what a special bullet changed. Its tracer and flash stay until the next kind is set.</summary>
    public void ResetBullet() => SwitchTo(BulletContainer.BulletType.Default);

    public void Impact(Vector3 impactPoint, bool didHitEnemy)
    {
        if (CurrentBulletContainer is null)
            return;
        foreach (var modifier in CurrentBulletContainer.modifiers)
            modifier.Impact(impactPoint, didHitEnemy);
    }

    protected override void OnWake()
    {
        if (Slot.Live is not null)
        {
            Object.Destroy();
            return;
        }
        Slot.Value = this;
        SetCurrentBullet(WeaponModel.WeaponType.Rifle, BulletContainer.BulletType.Default);
    }

    private BulletContainer? SwitchTo(BulletContainer.BulletType bulletType)
    {
        DisableBullet();
        CurrentBulletContainer = bulletConfig.GetContainer(bulletType);
        EnableBullet();
        return CurrentBulletContainer;
    }

    private void EnableBullet() => CurrentBulletContainer?.modifiers.ForEach(modifier => modifier.EnableBullet());

    private void DisableBullet() => CurrentBulletContainer?.modifiers.ForEach(modifier => modifier.DisableBullet());
}
