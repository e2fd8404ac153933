namespace Parapet.Engine.Localization;

/// <summary>The current run's languages and translations. A term without an entry translates to itself.</summary>
public static class Terms
{
    public const string DefaultLanguage = "English";
    public const string LanguageKey = "language";

    private static readonly RunLocal<Glossary> Slot = new(() => new());

    public static Variable<string> Language => Slot.Value.Language;

    /// <summary>In the order in which they got their first term.</summary>
    public static IReadOnlyList<string> Languages => Slot.Value.Languages;

    public static string Translate(string term) => Slot.Value.Texts.GetValueOrDefault((Language.Value, term), term);

    /// <summary>Translates a term with numbered gaps, and fills them in the player's culture.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.CurrentCulture, Translate(term), values);

    public static void Define(string language, string term, string text)
    {
        if (!Slot.Value.Languages.Contains(language))
            Slot.Value.Languages.Add(language);
        Slot.Value.Texts[(language, term)] = text;
    }

    /// <summary>Takes up the language of the last run, and keeps every later choice for the next.</summary>
    public static void RememberLanguage()
    {
        if (Preferences.GetText(LanguageKey) is { } saved && Languages.Contains(saved))
            Language.Value = saved;
        Language.Changed.Add(language =>
        {
            Preferences.Set(LanguageKey, language);
            Preferences.Flush();
        });
    }

    private sealed class Glossary
    {
        public Variable<string> Language { get; } = new(DefaultLanguage);
        public List<string> Languages { get; } = [DefaultLanguage];
        public Dictionary<(string Language, string Term), string> Texts { get; } = [];
    }
}
