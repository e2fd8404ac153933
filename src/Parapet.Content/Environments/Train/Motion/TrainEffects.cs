/*
 * Builds the streams of leaves and smoke as scene objects. The public methods pass their layers to
 * Stream, which puts them in one flowing effect on a new object. The trains stand still, so the
 * sense of speed comes from drifts towards -z that scale with Railway.Speed.
 */
namespace Parapet.Content.Environments.Train.Motion;

/// <summary>What the wind of the journey carries back along the trains.</summary>
internal static class TrainEffects
{
    /// <summary>
    /// Goes back at 0.7 of the train's speed, 17 * 0.7 = 11.9, and sinks by 0.5 as it goes.
    /// </summary>
    private static readonly ParticleLayer YellowLeaves = new(ParticleShape.Chip)
    {
        Rate = 14,
        Colour = Rgba.Hex(0xFFCB2E),
        Surround = new(10, 8, 26),
        Drift = new(0.6f, -0.5f, -Railway.Speed * 0.7f),
        Sway = 0.35f,
        Life = (1.2f, 1.8f),
        Size = (0.04f, 0.07f),
        Opacity = new((0, 0), (0.1f, 1), (0.9f, 1), (1, 0)),
    };

    // It is thrown high at once, so that it never hides a man on a roof.
    private static readonly ParticleLayer Exhaust = new(ParticleShape.Puff)
    {
        Rate = 13,
        Colour = Rgba.White,
        Edge = Rgba.Hex(0xB4B8CC),
        IsLit = true,
        IsUpright = true,
        Direction = Vector3.Up,
        Cone = (0, 12),
        Speed = (11, 14),
        Drag = 2.6f,
        Lift = 1,
        Drift = -Vector3.Forward * Railway.Speed * 0.6f,
        Life = (1.5f, 2),
        Size = (1.2f, 1.7f),
        Growth = new((0, 0.25f), (0.3f, 0.7f), (1, 1.1f)),
        Opacity = new((0, 0.95f), (0.5f, 0.8f), (1, 0)),
    };

    /// <summary>
    /// Whatever is not listed, such as drift, drag and colours, comes from Exhaust and changes with
    /// it. This field must stay below Exhaust, as static fields are set in textual order.
    /// </summary>
    private static readonly ParticleLayer StoveFumes = Exhaust with
    {
        Rate = 12,
        Speed = (2.5f, 3.5f),
        Life = (0.5f, 0.8f),
        Size = (0.3f, 0.45f),
        Opacity = EffectPalette.FadeFrom(0.6f),
    };

    public static SceneObject Leaves() =>
        Stream("Leaves", YellowLeaves, YellowLeaves with { Colour = Rgba.Hex(0xF7931E) });

    public static SceneObject FunnelSmoke() => Stream("Smoke", Exhaust);

    public static SceneObject StoveSmoke() => Stream("Smoke", StoveFumes);

    private static SceneObject Stream(string name, params ParticleLayer[] layers) =>
        new(name) { Components = [EffectTemplates.Flowing(layers)] };
}
