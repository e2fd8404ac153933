namespace Parapet.Content.Characters.Moves;

/// <summary>Stances brought to life: nobody stands quite still.</summary>
public static class Postures
{
    /// <summary>Breathes twice while the weight shifts and the head looks to either side.</summary>
    /// <param name="glance">How far the head turns, in degrees.</param>
    /// <param name="unrest">How much the body moves: 1 at ease, less when it is holding an aim.</param>
    public static Motion Breathing(Stance stance, float seconds, float glance, float unrest = 1)
    {
        float[] looks = [0, 0, 1, 0.9f, 0, -0.15f, -0.8f, -0.7f, 0];
        return new Clip(seconds, [.. looks.Select(Key)]) { Loops = true };

        (float, float[]) Key(float look, int index)
        {
            float phase = index / (looks.Length - 1f);
            float breath = float.SinPi(4 * phase) * unrest;
            float sway = float.SinPi(2 * phase) * unrest;
            var key = stance;
            key.Hips += new Vector3(sway * 0.014f, breath * 0.005f, 0);
            key.HipsAngles.Z += sway;
            key.ChestAngles += new Vector3(-breath * 1.6f, look * glance * 0.18f, -sway);
            key.HeadAngles += new Vector3(breath * 0.8f, look * glance, 0);
            key.Hold.Gun.Y += breath * 0.005f;
            key.Hold.GunAngles += new Vector3(-breath * 1.4f, sway * 1.5f, 0);
            return (phase * seconds, key);
        }
    }

    /// <summary>A posture at a cover of either height, on either side.</summary>
    public static Motion AtCover(Stance low, Stance high, Func<Stance, Motion> play)
    {
        return new MotionBlend(SoldierCues.CoverHeight, (0, EitherSide(low)), (1, EitherSide(high)));

        Motion EitherSide(Stance stance) =>
            new MotionBlend(SoldierCues.CoverDirection, (0, play(stance with { Mirror = 1 })), (1, play(stance)));
    }

    public static Motion Hiding(GunStyle style) =>
        AtCover(Stances.Kneeling(style), Stances.BehindWall(style), stance => Breathing(stance, 4.4f, 13));

    /// <summary>The player's way of hiding, which is seen from behind.</summary>
    public static Motion Sheltering(GunStyle style) =>
        AtCover(Stances.KneelingAside(style), Stances.AtWallsEdge(style), stance => Breathing(stance, 4.4f, 13));

    public static Motion Aiming(GunStyle style) =>
        AtCover(Stances.Aiming(style), Stances.AimingRoundWall(style), HoldingAim);

    public static Motion HoldingAim(Stance stance) => Breathing(stance, 4, 0, 0.3f);

    /// <summary>Stoops over a body, starts back, and looks about.</summary>
    public static Motion LookingDown(GunStyle style)
    {
        var stoop = Stances.LookingDown(style);
        var alert = Stances.Alert(style);
        return new Clip(
            2.6f,
            (0, stoop with { HeadAngles = new(40, 0, 0) }),
            (0.6f, stoop with { HeadAngles = new(52, -12, 8) }),
            (1.2f, stoop with { HeadAngles = new(54, 12, -6) }),
            (1.5f, alert with { ChestAngles = new(-2, 10, 0), HeadAngles = new(-4, 10, 0) }),
            (1.9f, alert with { HeadAngles = new(0, 48, 0) }),
            (2.3f, alert with { HeadAngles = new(0, -36, 0) }),
            (2.6f, alert)
        );
    }

    /// <summary>Any upright pace, from a halt to a sprint.</summary>
    public static AnimatorState Striding(string name, Stance halt, Hold hold) =>
        Moving(name, halt, hold, SoldierCues.Footfalls.RunStep, Gait.Walk, Gait.Jog, Gait.Run);

    public static AnimatorState Crouching(string name, GunStyle style) =>
        Moving(name, Stances.Alert(style), style.Carry, SoldierCues.Footfalls.CrouchStep, Gait.Creep, Gait.Scurry);

    private static AnimatorState Moving(string name, Stance halt, Hold hold, string stepEvent, params Gait[] gaits)
    {
        var paces = gaits.Select(gait => (gait.Speed, gait.With(hold, stepEvent)));
        float fastest = gaits[^1].Speed;
        return new(name, new MotionBlend(SoldierCues.GroundSpeed, [(0, gaits[0].Halted(halt)), .. paces]))
        {
            Pace = animator => MathF.Max(1, animator.GetEasedFloat(SoldierCues.GroundSpeed) / fastest),
        };
    }
}
