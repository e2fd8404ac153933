namespace Parapet.Content.Effects;

/// <summary>
/// The game's effects. Impacts play when spawned and clear themselves away; muzzle flashes, blasts and gas wait to be
/// played; fires, smoke and weather are in full flow from the start. Scale an effect's object to change its size.
/// </summary>
public static class EffectTemplates
{
    public static readonly Template<ParticleEffect> GroundImpact = OneOff("GroundImpact", ImpactEffects.Ground);
    public static readonly Template<ParticleEffect> BodyImpact = OneOff("BodyImpact", ImpactEffects.Body);

    /// <summary>A hit on the player, who is so near the camera that the full size would hide the crosshair.</summary>
    public static readonly Template<ParticleEffect> CloseBodyImpact = new(() =>
    {
        var impact = BodyImpact.Build();
        impact.Object.LocalScale = new(0.35f);
        return impact;
    });

    public static readonly Template<ParticleEffect> MetalImpact = OneOff("MetalImpact", ImpactEffects.Metal);
    public static readonly Template<ParticleEffect> ExplosiveImpact = OneOff("ExplosiveImpact", BlastEffects.Burst);

    public static readonly Template<ParticleEffect> Arrival = OneOff("Arrival", ArrivalEffects.SmokeScreen);

    /// <summary>Those that a fight plays over and over, with every shot that lands and every soldier who arrives.</summary>
    public static IReadOnlyList<Template<ParticleEffect>> FightOneOffs { get; } =
    [GroundImpact, BodyImpact, MetalImpact, ExplosiveImpact, Arrival];

    public static readonly Template<ParticleEffect> EnemyMuzzle = MuzzleFlash(ShotStyle.Enemy, 0.36f, isLit: false);
    public static readonly Template<ParticleEffect> AllyMuzzle = MuzzleFlash(ShotStyle.Default, 0.22f, isLit: false);
    public static readonly Template<BulletController> EnemyTracer = TracerEffects.Streak(ShotStyle.Enemy, 0.03f);
    public static readonly Template<BulletController> AllyTracer = TracerEffects.Streak(ShotStyle.Ally, 0.03f);

    public static readonly Template<ParticleEffect> Blast = Explosion(BlastEffects.Big);
    public static readonly Template<ParticleEffect> WreckingBlast = Explosion([
        .. FumeEffects.Smoulder,
        .. BlastEffects.Big,
    ]);

    /// <summary>A fire that waits to be played, for things that catch it.</summary>
    public static readonly Template<ParticleEffect> UnlitFire = new(() => Burning(new() { Layers = FumeEffects.Fire }));
    public static readonly Template<ParticleEffect> Fire = new(() => Burning(Flowing(FumeEffects.Fire)));
    public static readonly Template<ParticleEffect> ChimneySmoke = new(() =>
        On("ChimneySmoke", Flowing(FumeEffects.ChimneySmoke))
    );
    public static readonly Template<ParticleEffect> SmokeColumn = new(() =>
        On("SmokeColumn", Flowing(FumeEffects.SmokeColumn))
    );
    public static readonly Template<ParticleEffect> GasCloud = new(() =>
        On("GasCloud", new() { Layers = FumeEffects.GasCloud })
    );
    public static readonly Template<ParticleEffect> GasJet = OneOff("GasJet", FumeEffects.GasJet);

    /// <summary>A loose object that brings its weather to whatever scene it is put in, no matter where.</summary>
    public static SceneObject Weather(WeatherKind kind) =>
        On($"{kind}Weather", Flowing(WeatherEffects.Of(kind))).Object;

    /// <summary>Registers the player's tracers and flashes, for each kind of bullet and type of weapon.</summary>
    public static void Register()
    {
        foreach (var style in (ShotStyle[])[ShotStyle.Default, ShotStyle.Explosive, ShotStyle.RapidFire])
        {
            Register($"{style.Name}Rifle", TracerEffects.Streak(style, 0.035f), MuzzleFlash(style, 0.23f));
            Register($"{style.Name}Sniper", TracerEffects.SniperRound(style), MuzzleFlash(style, 0.19f));
            Register($"{style.Name}MachineGun", TracerEffects.Streak(style, 0.05f), MuzzleFlash(style, 0.25f));
        }
    }

    internal static Template<ParticleEffect> OneOff(string name, ParticleLayer[] layers) =>
        new(() =>
            On(
                name,
                new()
                {
                    Layers = layers,
                    PlaysOnWake = true,
                    DestroysObject = true,
                }
            )
        );

    private static void Register(string name, Template<BulletController> tracer, Template<ParticleEffect> muzzle)
    {
        AssetLibrary.Register($"Bullets/{name}", tracer);
        AssetLibrary.Register($"Muzzles/{name}", muzzle);
    }

    private static Template<ParticleEffect> MuzzleFlash(ShotStyle style, float size, bool isLit = true)
    {
        var layers = MuzzleEffects.Flash(style, size);
        return new(() =>
        {
            var flash = On("MuzzleFlash", new() { Layers = layers });
            return isLit ? Lit(flash, style.Middle, intensity: 1.1f, range: 3.5f, seconds: 0.08f) : flash;
        });
    }

    private static Template<ParticleEffect> Explosion(ParticleLayer[] layers) =>
        new(() =>
            Lit(On("Blast", new() { Layers = layers }), EffectPalette.Amber, intensity: 3, range: 11, seconds: 0.5f)
        );

    /// <summary>An effect that is in full flow as soon as it wakes.</summary>
    internal static ParticleEffect Flowing(ParticleLayer[] layers, float? reach = null) =>
        new()
        {
            Layers = layers,
            PlaysOnWake = true,
            IsPrewarmed = true,
            Reach = reach,
        };

    private static ParticleEffect Burning(ParticleEffect fire) =>
        Lit(On("Fire", fire), EffectPalette.Amber, intensity: 0.9f, range: 5, seconds: float.PositiveInfinity);

    private static ParticleEffect On(string name, ParticleEffect effect) => new SceneObject(name).Add(effect);

    private static ParticleEffect Lit(ParticleEffect effect, Rgba colour, float intensity, float range, float seconds)
    {
        // Lifted a little, or it would only graze the ground.
        var lamp = effect.Object.AddChild("Light", Vector3.Up * (range / 10));
        lamp.Add(
            new PointLight
            {
                Colour = colour,
                Range = range,
                Enabled = false,
            }
        );
        lamp.Add(new EffectLight(effect) { Intensity = intensity, Seconds = seconds });
        return effect;
    }
}
