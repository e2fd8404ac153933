namespace Parapet.Game.Frame.Ads;

/// <summary>A button that offers a rewarded ad. While it polls, it shows whether one is ready or still loading.</summary>
public sealed class RewardedButton : Component
{
    private const float StatusUpdateInterval = 1;

    public required SceneObject adReadyParent;
    public required SceneObject adNotReadyParent;

    private Action? _rewardedCallback;
    private RoutineHandle? _polling;

    public Button Button => (Button)Object;
    public string PlacementID { get; private set; } = "";

    /// <param name="callback">Runs when the button is pressed while ready; it is what shows the ad.</param>
    public void Init(Action callback, string placementID)
    {
        _rewardedCallback = callback;
        PlacementID = placementID;
    }

    /// <summary>Polls until the ready button is pressed, or is told to stop, or is deactivated.</summary>
    public void StartCheck()
    {
        if (_polling is null or { IsDone: true })
            _polling = Run(Poll());
    }

    public void StopCheck() => StopAllRoutines();

    protected override void OnWake()
    {
        adReadyParent.Active = adNotReadyParent.Active = false;
        Listen(Button.Clicked, OnClick);
    }

    private Routine Poll()
    {
        while (true)
        {
            if (PublisherKit.Current.Ads.IsRewardedAvailable)
                SetLoaded();
            else
                SetLoading();
            yield return Wait.RealSeconds(StatusUpdateInterval);
        }
    }

    private void SetLoaded()
    {
        if (adReadyParent.Active)
            return;
        (adReadyParent.Active, adNotReadyParent.Active) = (true, false);
        PublisherKit.Current.Analytics.RewardedAdSuggested(PlacementID);
    }

    private void SetLoading() => (adReadyParent.Active, adNotReadyParent.Active) = (false, true);

    private void OnClick()
    {
        if (adReadyParent.Active)
            OnClickReadyButton();
        else if (adNotReadyParent.Active)
            OnClickNotReadyButton();
    }

    private void OnClickReadyButton()
    {
        // Stopped first: when no ad can be shown, the owner hears so inside the callback and may start polling again.
        StopCheck();
        _rewardedCallback?.Invoke();
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
    }

    private static void OnClickNotReadyButton()
    {
        LineInfoManager.Show("Ad is loading...", 1);
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
    }
}
