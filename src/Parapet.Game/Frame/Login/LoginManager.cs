/*
 * Runs the app's start as one routine: the systems are initialised, the publisher's services get a
 * few seconds to answer, a first launch shows a progress count, and then either the first mission
 * starts or the menu scene loads. The saved values are loaded early in that routine, and the later
 * steps read them, down to the choice between mission and menu. Apart from the routine, a pause
 * saves and schedules the reminders, and destruction saves once more.
 */
namespace Parapet.Game.Frame.Login;

/// <summary>Brings the app up, owns the menu scene, and saves when the app goes to the background or ends.</summary>
public sealed class LoginManager : Component
{
    public const string FirstOpenKey = "first_open";

    private const string ConnectingCaption = "Connecting";
    private const string MenuCaption = "Loading the menu";
    private const float ServiceCheckSeconds = 1;
    private const float LongestServiceWait = 4;
    /// <summary>
    /// A hundred steps of 0.1 seconds make the first-launch count last about ten seconds of real
    /// time.
    /// </summary>
    private const float SecondsPerPercent = 0.1f;
    private const float LoadingHideDelay = 3;

    public required SaveLoadManager saveLoadManager;
    public required WeaponSystem weaponSystem;
    public required MusicSystem musicSystem;
    public required AdsSystem adsSystem;
    public required StoreSystem storeSystem;
    public required NotificationSystem notificationSystem;
    public required AbTestSystem abTestSystem;
    public required OfferSystem offerSystem;
    public required SceneTemplate menuSceneRef;
    public required Variable<int> currentMissionIndex;
    public required Variable<bool> isMusicOn;
    public required Variable<bool> isSoundOn;

    private Scene? _menuSceneInstance;

    private LoadingPanel Loading => field ??= PanelManager.Require<LoadingPanel>();

    public Routine LoadMenuScene()
    {
        SceneLoad load;
        // There is nowhere else to go, so a menu that fails to load is tried again behind the loading panel.
        do
        {
            load = SceneLoader.Load(menuSceneRef);
            Loading.SetLoadingInfo(MenuCaption, load);
            yield return Wait.For(load);
        } while (load.HasFailed);
        // Reached only after a load that succeeded, so UnLoadMenuScene later finds a scene that
        // did load.
        SceneLoader.Active = _menuSceneInstance = load.Scene;
    }

    /// <summary>Ends at once when the menu is not loaded.</summary>
    public Routine UnLoadMenuScene()
    {
        if (_menuSceneInstance is null)
            yield break;
        var unload = SceneLoader.Unload(_menuSceneInstance);
        Loading.SetLoadingInfo(MenuCaption, unload);
        yield return Wait.For(unload);
        // Cleared once the unload is over, so that a second call ends at once.
        _menuSceneInstance = null;
    }

    protected override void OnStart()
    {
        Listen(Runtime.Current.PauseChanged, OnAppPauseChanged);
        Run(StartUp());
    }

    /// <summary>
    /// Harmless during an early shutdown, since Save does nothing until the records have been
    /// loaded.
    /// </summary>
    protected override void OnDestroy() => saveLoadManager.Save();

    private Routine StartUp()
    {
        InitSystems();
        yield return Wait.For(WaitForServices());
        // Tested before the key is set below, or the first launch would look like a later one.
        if (!Preferences.Has(FirstOpenKey))
            yield return Wait.For(ShowFirstLaunchProgress());
        Preferences.Set(FirstOpenKey, 1);

        // Comes after the wait, so that remote values have had their chance to arrive; when the
        // wait runs out, the start goes on without them.
        abTestSystem.SetConfigs();
        adsSystem.Init();
        weaponSystem.Init();
        offerSystem.Init();

        // The index was filled by the load in InitSystems. A player without a saved record has 0
        // and goes straight into play, without the menu scene.
        if (currentMissionIndex.Value == 0)
            ChapterManager.Instance.PlayProgressionLevel();
        else
            yield return Wait.For(OpenMenu());
    }

    private void InitSystems()
    {
        abTestSystem.Init();
        // Fills the shared variables and the store's data from the saved records, so it precedes
        // the steps that work with them.
        saveLoadManager.Init();
        storeSystem.Init();
        notificationSystem.Init(this);
        // The constructor puts the instance in a static slot, through which the static play
        // methods find it, so no reference is kept here.
        _ = new SoundManager(isMusicOn, isSoundOn);
        // Subscribes to the music setting only now, so that the value set by the load does not
        // start a track.
        musicSystem.Init();
        AnalyticsController.GamePlayStarted();
    }

    private Routine WaitForServices()
    {
        Loading.SetInfo(ConnectingCaption);
        var kit = PublisherKit.Current;
        // Checks after 1, 2, 3 and 4 seconds, then gives up, so a service that never answers
        // cannot hold up the start for good.
        for (float waited = 0; waited < LongestServiceWait; waited += ServiceCheckSeconds)
        {
            yield return Wait.Seconds(ServiceCheckSeconds);
            if (kit.RemoteValues.IsInitialized && kit.Store.IsInitialized)
                yield break;
        }
    }

    private Routine ShowFirstLaunchProgress()
    {
        // Counts from 0 to 99 by time alone; no real work is measured.
        for (int percent = 0; percent < 100; percent++)
        {
            Loading.SetLoadingInfo(ConnectingCaption, percent);
            yield return Wait.RealSeconds(SecondsPerPercent);
        }
    }

    private Routine OpenMenu()
    {
        yield return Wait.For(LoadMenuScene());
        Loading.Hide(LoadingHideDelay);
        yield return Wait.Frame;
        PanelManager.Require<NavigationBarView>().Show(NavigationBarView.Tab.Mission);
    }

    private void OnAppPauseChanged(bool isPaused)
    {
        // Coming back to the foreground needs nothing; only leaving it saves and schedules.
        if (!isPaused)
            return;
        saveLoadManager.Save();
        notificationSystem.ScheduleAllNotifications();
    }
}
