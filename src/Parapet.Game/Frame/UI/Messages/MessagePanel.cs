namespace Parapet.Game.Frame.UI.Messages;

/// <summary>The dialog that waits until the player wants to try again.</summary>
public sealed class MessagePanel : PanelPage
{
    public required Button retryButton;
    public required Button cancelButton;

    private bool _retryClicked;
    private Action? _backCallback;

    /// <summary>Ends when Retry is pressed, and leaves it to the caller to hide the panel.</summary>
    /// <param name="backCallback">Runs on Cancel. It must stop the routine that waits here.</param>
    public Routine Show(bool withBackButton, Action? backCallback = null)
    {
        _backCallback = backCallback;
        _retryClicked = false;
        View.Show();
        cancelButton.Active = withBackButton;
        yield return Wait.Until(() => _retryClicked);
    }

    public void Hide() => View.Hide();

    protected override void OnWake()
    {
        Listen(retryButton.Clicked, OnRetryButtonClicked);
        Listen(cancelButton.Clicked, OnCancelButtonClicked);
    }

    private void OnRetryButtonClicked() => _retryClicked = true;

    private void OnCancelButtonClicked()
    {
        _backCallback?.Invoke();
        Hide();
    }
}
