/*
 * Keeps a fixed table of phrases in four languages, which Translations.All places first and
 * Translations.Register defines term by term. An entry is looked up by its English wording unless
 * it sets Term, as the three rule messages and the German, Spanish and French language names do.
 * Those last three terms are the same strings that Register passes as language names.
 */
namespace Parapet.Content.Text;

/// <summary>The terms that the rules ask for by key, the languages' names, and the frame's messages.</summary>
public static class FramePhrases
{
    /// <summary>
    /// The arguments run English, German, Spanish, French; all are plain strings, so the compiler
    /// does not notice a swapped pair. Keep {0} in each wording, since the number goes there. One
    /// and many are separate entries with separate terms ("mission" and "missions"), so the caller
    /// has to pick the term that suits its number.
    /// </summary>
    public static readonly IReadOnlyList<Phrase> All =
    [
        new("Purchases restored", "Käufe wiederhergestellt", "Compras restauradas", "Achats restaurés")
        {
            // The initializer runs after Term has taken its default from English, so this key
            // replaces "Purchases restored" as the term. The English text can then be reworded
            // without touching the lookup.
            Term = "purchase_restored",
        },
        new("You already own this", "Das gehört dir schon", "Ya lo tienes", "Tu le possèdes déjà")
        {
            Term = "product_already_owned",
        },
        new("Not enough funds!", "Nicht genug Guthaben!", "¡Fondos insuficientes!", "Fonds insuffisants !")
        {
            Term = "not_enough_diamonds",
        },
        // Each language goes by its own name, so that a player finds theirs from any other.
        new("English", "English", "English", "English"),
        new("Deutsch", "Deutsch", "Deutsch", "Deutsch") { Term = "German" },
        new("Español", "Español", "Español", "Español") { Term = "Spanish" },
        new("Français", "Français", "Français", "Français") { Term = "French" },
        new("Connecting", "Verbinden", "Conectando", "Connexion"),
        new("Loading", "Laden", "Cargando", "Chargement"),
        new("Loading the menu", "Menü wird geladen", "Cargando el menú", "Chargement du menu"),
        new("Coming Soon", "Demnächst", "Próximamente", "Bientôt disponible"),
        new("Ad Not Available!", "Keine Werbung verfügbar!", "¡Anuncio no disponible!", "Pub indisponible !"),
        new("Ad is loading...", "Werbung lädt...", "Cargando anuncio...", "Chargement de la pub..."),
        new(
            "No Internet Connection!",
            "Keine Internetverbindung!",
            "¡Sin conexión a internet!",
            "Pas de connexion internet !"
        ),
        new("Something Went Wrong!", "Etwas ist schiefgelaufen!", "¡Algo ha salido mal!", "Une erreur est survenue !"),
        new("Free Money Available", "Gratis-Geld verfügbar", "Dinero gratis disponible", "Argent gratuit disponible"),
        new(
            "Come and collect your free money!",
            "Hol dir dein Gratis-Geld!",
            "¡Ven a recoger tu dinero gratis!",
            "Viens chercher ton argent gratuit !"
        ),
        new(
            "Free Loot Crate Available",
            "Gratis-Kiste verfügbar",
            "Caja gratis disponible",
            "Caisse gratuite disponible"
        ),
        new(
            "Free loot crate is waiting to be collected!",
            "Eine Gratis-Kiste wartet auf dich!",
            "¡Una caja gratis te está esperando!",
            "Une caisse gratuite t'attend !"
        ),
        new("{0} to go", "Noch {0}", "Faltan {0}", "Encore {0}"),
        new(
            "Win {0} more mission to unlock",
            "Gewinne noch {0} Mission",
            "Gana {0} misión más",
            "Gagne encore {0} mission"
        ),
        new(
            "Win {0} more missions to unlock",
            "Gewinne noch {0} Missionen",
            "Gana {0} misiones más",
            "Gagne encore {0} missions"
        ),
    ];
}
