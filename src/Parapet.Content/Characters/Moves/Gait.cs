namespace Parapet.Content.Characters.Moves;

/// <summary>One way of getting along, from which a looping clip of two steps is worked out so that no foot slips.</summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Contact">The share of the loop that each foot spends on the ground.</param>
/// <param name="Bob">How far the hips rise over a planted foot; in a run they sink there instead.</param>
/// <param name="Kick">How high a heel comes.</param>
public sealed record Gait(float Speed, float Seconds, float Contact, float Hips, float Bob, float Lean, float Kick)
{
    private const int Keys = 24;
    private const float Track = 0.105f;
    private const float ToeLength = 0.17f;

    public static Gait Walk { get; } = new(1.2f, 1, Contact: 0.6f, Hips: 0.975f, Bob: 0.022f, Lean: 4, Kick: 0.07f);
    public static Gait Jog { get; } = new(3, 0.68f, Contact: 0.36f, Hips: 0.95f, Bob: -0.028f, Lean: 15, Kick: 0.25f);
    public static Gait Run { get; } = new(5.5f, 0.6f, Contact: 0.26f, Hips: 0.935f, Bob: -0.035f, Lean: 24, Kick: 0.4f);
    public static Gait Creep { get; } = new(1.2f, 0.9f, Contact: 0.6f, Hips: 0.72f, Bob: 0.012f, Lean: 34, Kick: 0.09f);
    public static Gait Scurry { get; } =
        new(3.2f, 0.58f, Contact: 0.44f, Hips: 0.76f, Bob: -0.02f, Lean: 38, Kick: 0.16f);

    /// <summary>Standing, in this gait's rhythm: the slow end of a blend.</summary>
    public Motion Halted(Stance stance) => new Clip(Seconds, (0, stance with { Planted = 0 })) { Loops = true };

    public Motion With(Hold hold, string stepEvent)
    {
        var keys = Enumerable.Range(0, Keys + 1).Select(key => key / (float)Keys);
        return new Clip(Seconds, [.. keys.Select(phase => (phase * Seconds, (float[])At(phase, hold)))])
        {
            Loops = true,
            Events = [(0.36f * Seconds, stepEvent), (0.86f * Seconds, stepEvent)],
        };
    }

    /// <summary>At phase 0 the left foot is in the middle of its contact, in every gait, so that they blend.</summary>
    private Stance At(float phase, Hold hold)
    {
        float effort = MathF.Min(Speed / 4, 1);
        float weight = float.CosPi(2 * phase);
        float swing = float.SinPi(2 * phase);
        float bounce = float.CosPi(4 * phase);
        float lag = float.CosPi(4 * phase - 0.35f);

        hold.Gun += new Vector3(swing * 0.05f * effort, lag * Bob * 0.5f, swing * (0.015f + hold.Freedom * -0.14f));
        hold.GunAngles += new Vector3(-lag * 3 * effort, swing * 9 * effort, 0);
        hold.FreeHand += new Vector3(0, lag * Bob * 0.5f, swing * 0.14f);
        return new()
        {
            Hips = new(-weight * 0.018f, Hips + bounce * Bob, -Lean * 0.002f),
            HipsAngles = new(Lean * 0.55f, -swing * (6 + 6 * effort), -weight * 3),
            ChestAngles = new(Lean + lag * 2 * effort, 7 + swing * (3 + 7 * effort), weight * 2),
            HeadAngles = new(Lean * 0.2f + lag * effort, swing * 1.5f, 0),
            Hold = hold,
            LeftFoot = Foot(phase, -1),
            RightFoot = Foot(phase + 0.5f, 1),
            Streaming = Speed * 6 + lag * 8 * effort,
        };
    }

    private Foothold Foot(float phase, float side)
    {
        float reach = Speed * Seconds * Contact / 2;
        float behind = 0.03f + Kick * 0.3f;
        float pushOff = 28 + Kick * 60;
        float sinceLanding = (phase + Contact / 2) % 1;
        float z;
        float lift;
        float pitch;
        if (sinceLanding < Contact)
        {
            float t = sinceLanding / Contact;
            pitch = pushOff * Ease.InQuad(Blend.InverseLerp(0.55f, 1, t)) - 14 * Blend.InverseLerp(0.2f, 0, t);
            (z, lift) = (reach * (1 - 2 * t), 0);
        }
        else
        {
            // The foot trails on after it leaves the ground, and paws back a little before it lands.
            float t = (sinceLanding - Contact) / (1 - Contact);
            z = reach * -float.CosPi(t) - Kick * 0.5f * float.SinPi(2 * t) * (1 - 0.4f * t);
            lift = Kick * float.SinPi(MathF.Pow(t, 0.6f));
            pitch = float.Lerp(pushOff + Kick * 110 * float.SinPi(t), -14, Blend.Smooth((t - 0.15f) / 0.75f));
        }
        // A foot that tips rolls over its toes or its heel, which lifts the ankle.
        float tip = MathF.Sin(float.DegreesToRadians(MathF.Min(pitch, 60)));
        float roll = tip > 0 ? tip * ToeLength * 0.62f : -tip * 0.06f;
        return new(new Vector3(side * Track, lift + roll, z - behind + MathF.Max(tip, 0) * 0.1f), side * 5, pitch);
    }
}
