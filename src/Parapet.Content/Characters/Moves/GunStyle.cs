namespace Parapet.Content.Characters.Moves;

/// <summary>The ways of holding one kind of gun.</summary>
/// <param name="Slack">At ease, on patrol.</param>
/// <param name="Ready">Alert, in the open or behind low cover.</param>
/// <param name="Upright">Close to the body, behind a wall.</param>
/// <param name="Carry">On the run.</param>
/// <param name="Blade">How far the chest turns aside to aim, in degrees.</param>
public sealed record GunStyle(Hold Slack, Hold Ready, Hold Upright, Hold Carry, Hold Aim, float Blade)
{
    public static GunStyle Rifle { get; } =
        new(
            Slack: Both(new(0.12f, -0.38f, 0.23f), new(26, -62, 0), 0.5f),
            Ready: Both(new(0.17f, -0.29f, 0.2f), new(-24, -32, 0), 0.55f),
            Upright: Both(new(0.16f, -0.31f, 0.25f), new(-58, -26, 0), 0.4f),
            Carry: Both(new(0.02f, -0.3f, 0.24f), new(-24, -76, 0), 0.75f),
            Aim: Both(new(0.165f, -0.075f, 0.3f), Vector3.Zero, 0.85f),
            Blade: 38
        );

    /// <summary>Too heavy to shoulder: it is fired from the ribs.</summary>
    public static GunStyle Heavy { get; } =
        Rifle with
        {
            Ready = Both(new(0.22f, -0.36f, 0.16f), new(-12, -28, 0), 0.8f),
            Aim = Both(new(0.24f, -0.3f, 0.14f), Vector3.Zero, 0.9f),
            Blade = 42,
        };

    public static GunStyle Pistols { get; } =
        new(
            Slack: Pair(new(0.3f, -0.6f, 0.09f), new(62, 4, 0), 0.1f),
            Ready: Pair(new(0.25f, -0.14f, 0.28f), new(-58, 6, 0), 0.3f),
            Upright: Pair(new(0.24f, -0.06f, 0.25f), new(-78, 0, 0), 0.2f),
            Carry: Pair(new(0.27f, -0.3f, 0.2f), new(-25, -8, 0), 0.4f),
            Aim: Pair(new(0.21f, -0.05f, 0.58f), new(0, 0, 8), 0.5f),
            Blade: 4
        );

    private static Hold Both(Vector3 gun, Vector3 angles, float elbows) =>
        new()
        {
            Gun = gun,
            GunAngles = angles,
            Elbows = elbows,
        };

    private static Hold Pair(Vector3 gun, Vector3 angles, float elbows) =>
        Both(gun, angles, elbows) with
        {
            FreeHand = gun with { X = -gun.X },
            FreeAngles = angles * new Vector3(1, -1, -1),
            Freedom = 1,
        };
}
