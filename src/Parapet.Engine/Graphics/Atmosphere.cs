namespace Parapet.Engine.Graphics;

/// <summary>The light, air and sky of a place. The latest live one lights the world; the defaults are a desert noon.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The direction towards the sun, or the moon. It need not be a unit vector.</summary>
    public Vector3 SunDirection { get; set; } = new(0.54f, 0.74f, -0.48f);
    public Rgba SunColour { get; set; } = Rgba.Hex(0xFFE9AD);
    public float SunIntensity { get; set; } = 1.08f;

    /// <summary>The light from above, which is the colour of shadows.</summary>
    public Rgba SkyAmbient { get; set; } = Rgba.Hex(0xA5AFEA);

    /// <summary>The light that the ground throws back.</summary>
    public Rgba BounceAmbient { get; set; } = Rgba.Hex(0xC6A799);

    public Rgba FogColour { get; set; } = Rgba.Hex(0xDCE6F8);

    /// <summary>The distance at which the fog begins.</summary>
    public float FogStart { get; set; } = 18;

    /// <summary>How much of a colour each metre of fog takes.</summary>
    public float FogDensity { get; set; } = 0.007f;

    /// <summary>The most that fog ever takes, so that a skyline stays in sight.</summary>
    public float FogLimit { get; set; } = 0.5f;

    /// <summary>The sky from 22 degrees upwards.</summary>
    public Rgba SkyTop { get; set; } = Rgba.Hex(0x2478DC);

    /// <summary>The sky at 8 degrees.</summary>
    public Rgba SkyMiddle { get; set; } = Rgba.Hex(0x7CC4F4);

    /// <summary>The sky at the horizon and below it.</summary>
    public Rgba SkyHorizon { get; set; } = Rgba.Hex(0xF6E6D0);

    /// <summary>The halo round the sun's disc; its alpha is its strength.</summary>
    public Rgba GlowColour { get; set; } = Rgba.Hex(0xFFF2C8, 0.6f);

    /// <summary>The radius of the sun's disc in degrees; 0 hides it.</summary>
    public float DiscSize { get; set; } = 1.6f;

    /// <summary>Where the disc shows, if not where the light comes from: a sunset ahead need not put all in shadow.</summary>
    public Vector3? DiscDirection { get; set; }

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>How much of the sky is under cloud, from 0 to 1.</summary>
    public float Clouds { get; set; } = 0.3f;
    public Rgba CloudColour { get; set; } = Rgba.White;

    protected override void OnEnable() => DrawList.Current.Atmospheres.Add(this);

    protected override void OnDisable() => DrawList.Current.Atmospheres.Remove(this);
}
