/*
 * Joins the phrase tables into one sequence and defines each phrase in Terms under its term, once
 * per language.
 */
namespace Parapet.Content.Text;

/// <summary>Hands every table of phrases to the run's localization.</summary>
public static class Translations
{
    public static IEnumerable<Phrase> All =>
        [
            .. FramePhrases.All,
            .. CombatPhrases.All,
            .. CampaignPhrases.All,
            .. ArsenalPhrases.All,
            .. InterfacePhrases.All,
        ];

    public static void Register()
    {
        foreach (var phrase in All)
        {
            Terms.Define(Terms.DefaultLanguage, phrase.Term, phrase.English);
            Terms.Define("German", phrase.Term, phrase.German);
            Terms.Define("Spanish", phrase.Term, phrase.Spanish);
            Terms.Define("French", phrase.Term, phrase.French);
        }
        // Comes after the loop, so that the phrases are defined in all four languages by the time
        // it runs.
        Terms.RememberLanguage();
    }
}
