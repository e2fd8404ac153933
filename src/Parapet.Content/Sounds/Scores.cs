/*
 * Arranges two looping pieces from note strings, chord names and drum patterns. March plays its
 * melody in two halves and calls Accompany once for each chord, while Tension lays four bars of
 * rhythm under a slow line. Each part is placed by a start time worked out from the bar number, so
 * lengths must add up to whole bars.
 */
using static Parapet.Content.Sounds.Instruments;

namespace Parapet.Content.Sounds;

/// <summary>The two pieces of music. Their beats are eighth notes.</summary>
internal static class Scores
{
    /// <summary>
    /// A minute holds 104 quarter notes, so an eighth lasts 30 / 104, about 0.29 seconds, and a bar
    /// about 2.31.
    /// </summary>
    private const float MarchBeat = 30 / 104f;
    private const float MarchBar = 8 * MarchBeat;
    private const float TensionBeat = 30 / 138f;
    private const float TensionBar = 8 * TensionBeat;

    /// <summary>
    /// Each bar must add up to 8 beats, as in 3 + 1 + 2 + 2. Play ignores bar lines, so a short bar
    /// would pull all later notes forward.
    /// </summary>
    private const string Verse =
        "D4:3 A3 D4:2 F4:2 | F4:3 D4 F4:2 Bb4:2 | A4:3 G4 F4:2 C4:2 | E4:2 F4 G4:5 | D4:3 A3 D4:2 F4:2 | F4:3 G4 Bb4:2 D5:2 | C5:2 Bb4 A4 G4:2 Bb4:2 | A4:7 -";
    private const string Chorus =
        "D5:3 C5 Bb4:2 F4:2 | E5:3 D5 C5:2 G4:2 | F5:3 E5 C5:2 A4:2 | A4:2 C5 D5:5 | D5:3 C5 Bb4:2 D5:2 | G5:3 F5 D5:2 Bb4:2 | A4:2 D5:2 E5:2 C#5:2 | E5:4 A4:3 -";

    /// <summary>The march's chords, a bar each: the bass note, and the three notes above it.</summary>
    private static readonly string[] MarchChords =
    [
        "D2 D3 F3 A3",
        "Bb1 D3 F3 Bb3",
        "F2 C3 F3 A3",
        "C2 C3 E3 G3",
        "D2 D3 F3 A3",
        "Bb1 D3 F3 Bb3",
        "G1 D3 G3 Bb3",
        "A1 C#3 E3 A3",
        "Bb1 F3 Bb3 D4",
        "C2 G3 C4 E4",
        "F2 F3 A3 C4",
        "D2 F3 A3 D4",
        "Bb1 F3 Bb3 D4",
        "G1 G3 Bb3 D4",
        "A1 E3 A3 D4",
        "A1 E3 A3 C#4",
    ];

    /// <summary>
    /// The lengths are exact multiples of a bar, so the loop returns on the beat. SoundRecipe
    /// renders three more seconds for the ringing end.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
        [
            new("menu_music", MarchChords.Length * MarchBar, Loudnesses.Music, March) { Loops = true },
            new(SoundKeys.Tension, 4 * TensionBar, Loudnesses.Music, Tension) { Loops = true },
        ];

    private static void March(Waveform sound, Dice dice)
    {
        // Half of the 16 chords go to the verse, so the chorus starts after 8 bars, at about 18.5
        // seconds.
        float chorus = MarchChords.Length / 2 * MarchBar;
        sound
            .Play(Brass, MarchBeat, Verse, 0.62f)
            .Play(Brass, MarchBeat, Chorus, 0.6f, chorus)
            .Play(Bell, MarchBeat, Chorus, 0.1f, chorus);
        foreach (var (bar, chord) in MarchChords.Index())
            Accompany(sound, dice, chord.Split(' '), bar);
        sound.Add(Drums.Cymbal(dice), 0.2f).Add(Drums.Cymbal(dice), 0.28f, chorus).Reverb(1.6f, 0.3f);
    }

    private static void Accompany(Waveform sound, Dice dice, string[] chord, int bar)
    {
        // Each chord string must hold four names parted by single spaces; with fewer, this throws.
        var (root, low, middle, high) = (chord[0], chord[1], chord[2], chord[3]);
        var (at, step) = (bar * MarchBar, MarchBeat / 2);
        // True for bars 3, 7, 11 and 15, which get the drum fills.
        bool endsPhrase = bar % 4 == 3;
        sound
            .Play(Strings, MarchBar, $"{low}+{middle}+{high}", 0.17f, at)
            .Play(
                Spiccato,
                step,
                $"{low}:2 {low} {low} {high}:2 {low}:2 {middle}:2 {low} {low} {high}:2 {middle}:2",
                0.3f,
                at
            )
            .Play(Bass, MarchBeat, $"{root}:3 {root} {root}:2 {root} {root}", 0.24f, at)
            .Drum(Drums.Kick(dice), step, "X.....x.X.......", 0.5f, at)
            .Drum(Drums.Snare(dice), step, endsPhrase ? "....X..x.xxxXxXX" : "....X..x....X.xx", 0.42f, at)
            .Drum(Drums.Tom(dice), step, endsPhrase ? "........X.x.X.x." : "", 0.4f, at)
            .Drum(Drums.Hat(dice), step, bar < MarchChords.Length / 2 ? "" : "X.x.X.x.X.x.X.xx", 0.14f, at);
    }

    private static void Tension(Waveform sound, Dice dice)
    {
        // A sixteenth note, so each pattern below needs 16 marks to fill a bar.
        const float Step = TensionBeat / 2;
        sound
            .Play(Strings, TensionBeat, "A4:6 Bb4:2 | A4:4 Eb5:4 | D5:6 F5:2 | E5:4 Eb5:2 C#5:2", 0.45f)
            .Play(Brass, TensionBeat, "D3+A3:2 -:14 | D3+Bb3:2 -:12 Eb3+A3:2", 0.4f);
        // The count must match the 4 bars in All and in the melody above.
        for (int bar = 0; bar < 4; bar++)
        {
            float at = bar * TensionBar;
            sound
                .Play(Bass, TensionBeat, "D2 D2 D2 Eb2 D2 D2 F2 Eb2", 0.33f, at)
                .Play(Spiccato, Step, "D4 D4 A3 D4 D4 A3 Eb4 A3 D4 D4 A3 D4 F4 A3 Eb4 A3", 0.22f, at)
                .Drum(Drums.Kick(dice), Step, "X..x....X..x....", 0.65f, at)
                .Drum(Drums.Tom(dice), Step, bar == 3 ? "......x...x.XxXX" : "......x.......x.", 0.4f, at)
                .Drum(Drums.Hat(dice), Step, "XxxxXxxxXxxxXxxx", 0.15f, at);
        }
        // Comes after the loop so that the rhythm gets the same room as the melody.
        sound.Reverb(1.3f, 0.28f);
    }
}
