/*
 * Shows the current chapter's translated name over two buttons, which both go through Leave with
 * their own GameManager action.
 */
namespace Parapet.Game.Combat.Fail;

/// <summary>The end of a lost mission: try again, or go back to the menu.</summary>
public sealed class MissionFailPanel : PanelPage
{
    public required Label chapterName;
    public required Button restartButton;
    public required Button backToMenuButton;

    public void Show()
    {
        chapterName.Text = Terms.Translate(ChapterManager.Instance.CurrentChapter.key);
        View.Show(0);
    }

    public void Hide() => View.Hide(0);

    protected override void OnWake()
    {
        Listen(restartButton.Clicked, () => Leave(GameManager.Instance.RestartLevel));
        Listen(backToMenuButton.Clicked, () => Leave(GameManager.Instance.BackToMenu));
    }

    /// <summary>
    /// The exit runs before the panel hides, so one that throws leaves the panel up with its
    /// buttons.
    /// </summary>
    private void Leave(Action exit)
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        exit();
        Hide();
    }
}
