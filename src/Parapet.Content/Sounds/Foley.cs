using static Parapet.Engine.Audio.Synthesis.Waveform;

namespace Parapet.Content.Sounds;

/// <summary>The small noises that larger sounds are put together from.</summary>
internal static class Foley
{
    /// <summary>A dull blow that drops in pitch.</summary>
    public static Waveform Thump(float hertz, float seconds) =>
        Tone(seconds * 1.6f, Glide(hertz * 2.6f, hertz, seconds * 0.35f)).Decay(seconds);

    /// <summary>A burst of noise about one pitch.</summary>
    public static Waveform Snap(Dice dice, float hertz, float seconds, float resonance = 1) =>
        Hiss(seconds * 1.8f, dice).BandPass(hertz, resonance).Decay(seconds).Drive(2 * resonance);

    /// <summary>Two pieces of steel meeting.</summary>
    public static Waveform Clack(Dice dice, float hertz) =>
        Ring(0.09f, hertz * dice.Range(0.94f, 1.06f), 1, 1.73f, 2.61f, 3.9f)
            .Shaped(_ => 0.35f)
            .Add(Snap(dice, hertz * 2, 0.02f))
            .Add(Thump(hertz / 7, 0.04f), 0.5f);

    /// <summary>Air or cloth rushing by, swelling and fading.</summary>
    public static Waveform Whoosh(Dice dice, float fromHertz, float toHertz, float seconds) =>
        Hiss(seconds, dice)
            .BandPass(t => fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds), 1.6f)
            .Shaped(t => 2 * Ease.InQuad(float.SinPi(t / seconds)));

    /// <summary>Many small things, coming down ever more thinly.</summary>
    public static Waveform Shower(Dice dice, float seconds, int count, Func<Waveform> piece)
    {
        var shower = new Waveform(seconds + 0.5f);
        for (int i = 0; i < count; i++)
        {
            float when = Ease.InQuad(dice.Fraction());
            shower.Add(piece(), dice.Range(0.3f, 1) * (1 - when * 0.8f), when * seconds);
        }
        return shower;
    }

    public static Waveform Coin(Dice dice) => Ring(0.28f, dice.Range(2500f, 3500f), 1, 1.51f, 2.32f);

    public static Waveform Sparkle(Dice dice, float seconds) =>
        Shower(dice, seconds, (int)(seconds * 22), () => Ring(0.25f, dice.Range(3200f, 7000f), 1));

    /// <summary>A man's short grunt: a falling voice through the two resonances of an open vowel.</summary>
    public static Waveform Grunt(Dice dice, float hertz, float seconds)
    {
        float vowel = dice.Range(520f, 680f);
        return Throat()
            .BandPass(vowel, 5)
            .Add(Throat().BandPass(vowel * 1.8f, 7), 0.55f)
            .Fade(0.015f, seconds * 0.7f)
            .Drive(4);

        Waveform Throat() =>
            Tone(seconds, t => hertz * (1.2f - 0.5f * t / seconds + 0.04f * MathF.Sin(t * 190)), Timbre.Saw)
                .Add(Hiss(seconds, dice), 0.5f);
    }
}
