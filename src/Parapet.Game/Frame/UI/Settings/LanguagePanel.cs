/*
 * Lists the languages as rows and opens the list as a dialog that grows in real time, so it also
 * opens while the game is paused.
 */
namespace Parapet.Game.Frame.UI.Settings;

/// <summary>The dialog that lists the languages.</summary>
public sealed class LanguagePanel : PanelPage
{
    private const float OpenSeconds = 0.3f;

    public required Template<LanguageUIButton> languageTemplate;
    public required Widget languageParent;
    public required SceneObject content;
    public required Button exitTouchArea;
    public required Button resumeButton;

    /// <summary>
    /// Spawns a full set of rows at each call, so it must run only once.
    /// </summary>
    public void Init()
    {
        foreach (string language in Terms.Languages)
            languageTemplate.Spawn(languageParent).Init(language, language == Terms.Language.Value);
    }

    public void Show()
    {
        View.Show();
        // The tween starts from the present scale, so without this a second opening would begin at
        // full size.
        content.LocalScale = Vector3.Zero;
        content.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack).InRealTime();
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
    }

    public void Hide()
    {
        View.Hide();
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
    }

    protected override void OnWake()
    {
        Listen(exitTouchArea.Clicked, Hide);
        Listen(resumeButton.Clicked, Hide);
    }
}
