namespace Parapet.Engine.Audio.Synthesis;

/// <summary>The shape of a tone's wave.</summary>
public enum Timbre
{
    Sine,
    Triangle,
    Saw,
    Square,
}
