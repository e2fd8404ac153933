/*
 * Holds a fixed table of interface texts, one row to a phrase, with the wording in English,
 * German, Spanish and French in that order. The list is built once, when the class is first used,
 * and has no logic of its own.
 */
namespace Parapet.Content.Text;

/// <summary>The chapters' titles, and the texts of the mission page and the reward pages.</summary>
public static class CampaignPhrases
{
    /// <summary>
    /// The four texts are plain strings told apart by position alone, so two swapped languages
    /// would still compile. The chapter titles also set Term, which need not resemble the title:
    /// "IRON EXPRESS" has "train". Changing a title therefore leaves its Term as it was.
    /// Translations are not unique: "CLAIM" and "GET IT" are both "HOLEN" in German and "OBTENIR"
    /// in French, so only the English text or the Term can tell such rows apart. Letter case is
    /// part of the text, as in "Gold" beside "GOLD"-style button captions such as "BUY".
    /// </summary>
    public static readonly IReadOnlyList<Phrase> All =
    [
        new("DESERT TOWN", "WÜSTENSTADT", "CIUDAD DEL DESIERTO", "VILLE DU DÉSERT") { Term = "desert_town" },
        new("PINE OUTPOST", "WALDPOSTEN", "PUESTO DEL PINAR", "POSTE DES PINS") { Term = "pine_outpost" },
        new("HARBOUR", "HAFEN", "PUERTO", "PORT") { Term = "harbour" },
        new("IRON EXPRESS", "EISENEXPRESS", "EXPRESO DE HIERRO", "EXPRESS DE FER") { Term = "train" },
        new("SNOW BASE", "SCHNEEBASIS", "BASE NEVADA", "BASE ENNEIGÉE") { Term = "snow_base" },
        new("REFINERY", "RAFFINERIE", "REFINERÍA", "RAFFINERIE") { Term = "refinery" },
        new("Gearing up", "Ausrüstung wird angelegt", "Preparando el equipo", "Préparation de l'équipement"),
        new("Scouting the area", "Gebiet wird erkundet", "Explorando la zona", "Reconnaissance de la zone"),
        new("Starting the mission", "Mission wird gestartet", "Iniciando la misión", "Lancement de la mission"),
        new("PLAY", "SPIELEN", "JUGAR", "JOUER"),
        new("MISSION", "MISSION", "MISIÓN", "MISSION"),
        new("MISSION COMPLETE", "MISSION ERFÜLLT", "MISIÓN CUMPLIDA", "MISSION ACCOMPLIE"),
        new("CHAPTER COMPLETE", "KAPITEL GESCHAFFT", "CAPÍTULO COMPLETADO", "CHAPITRE TERMINÉ"),
        new("CHAPTER REWARD", "KAPITELBELOHNUNG", "PREMIO DEL CAPÍTULO", "PRIME DE CHAPITRE"),
        new("Objective", "Einsatzziel", "Objetivo", "Objectif"),
        new("Enemies down", "Gegner besiegt", "Enemigos abatidos", "Ennemis abattus"),
        new("Headshots", "Kopftreffer", "Tiros a la cabeza", "Tirs à la tête"),
        new("Demolition bonus", "Sprengbonus", "Bono de demolición", "Bonus de démolition"),
        new("CLAIM", "HOLEN", "COBRAR", "OBTENIR"),
        new("CLAIM x2", "x2 HOLEN", "COBRAR x2", "OBTENIR x2"),
        new("CONTINUE", "WEITER", "CONTINUAR", "CONTINUER"),
        new("COLLECT", "EINSAMMELN", "RECOGER", "RÉCUPÉRER"),
        new("EQUIP", "AUSRÜSTEN", "EQUIPAR", "ÉQUIPER"),
        new("BUY", "KAUFEN", "COMPRAR", "ACHETER"),
        new("FREE", "GRATIS", "GRATIS", "GRATUIT"),
        new("GET IT", "HOLEN", "CONSEGUIR", "OBTENIR"),
        new("No thanks", "Nein, danke", "No, gracias", "Non merci"),
        new("NEW WEAPON", "NEUE WAFFE", "NUEVA ARMA", "NOUVELLE ARME"),
        new("UNLOCKED!", "FREIGESCHALTET!", "¡DESBLOQUEADA!", "DÉBLOQUÉE !"),
        new("SPECIAL AMMO", "SPEZIALMUNITION", "MUNICIÓN ESPECIAL", "MUNITIONS SPÉCIALES"),
        new("LOAD UP", "LADEN", "CARGAR", "CHARGER"),
        new("Tap to continue", "Tippe, um fortzufahren", "Toca para continuar", "Touche pour continuer"),
        new("Cash", "Geld", "Dinero", "Argent"),
        new("Gold", "Gold", "Oro", "Or"),
    ];
}
