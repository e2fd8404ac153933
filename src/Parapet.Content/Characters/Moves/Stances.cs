/*
 * Works out the key poses that Postures turns into clips and blends, and that MapMoves uses as
 * well. Each method fills a new Stance from a GunStyle, which gives the hold and, in some, how far
 * the body turns aside. Several start from another pose and change a few parts. Stance is a value
 * type, so those changes never reach the pose that another caller holds. Left-sided cover comes
 * from mirroring in Postures.AtCover, so a pose here needs only its right-hand form.
 */
namespace Parapet.Content.Characters.Moves;

/// <summary>The key stances, all right-handed and for the right side of a cover.</summary>
public static class Stances
{
    /// <summary>How far a soldier steps sideways to aim round a high cover.</summary>
    public const float StepOut = 0.7f;

    /// <summary>
    /// The chest rolls back by the 2 degrees that the hips tip, so the weight rests on one side
    /// while the shoulders stay level.
    /// </summary>
    public static Stance AtEase(GunStyle style) =>
        new()
        {
            Hips = new(0.015f, 0.985f, 0),
            HipsAngles = new(0, 8, 2),
            ChestAngles = new(1, 6, -2),
            Hold = style.Slack,
            LeftFoot = new(-0.16f, 0.07f, -10),
            RightFoot = new(0.16f, -0.05f, 22),
            Planted = 1,
        };

    /// <summary>
    /// Hips and chest each take a share of the blade: 22.8 and 20.9 degrees for a rifle's 38, but
    /// 2.4 and 2.2 for the pistols' 4. Manning and LookingDown start from this pose, and the paces
    /// blend from it at a halt, so a change here shows in all of them.
    /// </summary>
    public static Stance Alert(GunStyle style) =>
        new()
        {
            Hips = new(0, 0.92f, -0.03f),
            HipsAngles = new(6, style.Blade * 0.6f, 0),
            ChestAngles = new(11, style.Blade * 0.55f, 0),
            HeadAngles = new(2, 0, 0),
            Hold = style.Ready,
            LeftFoot = new(-0.19f, 0.18f, 2),
            RightFoot = new(0.21f, -0.17f, 42),
            Planted = 1,
        };

    /// <summary>Down on one knee, with the eyes just over a cover that is a metre high.</summary>
    public static Stance Kneeling(GunStyle style) =>
        new()
        {
            Hips = new(0.02f, 0.45f, -0.16f),
            HipsAngles = new(10, 22, 0),
            ChestAngles = new(27, 20, 0),
            HeadAngles = new(3, 4, 0),
            Hold = style.Ready with { Gun = style.Ready.Gun + new Vector3(0.03f, 0.04f, -0.05f) },
            LeftFoot = new(-0.19f, 0.17f, -6),
            RightFoot = new(new Vector3(0.13f, 0.085f, -0.33f), 28, 58),
            Planted = 1,
        };

    /// <summary>Shoulder to the wall, gun up, peering towards its edge.</summary>
    public static Stance BehindWall(GunStyle style)
    {
        // Shared by hips and chest so that they face the same way. The gun turns 10 degrees less:
        // a rifle's upright yaw of -26 becomes 12.
        const float Turn = 48;
        return new()
        {
            Hips = new(-0.1f, 0.93f, 0.1f),
            HipsAngles = new(3, Turn, 0),
            ChestAngles = new(7, Turn, -2),
            HeadAngles = new(2, 20, -5),
            Hold = Turned(style.Upright, Turn - 10),
            LeftFoot = new(-0.2f, 0.3f, 24),
            RightFoot = new(0.1f, -0.08f, 66),
            Planted = 1,
        };
    }

    /// <summary>Kneeling side-on and off the middle, so that a camera behind him sees his gun, clear of the aim button.</summary>
    public static Stance KneelingAside(GunStyle style)
    {
        // Hips, chest and gun all take the full turn here, so a rifle's yaw of -26 becomes 32.
        const float Turn = 58;
        var stance = new Stance
        {
            Hips = new(-0.08f, 0.5f, -0.06f),
            HipsAngles = new(6, Turn, 0),
            ChestAngles = new(13, Turn, 0),
            HeadAngles = new(2, 24, 0),
            Hold = Turned(style.Upright, Turn),
            LeftFoot = new(0.1f, 0.28f, 36),
            RightFoot = new(new Vector3(-0.14f, 0.085f, -0.3f), 66, 58),
            Planted = 1,
        };
        // Moves the finished pose sideways as a whole: the hips go from -0.08 to -0.28, and the
        // feet keep their distance from them.
        return Shifted(stance, -0.2f);
    }

    /// <summary>As near the edge as the wall still hides him.</summary>
    public static Stance AtWallsEdge(GunStyle style) => Shifted(BehindWall(style), 0.2f);

    /// <summary>
    /// The head rolls against the blade, by 9.5 degrees for a rifle and 1 for pistols, so a gun
    /// held more side-on brings the head further over.
    /// </summary>
    public static Stance Aiming(GunStyle style) =>
        new()
        {
            Hips = new(0, 0.925f, -0.04f),
            HipsAngles = new(5, style.Blade * 0.85f, 0),
            ChestAngles = new(9, style.Blade, 3),
            HeadAngles = new(6, 3, -style.Blade * 0.25f),
            Hold = style.Aim,
            LeftFoot = new(-0.2f, 0.2f, 2),
            RightFoot = new(0.2f, -0.26f, 46),
            Aiming = 1,
            Planted = 1,
        };

    public static Stance AimingRoundWall(GunStyle style)
    {
        var stance = Aiming(style);
        // Hips and feet step out by different amounts to widen the stance. The feet end at 0.26
        // and 0.8 and the hips at 0.54, about midway, so a change to one offset needs the others
        // checked for balance.
        stance.Hips += new Vector3(StepOut - 0.16f, -0.03f, 0);
        stance.ChestAngles.Z -= 7;
        stance.LeftFoot.Position += Vector3.Right * (StepOut - 0.24f);
        stance.RightFoot.Position += Vector3.Right * (StepOut - 0.1f);
        return stance;
    }

    /// <summary>
    /// Both angles that Alert takes from the blade are replaced, so only the hold still depends on
    /// the style.
    /// </summary>
    public static Stance Manning(GunStyle style) =>
        Alert(style) with
        {
            HipsAngles = new(10, 26, 0),
            ChestAngles = new(20, 30, 0),
            HeadAngles = new(2, 4, -8),
            Manning = 1,
        };

    /// <summary>
    /// Keeps Alert's feet, so that Postures.LookingDown can start back into Alert without a step.
    /// That clip sets its own head angles in every stooping key, so the ones here don't show in it.
    /// </summary>
    public static Stance LookingDown(GunStyle style) =>
        Alert(style) with
        {
            Hips = new(0, 0.82f, -0.16f),
            HipsAngles = new(20, 14, 0),
            ChestAngles = new(38, 10, 0),
            HeadAngles = new(52, 0, 0),
            Hold = style.Slack,
        };

    /// <summary>
    /// Hips and both feet must move by the same amount, or the legs would slant. The parameter is a
    /// copy, so the caller's stance stays put.
    /// </summary>
    private static Stance Shifted(Stance stance, float right)
    {
        stance.Hips.X += right;
        stance.LeftFoot.Position += Vector3.Right * right;
        stance.RightFoot.Position += Vector3.Right * right;
        return stance;
    }

    /// <summary>
    /// Turns the places of both hands about the upright axis and adds the same yaw to their angles.
    /// With only one of the two, the gun would swing round the body yet point the old way, or turn
    /// on the spot.
    /// </summary>
    private static Hold Turned(Hold hold, float yaw)
    {
        var turn = Quaternion.FromAngles(0, yaw);
        return hold with
        {
            Gun = turn * hold.Gun,
            GunAngles = hold.GunAngles + Vector3.Up * yaw,
            FreeHand = turn * hold.FreeHand,
            FreeAngles = hold.FreeAngles + Vector3.Up * yaw,
        };
    }
}
