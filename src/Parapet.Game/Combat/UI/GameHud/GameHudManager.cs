namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>The mission's overlay and its pause button. It steps aside for the slow-motion shot.</summary>
public sealed class GameHudManager : PanelPage
{
    public required Button pauseButton;
    public required PausePage pausePage;

    /// <summary>While set, the game cannot be paused.</summary>
    public required Variable<bool> isArrowOnAir;
    public required Variable<bool> isPlaying;
    public required Variable<bool> isBulletTime;

    public void Init()
    {
        Listen(isArrowOnAir.Changed, isOnAir => pauseButton.Interactable = !isOnAir);
        Listen(isBulletTime.Changed, OnBulletTimeChanged);
        Show();
    }

    public void Show()
    {
        View.Show(0);
        pauseButton.Interactable = true;
    }

    public void Hide() => View.Hide(0);

    protected override void OnStart() => Listen(pauseButton.Clicked, OnClickPauseButton);

    private void OnClickPauseButton() => pausePage.Show();

    private void OnBulletTimeChanged(bool isRunning)
    {
        if (isRunning)
            Hide();
        else if (isPlaying.Value)
            Show();
    }
}
