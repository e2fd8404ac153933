/*
 * Builds the language list as a LanguagePanel: a dimmer, an outside touch area and a dialog around
 * a column that starts empty. The panel receives that column as parent together with a template
 * that makes one row, so the rows come from the template and not from Build.
 */
namespace Parapet.Content.Pages.Frame;

/// <summary>The list of languages, which opens over the settings.</summary>
public static class LanguageDialog
{
    private static readonly Drawing Face = Skins.Raised(new Gradient(0xF4F8FF, 0xA9BDE6), 34);

    public static LanguagePanel Build(Signal languageChanged)
    {
        var list = Kit.Column(28).Sized(Dialog.RowWidth, 0);
        var dialog = Dialog.Build("LANGUAGE", Palette.Blue, list);
        var outside = Buttons.Area("Outside");
        return new Widget(nameof(LanguagePanel))
            .Filling()
            .Holding(Kit.Dimmer(), outside, dialog)
            .With(Page.View())
            .Add(
                new LanguagePanel
                {
                    languageTemplate = new(() => Choice(languageChanged)),
                    languageParent = list,
                    content = dialog,
                    exitTouchArea = outside,
                    resumeButton = Dialog.AddClose(dialog, "CloseLanguages"),
                }
            );
    }

    /// <summary>
    /// Runs anew for each row the template makes, so every row has its own label and button, while
    /// all rows share the one languageChanged signal passed to Build.
    /// </summary>
    private static LanguageUIButton Choice(Signal languageChanged)
    {
        var name = Kit.Value("Name", new(68, Palette.Navy.Bottom), 700).At(0, 9);
        var button = new Button("Choice", Face).Sized(Dialog.RowWidth, 144).Holding(name);
        return button.Add(
            new LanguageUIButton
            {
                text = name,
                image = button,
                selectedColor = Rgba.Hex(0x8CF040),
                languageChanged = languageChanged,
            }
        );
    }
}
