namespace Parapet.Game.Frame.UI.Loading;

/// <summary>The full-screen page that covers start-up and every change of scene. Its captions are terms.</summary>
public sealed class LoadingPanel : PanelPage
{
    private const float RefreshSeconds = 0.1f;

    public required Label gameTitleLabel;
    public required Label infoLabel;
    public required Label infoValueLabel;

    /// <summary>The percentage on show, from 0 to 1, or null while there is none.</summary>
    public Variable<float?> Progress { get; } = new(null);

    public void Show()
    {
        if (View.Visible)
            return;
        View.Show();
        SetInfo("Loading");
    }

    /// <param name="delay">In seconds of game time.</param>
    public void Hide(float delay)
    {
        if (!View.Visible)
            return;
        // The picture that it fades as is taken while the delay runs.
        View.Group.IsLeaving = true;
        Run(HideLater(delay));
    }

    public void SetInfo(string text)
    {
        infoLabel.Text = Terms.Translate(text);
        infoValueLabel.Text = "";
        Progress.Value = null;
    }

    public void SetLoadingInfo(string info, float percent)
    {
        infoLabel.Text = Terms.Translate(info);
        infoValueLabel.Text = $"{(int)percent}%";
        Progress.Value = percent / 100;
    }

    /// <summary>Shows a load's percentage until it has ended.</summary>
    public void SetLoadingInfo(string info, SceneLoad load) => Run(Follow(info, load));

    protected override void OnWake()
    {
        SetInfo("");
        gameTitleLabel.Text = AppInfo.ProductName;
    }

    private Routine Follow(string info, SceneLoad load)
    {
        while (true)
        {
            SetLoadingInfo(info, load.Progress * 100);
            if (load.IsDone)
                yield break;
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private Routine HideLater(float delay)
    {
        yield return Wait.Seconds(delay);
        View.Hide();
    }
}
