/*
 * Lists the texts shown in and after a fight as constant rows of English, German, Spanish and
 * French, in that order. It is data only, built once when the class is first used, and no row here
 * sets a Term.
 */
namespace Parapet.Content.Text;

/// <summary>The words of the HUD, its guides, the special bullets and the pages after a fall.</summary>
public static class CombatPhrases
{
    /// <summary>
    /// Keep the column order when adding a row, since the compiler cannot tell one language from
    /// another. Each text carries its own punctuation: Spanish opens an exclamation with "¡",
    /// French puts a space before "!", and "50%" is written "50 %" in the three translations.
    /// Figures and promises are written out in the text, with no placeholders, so a change to the
    /// 50% of "RAPID FIRE" means editing four strings by hand. The translations speak to the player
    /// informally, as in "Ziehe", "Arrastra" and "Fais glisser", and new rows should match that
    /// tone.
    /// </summary>
    public static readonly IReadOnlyList<Phrase> All =
    [
        new("AIM", "ZIELEN", "APUNTAR", "VISER"),
        new("RELOADING", "NACHLADEN", "RECARGANDO", "RECHARGE"),
        new("TAKE COVER!", "IN DECKUNG!", "¡A CUBIERTO!", "À COUVERT !"),
        new("CRITICAL", "KRITISCH", "CRÍTICO", "CRITIQUE"),
        new("DOUBLE", "DOPPELT", "DOBLE", "DOUBLÉ"),
        new("HEADSHOT", "KOPFTREFFER", "A LA CABEZA", "EN PLEINE TÊTE"),
        new(
            "Drag to aim at the enemy",
            "Ziehe das Fadenkreuz auf den Feind",
            "Arrastra para apuntar al enemigo",
            "Fais glisser pour viser l'ennemi"
        ),
        new("Hold to fire!", "Halten zum Feuern!", "¡Mantén para disparar!", "Maintiens pour tirer !"),
        new("Hold to aim", "Halten zum Zielen", "Mantén para apuntar", "Maintiens pour viser"),
        new(
            "Hold to look through the scope",
            "Halten für das Zielfernrohr",
            "Mantén para usar la mira",
            "Maintiens pour utiliser la lunette"
        ),
        new("Release to fire!", "Loslassen zum Feuern!", "¡Suelta para disparar!", "Relâche pour tirer !"),
        new("EXPLOSIVE ROUNDS", "SPRENGMUNITION", "BALAS EXPLOSIVAS", "BALLES EXPLOSIVES"),
        new(
            "Every hit is a kill, for this mission.",
            "In dieser Mission ist jeder Treffer tödlich.",
            "En esta misión, cada impacto es una baja.",
            "Pour cette mission, chaque tir qui touche est fatal."
        ),
        new("RAPID FIRE", "SCHNELLFEUER", "FUEGO RÁPIDO", "TIR RAPIDE"),
        new(
            "Shoot 50% faster, for this mission.",
            "Schieße in dieser Mission 50 % schneller.",
            "Dispara un 50 % más rápido en esta misión.",
            "Tire 50 % plus vite pour cette mission."
        ),
        new("SOLDIER DOWN", "SOLDAT AM BODEN", "SOLDADO CAÍDO", "SOLDAT À TERRE"),
        new("REVIVE", "WIEDERBELEBEN", "REVIVIR", "RÉANIMER"),
        new("Skip", "Überspringen", "Omitir", "Passer"),
        new(
            "Get back up with full health, right where you fell!",
            "Steh mit voller Gesundheit an Ort und Stelle wieder auf!",
            "¡Levántate con la salud al máximo justo donde caíste!",
            "Relève-toi en pleine santé, là où tu es tombé !"
        ),
        new("MISSION FAILED", "MISSION GESCHEITERT", "MISIÓN FALLIDA", "MISSION ÉCHOUÉE"),
        new(
            "Duck before the eye's meter fills, and upgrade your gear between missions.",
            "Geh in Deckung, bevor die Augenleiste voll ist, und verbessere deine Ausrüstung.",
            "Cúbrete antes de que se llene la barra del ojo y mejora tu equipo entre misiones.",
            "Baisse-toi avant que la jauge de l'œil soit pleine et améliore ton équipement."
        ),
        new("RESTART", "NEUSTART", "REINICIAR", "RECOMMENCER"),
        new("BACK", "ZURÜCK", "VOLVER", "RETOUR"),
    ];
}
