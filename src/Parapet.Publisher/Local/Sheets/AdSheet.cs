namespace Parapet.Publisher.Local.Sheets;

/// <summary>A full-screen spot with a countdown. Watching it out earns the reward; closing it early does not.</summary>
public sealed class AdSheet : Sheet
{
    public const float SpotSeconds = 5;
    private const float ThanksSeconds = 0.8f;

    public required Label countdownLabel;
    public required Image progressBar;
    public required Button closeButton;

    /// <summary>Shown while a rewarded ad counts down: it warns that closing now forfeits the reward.</summary>
    public required SceneObject rewardPending;

    /// <summary>Shown for the moment between a rewarded ad's end and its closing by itself.</summary>
    public required SceneObject rewardEarned;

    /// <param name="onEarned">Null for an interstitial.</param>
    internal void Show(Action? onEarned, Action onClosed)
    {
        rewardPending.Active = onEarned is not null;
        rewardEarned.Active = false;
        Open();
        Listen(closeButton.Clicked, End);
        Run(Play(onEarned, End));

        void End()
        {
            Close();
            onClosed();
        }
    }

    private Routine Play(Action? onEarned, Action end)
    {
        for (float watched = 0; watched < SpotSeconds; watched += Time.RealDelta)
        {
            countdownLabel.Text = $"{MathF.Ceiling(SpotSeconds - watched)}";
            progressBar.Fill = watched / SpotSeconds;
            yield return Wait.Frame;
        }

        countdownLabel.Text = "0";
        progressBar.Fill = 1;
        if (onEarned is not null)
        {
            rewardPending.Active = false;
            rewardEarned.Active = true;
            onEarned();
            yield return Wait.RealSeconds(ThanksSeconds);
        }
        end();
    }
}
