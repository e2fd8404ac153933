namespace Parapet.Content.Sounds;

/// <summary>Plays written music onto a waveform. Bar lines ("|") are for the reader only.</summary>
internal static class Notation
{
    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 57;

    extension(Waveform sound)
    {
        /// <summary>Plays notes such as "D4", "Bb3:2" (two beats long), "C#4+E4" (a chord) and "-" (a rest).</summary>
        public Waveform Play(
            Func<float, float, Waveform> instrument,
            float beat,
            string notes,
            float gain = 1,
            float at = 0
        )
        {
            foreach (string note in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
            {
                string[] fields = note.Split(':');
                float length = beat * (fields.Length > 1 ? float.Parse(fields[1], CultureInfo.InvariantCulture) : 1);
                foreach (string pitch in fields[0].Split('+').Where(pitch => pitch != "-"))
                    sound.Add(instrument(Hertz(pitch), length * 0.94f), gain, at);
                at += length;
            }
            return sound;
        }

        /// <summary>Plays a pattern of "X" (loud), "x" (soft) and "." (silent), one to a step.</summary>
        public Waveform Drum(Waveform drum, float step, string pattern, float gain = 1, float at = 0)
        {
            foreach (var (index, stroke) in pattern.Where(mark => mark != '|').Index())
            {
                if (stroke != '.')
                    sound.Add(drum, gain * (stroke == 'X' ? 1 : 0.45f), at + index * step);
            }
            return sound;
        }
    }

    private static float Hertz(string pitch)
    {
        int accidental = pitch[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        int semitone = 12 * (pitch[^1] - '0') + Letters.IndexOf(pitch[0], StringComparison.Ordinal) + accidental;
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }
}
