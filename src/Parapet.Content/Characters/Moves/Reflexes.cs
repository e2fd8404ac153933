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

    /// <summary>
    /// Reels away from the side that the shot came from: the shoulders are shoved and the head ducks, while the hands
    /// keep the gun near its mark.
    /// </summary>
    public static AnimatorLayer Flinch { get; } =
        Layer(
            SoldierCues.GetHit,
            new MotionBlend(
                SoldierCues.GetHitAngle,
                (-180, Reel(new(8, -4, 0))),
                (-90, Reel(new(2, 10, -8))),
                (0, Reel(new(-6, 7, 4))),
                (90, Reel(new(2, -10, 8))),
                (180, Reel(new(8, -4, 0)))
            ),
            fade: 0.05f
        );

    /// <summary>
    /// Swings the rifle across the chest with its magazine turned out, pulls the magazine, fetches another from the belt,
    /// slaps it home and racks the bolt: big enough to be read from the camera behind him.
    /// </summary>
    public static AnimatorLayer RifleReload { get; } =
        ReloadLayer(
            new Clip(
                1.45f,
                (0, None),
                (0.18f, Reloading(new(0, -0.12f, -0.14f))),
                (0.34f, Reloading(new(0, -0.3f, -0.12f), drop: 0.5f)),
                (0.56f, Reloading(new(0.02f, -0.42f, -0.08f), freedom: 1, drop: 1)),
                (0.8f, Reloading(new(0, -0.3f, -0.12f), drop: 0.6f)),
                (0.92f, Reloading(new(0, -0.14f, -0.14f), bump: 0.035f)),
                (1.08f, Reloading(new(-0.05f, 0.07f, -0.13f))),
                (1.2f, Reloading(new(-0.05f, 0.07f, -0.28f), bump: -0.015f)),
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

    // The blow lands over a few frames and the body sags a little under it, then rocks back and settles.
    private static Clip Reel(Vector3 jolt)
    {
        var blow = None with { Jolt = jolt, Hips = new(0, -0.06f, jolt.X * 0.004f), HeadAngles = new(9, 0, 0) };
        var rebound = None with { Jolt = jolt * -0.25f, Hips = new(0, -0.035f, 0) };
        return new(0.6f, (0, None), (0.11f, blow), (0.34f, rebound), (0.6f, None));
    }

    /// <param name="drop">How far the free hand has gone down for a fresh magazine, from 0 to 1; the chest follows it.</param>
    private static Stance Reloading(Vector3 hand, float freedom = 0, float bump = 0, float drop = 0)
    {
        var stance = None with
        {
            HeadAngles = new(28 + drop * 8, 14, 0),
            ChestAngles = new(8 + drop * 6 - bump * 60, 10, drop * -5),
        };
        stance.Hold.Gun = new(0.1f, -0.02f + bump, 0.12f);
        stance.Hold.GunAngles = new(-6 - bump * 120, 36, -42);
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
