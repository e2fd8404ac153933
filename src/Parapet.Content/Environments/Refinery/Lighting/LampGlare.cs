/*
 * Draws two soft spots for a lamp each time it is asked: a halo that faces the eye, and a streak
 * on the ground between eye and lamp. Both come from Spot, which fades from a bright heart through
 * the lamp's colour to nothing. The ground is taken to lie at height zero.
 */
namespace Parapet.Content.Environments.Refinery.Lighting;

/// <summary>The halo round a lamp, and the streak that it draws on wet ground, which follows the eye.</summary>
internal sealed class LampGlare : EffectRenderer
{
    private const int Corners = 10;
    private const float Core = 0.3f;
    private const float FarthestStreak = 45;
    private const float StreakLift = 0.04f;

    public required Rgba Colour { get; init; }
    public required float Radius { get; init; }

    public override void Draw(EffectBatch batch)
    {
        var (lamp, eye) = (Object.Position, batch.Eye);

        // Moved 0.3 of a radius towards the eye, so that the halo stands in front of the lamp's
        // own mesh.
        Spot(
            batch,
            lamp + lamp.DirectionTo(eye) * Radius * Core,
            batch.Right * Radius,
            batch.Up * Radius,
            Rgba.White,
            0.9f
        );

        var away = (lamp - eye).Flat;
        float nearness = 1 - away.Length() / FarthestStreak;
        if (nearness <= 0)
            return;
        // Similar triangles give the point of reflection: an eye 2 m up and a lamp 6 m up give
        // 0.25, a quarter of the way to the lamp.
        float share = eye.Y / (eye.Y + lamp.Y);
        var mirrored = eye.Flat + away * share + Vector3.Up * StreakLift;
        var across = Vector3.Cross(Vector3.Up, away.Normalized) * Radius * share * 0.75f;
        Spot(
            batch,
            mirrored,
            across,
            away * MathF.Min(share, 1 - share) * 0.7f,
            Colour,
            MathF.Min(nearness * 1.3f, 0.7f) * MathF.Min(Radius * 1.2f, 1)
        );
    }

    private void Spot(EffectBatch batch, Vector3 centre, Vector3 across, Vector3 along, Rgba heart, float opacity)
    {
        var (bright, dim, clear) = (heart.WithAlpha(opacity), Colour.WithAlpha(opacity * 0.4f), Colour.WithAlpha(0));
        var from = across;
        for (int corner = 1; corner <= Corners; corner++)
        {
            // The last corner is a full turn, which closes the ring on its start.
            var (sin, cos) = float.SinCosPi(2f * corner / Corners);
            var to = across * cos + along * sin;
            batch.Triangle(centre, bright, centre + from * Core, dim, centre + to * Core, dim);
            batch.Triangle(centre + from * Core, dim, centre + from, clear, centre + to, clear);
            batch.Triangle(centre + from * Core, dim, centre + to, clear, centre + to * Core, dim);
            from = to;
        }
    }
}
