namespace Parapet.Game.Combat.SpecialBullet;

/// <summary>Holds the kind of bullet that the mission is played with.</summary>
public sealed class BulletManager : Component
{
    public const string BulletResourceFolderName = "Bullets";
    public const string MuzzleResourceFolderName = "Muzzles";

    private static readonly RunLocal<BulletManager> Slot = new();

    public required BulletConfig bulletConfig;

    private string _bulletPath = "";
    private string _muzzlePath = "";

    public static BulletManager Instance => Slot.Value;

    public BulletContainer? CurrentBulletContainer { get; private set; }
    public Template<BulletController> CurrentBulletTemplate =>
        AssetLibrary.Load<Template<BulletController>>(_bulletPath);
    public Template CurrentMuzzleTemplate => AssetLibrary.Load<Template>(_muzzlePath);

    public void SetCurrentBullet(WeaponModel.WeaponType weaponType, BulletContainer.BulletType bulletType)
    {
        var kind = SwitchTo(bulletType);
        var (bullet, muzzle) = weaponType switch
        {
            WeaponModel.WeaponType.MachineGun => (kind.machineGunBulletName, kind.machineGunMuzzleName),
            WeaponModel.WeaponType.Sniper => (kind.sniperBulletName, kind.sniperMuzzleName),
            _ => (kind.rifleBulletName, kind.rifleMuzzleName),
        };
        _bulletPath = $"{BulletResourceFolderName}/{bullet}";
        _muzzlePath = $"{MuzzleResourceFolderName}/{muzzle}";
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

    private BulletContainer SwitchTo(BulletContainer.BulletType bulletType)
    {
        DisableBullet();
        CurrentBulletContainer =
            bulletConfig.GetContainer(bulletType)
            ?? throw new InvalidOperationException($"There is no {bulletType} bullet.");
        EnableBullet();
        return CurrentBulletContainer;
    }

    private void EnableBullet() => CurrentBulletContainer?.modifiers.ForEach(modifier => modifier.EnableBullet());

    private void DisableBullet() => CurrentBulletContainer?.modifiers.ForEach(modifier => modifier.DisableBullet());
}
