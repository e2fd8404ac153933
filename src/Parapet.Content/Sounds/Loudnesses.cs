namespace Parapet.Content.Sounds;

/// <summary>The mix: how loud each kind of sound is at its loudest, as a root-mean-square level.</summary>
public static class Loudnesses
{
    public const float Blast = 0.36f;
    public const float HeavyShot = 0.3f;
    public const float Shot = 0.17f;
    public const float Fanfare = 0.19f;
    public const float Music = 0.16f;
    public const float Cue = 0.12f;
    public const float FarShot = 0.08f;
    public const float Touch = 0.07f;
    public const float Ambience = 0.05f;
    public const float Rustle = 0.03f;
}
