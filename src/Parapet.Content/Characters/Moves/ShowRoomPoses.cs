namespace Parapet.Content.Characters.Moves;

/// <summary>The ways in which the player's soldiers stand to be admired. Each soldier's row chooses one.</summary>
public static class ShowRoomPoses
{
    public static Stance Of(SoldierId soldier) => SoldierCatalogue.Of(soldier).Pose;

    public static Stance Guard =>
        Square(GunStyle.Rifle.Slack with { Gun = new(0.13f, -0.38f, 0.25f), GunAngles = new(-24, -68, 0) }, 0.2f);

    public static Stance Swagger => Contrapposto(Raised);

    public static Stance Braced => Square(GunStyle.Rifle.Slack with { GunAngles = new(10, -70, 0), Elbows = 1 }, 0.26f);

    public static Stance Woodsman => Square(OnTheShoulder, 0.21f);

    public static Stance Slouch => Contrapposto(GunStyle.Rifle.Slack with { GunAngles = new(36, -56, 0) });

    /// <summary>The gun points at the sky from one hand, and the other rests on the hip.</summary>
    private static Hold Raised =>
        new()
        {
            Gun = new(0.33f, -0.2f, 0.22f),
            GunAngles = new(-76, 62, 0),
            FreeHand = new(-0.21f, -0.47f, 0.07f),
            FreeAngles = new(35, 55, 0),
            Freedom = 1,
            Elbows = 0.9f,
        };

    /// <summary>The gun lies back over the shoulder like a woodsman's axe, and the other arm hangs.</summary>
    private static Hold OnTheShoulder =>
        Raised with
        {
            Gun = new(0.44f, -0.03f, 0.05f),
            GunAngles = new(-148, 40, 0),
            FreeHand = new(-0.35f, -0.66f, 0.08f),
            FreeAngles = new(70, 0, 0),
            Elbows = 0.4f,
        };

    private static Stance Square(Hold hold, float straddle) =>
        new()
        {
            Hips = new(0, 0.975f, 0),
            HipsAngles = new(0, 6, 0),
            ChestAngles = new(-2, 8, 0),
            HeadAngles = new(-1, -3, 0),
            Hold = hold,
            LeftFoot = new(-straddle, 0.06f, -16),
            RightFoot = new(straddle, -0.05f, 24),
        };

    private static Stance Contrapposto(Hold hold) =>
        new()
        {
            Hips = new(-0.05f, 0.99f, 0),
            HipsAngles = new(0, -4, -6),
            ChestAngles = new(-2, 4, 3),
            HeadAngles = new(1, -4, -4),
            Hold = hold,
            LeftFoot = new(-0.11f, -0.02f, -12),
            RightFoot = new(0.21f, 0.1f, 26),
        };
}
