namespace Parapet.Game.Frame.Ads;

/// <summary>A button that offers a rewarded ad. While it polls, it shows whether one is ready or still loading.</summary>
public sealed class RewardedButton : Component
{
    private const float StatusUpdateInterval = 1;

    public required SceneObject adReadyParent;
    public required SceneObject adNotReadyParent;

    private Action? _rewardedCallback;
    private Polling? _polling;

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
        _polling ??= new(this);
        if (_polling.IsFree)
            _polling.Begin();
    }

    public void StopCheck() => StopAllRoutines();

    protected override void OnWake()
    {
        adReadyParent.Active = adNotReadyParent.Active = false;
        Listen(Button.Clicked, OnClick);
        _polling = new(this);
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

    /// <summary>
    /// Looks whether an ad is ready, once a second. It is made with the button and begun again, since the revive page
    /// begins it when the player falls, in the middle of a fight.
    /// </summary>
    private sealed class Polling(RewardedButton button) : StagedRoutine<Polling.Step>
    {
        public enum Step
        {
            Looking,
        }

        public void Begin() => RunFor(button, Step.Looking);

        public override bool MoveNext()
        {
            if (PublisherKit.Current.Ads.IsRewardedAvailable)
                button.SetLoaded();
            else
                button.SetLoading();
            return Yield(Wait.RealSeconds(StatusUpdateInterval), Step.Looking);
        }
    }
}
