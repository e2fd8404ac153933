namespace Parapet.Game.Frame.UI.Settings;

/// <summary>One row of the language list. Its button takes the language's name.</summary>
public sealed class LanguageUIButton : Component
{
    public required Label text;

    /// <summary>The button's face, which shows whether the row is selected.</summary>
    public required Image image;
    public required Rgba selectedColor;

    /// <summary>Common to all rows.</summary>
    public required Signal languageChanged;

    private string _languageName = "";

    public void Init(string languageName, bool isActiveLanguage)
    {
        Object.Active = true;
        Object.Name = _languageName = languageName;
        Listen(((Button)Object).Clicked, OnClick);
        Listen(languageChanged, SetDeselected);
        UpdateView(isActiveLanguage);
    }

    public void UpdateView(bool isSelected)
    {
        image.Colour = isSelected ? selectedColor : Rgba.White;
        text.Text = Terms.Translate(_languageName);
    }

    public void OnClick()
    {
        Terms.Language.Value = _languageName;
        languageChanged.Raise();
        UpdateView(true);
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
    }

    public void SetDeselected() => UpdateView(false);
}
