/*
 * Keeps the fixed table of interface wording in four languages, which Translations.All places last
 * and Translations.Register defines term by term. No entry here sets Term, so the English text is
 * both what English players read and the key that a label must ask for. Widgets pass that same
 * text: Buttons.Toggle, for one, calls Kit.Text with "ON" and "OFF", and Kit.Text stores it as the
 * label's Term. The table is built once, when the class is first initialized, and holds no logic
 * of its own.
 */
namespace Parapet.Content.Text;

/// <summary>The labels of the title screen, the navigation bar, the settings, the dialogs and the publisher's sheets.</summary>
public static class InterfacePhrases
{
    /// <summary>
    /// Rewording the English of an entry changes its term as well, so change the text at each place
    /// that asks for it too, or that label no longer matches this entry. Case is part of the
    /// wording: "Language" and "LANGUAGE" are two entries, giving "Langue" and "LANGUE" in French.
    /// As an example, "ON" becomes the term "ON", with "AN" under German, "SÍ" under Spanish and
    /// "OUI" under French. Keep such words short, as Buttons.Toggle gives each of its two marks a
    /// width of only 80. The order of arguments is English, German, Spanish, French.
    /// </summary>
    public static readonly IReadOnlyList<Phrase> All =
    [
        new("TAKE COVER. TAKE AIM.", "IN DECKUNG. ZIELEN.", "CÚBRETE. APUNTA.", "À COUVERT. EN JOUE."),
        new("SIGNAL LOST", "KEIN SIGNAL", "SIN SEÑAL", "SIGNAL PERDU"),
        new(
            "The mission could not be loaded. Please try again.",
            "Die Mission konnte nicht geladen werden. Versuch es noch einmal.",
            "No se ha podido cargar la misión. Inténtalo de nuevo.",
            "Impossible de charger la mission. Réessaie."
        ),
        new("RETRY", "WIEDERHOLEN", "REINTENTAR", "RÉESSAYER"),
        new("CANCEL", "ABBRECHEN", "CANCELAR", "ANNULER"),
        new("Store", "Shop", "Tienda", "Boutique"),
        new("Weapons", "Waffen", "Armas", "Armes"),
        new("Missions", "Missionen", "Misiones", "Missions"),
        new("Soldiers", "Soldaten", "Soldados", "Soldats"),
        new("NEW", "NEU", "NUEVO", "NOUVEAU"),
        new("PAUSED", "PAUSE", "PAUSA", "PAUSE"),
        new("SETTINGS", "OPTIONEN", "AJUSTES", "OPTIONS"),
        new("Music", "Musik", "Música", "Musique"),
        new("Sound", "Ton", "Sonido", "Sons"),
        new("Vibration", "Vibration", "Vibración", "Vibrations"),
        new("Power saving", "Energiesparen", "Ahorro de energía", "Économie d'énergie"),
        new("ON", "AN", "SÍ", "OUI"),
        new("OFF", "AUS", "NO", "NON"),
        new("Language", "Sprache", "Idioma", "Langue"),
        new("LANGUAGE", "SPRACHE", "IDIOMA", "LANGUE"),
        new("Privacy", "Datenschutz", "Privacidad", "Vie privée"),
        new("Restore purchases", "Käufe wiederherstellen", "Restaurar compras", "Restaurer les achats"),
        new("LEAVE MISSION", "MISSION VERLASSEN", "ABANDONAR MISIÓN", "QUITTER LA MISSION"),
        new("RESUME", "FORTSETZEN", "REANUDAR", "REPRENDRE"),
        new("HAVING FUN?", "GEFÄLLT'S DIR?", "¿TE DIVIERTES?", "ÇA TE PLAÎT ?"),
        new(
            "Tell us how you like Parapet. It only takes a moment.",
            "Sag uns, wie dir Parapet gefällt. Es dauert nur einen Moment.",
            "Dinos qué te parece Parapet. Solo es un momento.",
            "Dis-nous ce que tu penses de Parapet. C'est rapide."
        ),
        new("RATE", "BEWERTEN", "VALORAR", "NOTER"),
        new("Later", "Später", "Más tarde", "Plus tard"),
        new("Please wait", "Bitte warten", "Espera, por favor", "Un instant"),
        new("PURCHASE", "KAUF", "COMPRA", "ACHAT"),
        new(
            "No real money is charged. This store is part of the game, and the price is only for show.",
            "Es wird kein echtes Geld abgebucht. Der Shop gehört zum Spiel, der Preis ist nur Schau.",
            "No se cobra dinero real. La tienda es parte del juego y el precio es ficticio.",
            "Aucun argent réel n'est débité. La boutique fait partie du jeu et le prix est fictif."
        ),
        new("YOUR RATING", "DEINE WERTUNG", "TU VALORACIÓN", "TA NOTE"),
        new(
            "Your rating is noted on this computer and sent nowhere.",
            "Deine Wertung bleibt auf diesem Computer und wird nicht versendet.",
            "Tu valoración se guarda en este equipo y no se envía a nadie.",
            "Ta note reste sur cet ordinateur et n'est envoyée nulle part."
        ),
        new("SUBMIT", "BESTÄTIGEN", "CONFIRMAR", "VALIDER"),
        new("Not now", "Jetzt nicht", "Ahora no", "Pas maintenant"),
        new("PRIVACY", "DATENSCHUTZ", "PRIVACIDAD", "VIE PRIVÉE"),
        new("OK", "OK", "ACEPTAR", "OK"),
        new(
            "Parapet uses no network and sends nothing to anyone.",
            "Parapet nutzt kein Netzwerk und sendet niemandem etwas.",
            "Parapet no usa la red ni envía nada a nadie.",
            "Parapet n'utilise aucun réseau et n'envoie rien à personne."
        ),
        new(
            "Your progress, receipts and a log of play events stay in the game's data folder.",
            "Fortschritt, Belege und ein Spielprotokoll bleiben im Datenordner des Spiels.",
            "Tu progreso, tus recibos y un registro de juego se quedan en la carpeta de datos.",
            "Ta progression, tes reçus et un journal de jeu restent dans le dossier de données."
        ),
        new(
            "Delete that folder to erase everything the game knows about you.",
            "Lösche diesen Ordner, um alles zu entfernen, was das Spiel über dich weiß.",
            "Borra esa carpeta para eliminar todo lo que el juego sabe de ti.",
            "Supprime ce dossier pour effacer tout ce que le jeu sait de toi."
        ),
        new("AD", "WERBUNG", "ANUNCIO", "PUB"),
        new(
            "Watch to the end to get your reward",
            "Für die Belohnung bis zum Ende ansehen",
            "Míralo entero para recibir tu premio",
            "Regarde jusqu'au bout pour ta récompense"
        ),
        new("Reward earned!", "Belohnung verdient!", "¡Premio conseguido!", "Récompense obtenue !"),
        new("MORE FIREPOWER!", "MEHR FEUERKRAFT!", "¡MÁS POTENCIA!", "PLUS DE PUISSANCE !"),
        new("Find it in the armory", "Jetzt in der Waffenkammer", "Búscala en la armería", "À retrouver à l'armurerie"),
        new("JOIN THE SQUAD!", "AB IN DEN TRUPP!", "¡ÚNETE AL PELOTÓN!", "REJOINS L'ESCOUADE !"),
        new("Ready for your orders", "Bereit für deine Befehle", "A tus órdenes", "À tes ordres"),
    ];
}
