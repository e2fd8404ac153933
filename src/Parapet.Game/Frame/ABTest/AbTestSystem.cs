namespace Parapet.Game.Frame.ABTest;

/// <summary>Applies the remote settings when they arrive, and their defaults if start-up cannot wait any longer.</summary>
public sealed class AbTestSystem
{
    public required WeaponSystem weaponSystem;
    public required AdsSystem adsSystem;
    public required StoreSystem storeSystem;

    private static IRemoteValues Remote => PublisherKit.Current.RemoteValues;

    public void Init()
    {
        if (Remote.IsInitialized)
            OnConfigInitialized();
        else
            Remote.Initialized.Add(OnConfigInitialized);
    }

    public void SetConfigs()
    {
        if (!Remote.IsInitialized)
            OnConfigInitialized();
    }

    public void OnConfigInitialized()
    {
        weaponSystem.LoadRemoteConfig();
        adsSystem.LoadRemoteConfig();
        storeSystem.LoadRemoteConfig();
    }
}
