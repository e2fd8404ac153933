namespace Parapet.Game.Frame.Rating;

/// <summary>Asks for a rating once enough missions are won: by the review flow, or failing that on the store's page.</summary>
public sealed class RatingPage : PanelPage
{
    private static readonly Vector3 FullTurn = new(0, 0, -360);

    public required Button laterButton;
    public required Button ratingButton;
    public required SceneObject ratingText;
    public required SceneObject ratingLoading;
    public required Shine rateButtonShiny;
    public required Variable<bool> isRatingUsed;
    public required Variable<int> ratingLevelDelayAmount;
    public required Variable<int> firstRatingPopupLevel;
    public required Variable<int> ratingNextLevelDelay;
    public required Variable<int> currentMissionIndex;

    /// <summary>The scheme and host of the store whose page is opened.</summary>
    public required string storeAddress;

    private RoutineHandle? _reviewRequest;
    private RoutineHandle? _rating;
    private string? _reviewTicket;

    private static IReview Review => PublisherKit.Current.Review;

    /// <summary>Shows the page if it is due.</summary>
    public void Show()
    {
        if (
            isRatingUsed.Value
            || currentMissionIndex.Value < firstRatingPopupLevel.Value + ratingLevelDelayAmount.Value
        )
            return;
        View.Show();
        rateButtonShiny.Play();
    }

    public void Hide()
    {
        ShowWaiting(false);
        View.Hide();
        rateButtonShiny.Stop();
        StopAllRoutines();
    }

    protected override void OnStart()
    {
        Listen(laterButton.Clicked, OnLaterButtonClicked);
        Listen(ratingButton.Clicked, OnRateButtonClicked);
        _reviewRequest = Run(InitReview(force: false));
    }

    private void OnLaterButtonClicked()
    {
        ratingLevelDelayAmount.Value += ratingNextLevelDelay.Value;
        Hide();
    }

    private void OnRateButtonClicked()
    {
        if (_rating is null or { IsDone: true })
            _rating = Run(Rate());
    }

    private Routine Rate()
    {
        ShowWaiting(true);
        if (_reviewTicket is null)
        {
            _reviewRequest?.Stop();
            yield return Wait.For(InitReview(force: true));
        }
        // The store's page has opened in the review's stead. The prompt is not done with, so it comes back when due.
        if (_reviewTicket is null)
        {
            Hide();
            yield break;
        }

        var flow = Review.LaunchFlow(_reviewTicket);
        yield return Wait.Until(() => flow.IsDone);
        _reviewTicket = null;
        Hide();
        if (flow.HasFailed)
            OpenStorePage();
        else
            isRatingUsed.Value = true;
    }

    private Routine InitReview(bool force)
    {
        var request = Review.RequestFlow();
        yield return Wait.Until(() => request.IsDone);
        if (!request.HasFailed)
            _reviewTicket = request.Ticket;
        else if (force)
            OpenStorePage();
    }

    private void ShowWaiting(bool isWaiting)
    {
        ratingText.Active = !isWaiting;
        ratingLoading.Active = isWaiting;
        ratingLoading.KillTweens();
        if (isWaiting)
            ratingLoading.TurnBy(FullTurn, 1).Eased(Ease.Linear).Loop();
    }

    // Any other scheme would let a setting start a program on the player's machine.
    private void OpenStorePage()
    {
        string address = $"{storeAddress.TrimEnd('/')}/store/apps/details?id={AppInfo.Identifier}";
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Runtime.Current.Host.OpenAddress(page);
    }
}
