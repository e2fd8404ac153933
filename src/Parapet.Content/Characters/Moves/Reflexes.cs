namespace Parapet.Content.Characters.Moves;

/// <summary>Layers of short motions that are added to whatever a soldier is doing.</summary>
public static class Reflexes
{
    private const string Still = "still";

    private static readonly Stance None = default;

    public static AnimatorLayer Recoil { get; } =
        Layer(
            SoldierCues.Fire,
            new MotionBlend(SoldierCues.WeaponType, (0, Kick(1, 0.17f)), (1, Kick(2.2f, 0.5f)), (2, Kick(0.8f, 0.12f))),
            fade: 0.02f
        );

    /// <summary>Reels away from the side that the shot came from.</summary>
    public static AnimatorLayer Flinch { get; } =
        Layer(
            SoldierCues.GetHit,
            new MotionBlend(
                SoldierCues.GetHitAngle,
                (-180, Reel(new(20, -8, 0))),
                (-90, Reel(new(0, 20, -17))),
                (0, Reel(new(-21, 12, 3))),
                (90, Reel(new(0, -20, 17))),
                (180, Reel(new(20, -8, 0)))
            ),
            fade: 0.04f
        );

    /// <summary>Pulls the magazine, fetches another from the belt, slaps it home and racks the bolt.</summary>
    public static AnimatorLayer RifleReload { get; } =
        ReloadLayer(
            new Clip(
                1.45f,
                (0, None),
                (0.2f, Reloading(new(0, -0.12f, -0.14f))),
                (0.36f, Reloading(new(0, -0.27f, -0.13f))),
                (0.56f, Reloading(new(0, -0.27f, -0.13f), freedom: 1)),
                (0.8f, Reloading(new(0, -0.28f, -0.13f))),
                (0.92f, Reloading(new(0, -0.14f, -0.14f), bump: 0.035f)),
                (1.08f, Reloading(new(-0.05f, 0.07f, -0.13f))),
                (1.2f, Reloading(new(-0.05f, 0.07f, -0.26f), bump: -0.015f)),
                (1.45f, None)
            )
        );

    /// <summary>Flicks both magazines out and rams the pistols down on fresh ones at the belt.</summary>
    public static AnimatorLayer PistolReload { get; } =
        ReloadLayer(
            new Clip(
                1.2f,
                (0, None),
                (0.2f, Dipping(0.05f, -15)),
                (0.55f, Dipping(-0.3f, 70)),
                (0.75f, Dipping(-0.36f, 60)),
                (1.2f, None)
            )
        );

    private static AnimatorLayer Layer(string trigger, Motion motion, float fade, params AnimatorTransition[] more) =>
        new(
            [new(Still), new(trigger, motion)],
            [new(trigger, fade) { Trigger = trigger }, new(Still) { From = [trigger], AtEnd = true }, .. more]
        );

    private static AnimatorLayer ReloadLayer(Motion motion) =>
        Layer(
            SoldierCues.Reload,
            motion,
            0.1f,
            new AnimatorTransition(Still, 0.15f) { When = a => a.GetBool(SoldierCues.Aim) }
        );

    private static Clip Kick(float force, float seconds)
    {
        var kick = None;
        kick.Hold.Gun = kick.Hold.FreeHand = new Vector3(0, 0.008f, -0.04f) * force;
        kick.Hold.GunAngles = kick.Hold.FreeAngles = new(-2.6f * force, 0, 0);
        kick.ChestAngles = new Vector3(-2, 1.5f, 0) * force;
        kick.HeadAngles.X = -force;
        kick.Hips.Z = -0.006f * force;
        return new(seconds, (0, None), (0.035f, kick), (seconds, None));
    }

    private static Clip Reel(Vector3 jolt)
    {
        var blow = None with { Jolt = jolt, Hips = new(0, -0.045f, jolt.X * 0.003f) };
        var rebound = None with { Jolt = jolt * -0.2f, Hips = new(0, -0.03f, 0) };
        return new(0.5f, (0, None), (0.07f, blow), (0.3f, rebound), (0.5f, None));
    }

    private static Stance Reloading(Vector3 hand, float freedom = 0, float bump = 0)
    {
        var stance = None with { HeadAngles = new(20, 6, 0), ChestAngles = new(3 - bump * 60, 0, 0) };
        stance.Hold.Gun = new(0.04f, 0.02f + bump, 0.07f);
        stance.Hold.GunAngles = new(4 - bump * 120, 16, -24);
        stance.Hold.Support = hand;
        stance.Hold.Freedom = freedom;
        return stance;
    }

    private static Stance Dipping(float height, float pitch)
    {
        var stance = None with { HeadAngles = new(pitch * 0.3f, 0, 0) };
        stance.Hold.Gun = stance.Hold.FreeHand = new(0, height, height * 0.3f);
        stance.Hold.GunAngles = stance.Hold.FreeAngles = new(pitch, 0, 0);
        return stance;
    }
}
