using static Parapet.Content.Sounds.Foley;
using static Parapet.Engine.Audio.Synthesis.Waveform;

namespace Parapet.Content.Sounds;

/// <summary>How one gun sounds: a crack, a body and a tail.</summary>
/// <param name="Crack">The pitch of the first snap, in hertz.</param>
/// <param name="Body">The pitch of the blow that follows it.</param>
/// <param name="Weight">How long that blow lasts, in seconds.</param>
/// <param name="Tail">How long the land gives it back.</param>
public sealed record GunVoice(float Crack, float Body, float Weight, float Tail)
{
    /// <summary>The pitch at which its works rattle.</summary>
    public float Action { get; init; } = 1500;

    /// <summary>A bolt is worked by hand after the shot.</summary>
    public bool HasBolt { get; init; }

    /// <summary>The share of a falling whine, for guns that are not quite of this world.</summary>
    public float Whine { get; init; }

    /// <summary>All above this pitch is lost on the way to the ear.</summary>
    public float Muffle { get; init; } = 14000;

    public void Fire(Waveform sound, Dice dice)
    {
        float tune = dice.Range(0.95f, 1.05f);
        sound
            .Add(Snap(dice, Crack * tune, 0.025f, 0.7f), 1.3f)
            .Add(Hiss(Weight * 2, dice).LowPass(Glide(Crack * 1.6f, Body * 5, Weight * 0.8f), 1.2f).Decay(Weight), 2.2f)
            .Add(Thump(Body * tune, Weight), 1.1f)
            .Add(Tone(0.3f, Glide(Crack, Body * 3, 0.14f), Timbre.Saw).Decay(0.16f), Whine)
            .Drive(1.7f)
            .Add(Clack(dice, Action), 0.16f, at: 0.035f)
            .Add(Hiss(Tail, dice).LowPass(Glide(2400, 380, Tail * 0.6f)).Decay(Tail * 0.7f).Fade(0.03f, 0.1f), 0.62f)
            .Echo(0.09f + Tail * 0.11f, 0.17f);
        if (HasBolt)
            sound.Add(Clack(dice, Action * 0.8f), 0.22f, at: 0.52f).Add(Clack(dice, Action), 0.26f, at: 0.72f);
        sound.LowPass(Muffle);
    }
}
