/*
 * Turns one particle into a few coloured triangles in the batch and keeps nothing between calls.
 * Paint picks a method by shape. The round shapes and chips are laid out with Spoke, which turns
 * an angle into a direction in the camera's plane, while tongues and streaks follow the particle's
 * Tail and only turn their breadth to the eye. PaintRing has its plane from the caller, so the
 * same band can face the camera, lie level or trail a tracer. Soft edges come from corners with an
 * alpha of 0.
 */
namespace Parapet.Engine.Particles;

/// <summary>Paints the shapes of particles into a batch.</summary>
public static class ParticlePainter
{
    private const int PuffSides = 16;
    private const int RingSides = 24;
    /// <summary>
    /// Has to be even: long and short rays alternate, and an odd number would put two long ones
    /// side by side where the circle closes.
    /// </summary>
    private const int StarRays = 8;

    // A tongue of flame's outline, as how far along it and how wide it is at each point. Kept in the assembly's own
    // data: an array would be built as the first muzzle flash of the process is drawn, in the middle of a fight.
    private static ReadOnlySpan<float> TongueAlong => [0.06f, 0.22f, 0.45f, 0.72f, 1];
    /// <summary>
    /// Paired with TongueAlong by index, so both need the same length. The last width is 0, which
    /// closes the leaf to a point.
    /// </summary>
    private static ReadOnlySpan<float> TongueWidth => [0.65f, 1, 0.82f, 0.38f, 0];

    public static void Paint(this EffectBatch batch, ParticleShape shape, in Particle particle)
    {
        switch (shape)
        {
            case ParticleShape.Glow:
                Glow(batch, particle);
                break;
            case ParticleShape.Puff:
                Puff(batch, particle);
                break;
            case ParticleShape.Star:
                Star(batch, particle);
                break;
            case ParticleShape.Streak:
                Streak(batch, particle);
                break;
            case ParticleShape.Tongue:
                Tongue(batch, particle);
                break;
            case ParticleShape.Chip:
                Chip(batch, particle);
                break;
            case ParticleShape.Ring:
                batch.PaintRing(particle, batch.Right, batch.Up);
                break;
            case ParticleShape.GroundRing:
                batch.PaintRing(particle, Vector3.Right, Vector3.Forward);
                break;
        }
    }

    private static void Glow(EffectBatch batch, in Particle p)
    {
        const float Speck = 0.01f;
        // A radius under a hundredth of the distance makes do with 5 sides: for 0.1 m, that is
        // anything beyond 10 m.
        int sides = p.Size < Speck * Vector3.Distance(batch.Eye, p.Position) ? 5 : 10;
        Rgba clear = p.Edge.WithAlpha(0);
        Vector3 last = p.Position + Spoke(batch, p.Phase) * p.Size;
        for (int side = 1; side <= sides; side++)
        {
            Vector3 next = p.Position + Spoke(batch, p.Phase + MathF.Tau * side / sides) * p.Size;
            batch.Triangle(p.Position, p.Colour, last, clear, next, clear);
            last = next;
        }
    }

    private static void Puff(EffectBatch batch, in Particle p)
    {
        const float Body = 0.84f;
        Vector3 highlight = p.Position + batch.Up * (p.Size * 0.25f);
        var (lastSpoke, lastColour) = (Vector3.Zero, Rgba.Clear);
        // Runs one past the last side: spoke 0 only sets the first edge, and spoke 16 falls on it
        // again to close the outline.
        for (int side = 0; side <= PuffSides; side++)
        {
            float angle = MathF.Tau * side / PuffSides;
            // Whole multiples of the angle, 3 and 5, let the outline meet itself after a full
            // turn. The radius stays within 0.88 to 1.12 of the size.
            float lumps =
                1 + 0.07f * MathF.Sin(3 * angle + p.Phase + p.Age) + 0.05f * MathF.Sin(5 * angle - 2 * p.Phase);
            Vector3 spoke = Spoke(batch, angle) * (p.Size * lumps);
            // The sine is 1 at the top and -1 at the bottom, so the edge colour's share goes from
            // 0.3 above through 0.7 at the sides to 1.1 below.
            Rgba colour = Blend.Lerp(p.Colour, p.Edge, 0.7f - 0.4f * MathF.Sin(angle));
            if (side > 0)
            {
                Vector3 a = p.Position + lastSpoke * Body;
                Vector3 b = p.Position + spoke * Body;
                batch.Triangle(highlight, p.Colour, a, lastColour, b, colour);
                batch.Triangle(a, lastColour, p.Position + lastSpoke, lastColour.WithAlpha(0), b, colour);
                batch.Triangle(
                    b,
                    colour,
                    p.Position + lastSpoke,
                    lastColour.WithAlpha(0),
                    p.Position + spoke,
                    colour.WithAlpha(0)
                );
            }
            (lastSpoke, lastColour) = (spoke, colour);
        }
    }

    private static void Star(EffectBatch batch, in Particle p)
    {
        const float Waist = 0.3f;
        const float HalfRay = MathF.PI / StarRays;
        Rgba waist = Blend.Lerp(p.Colour, p.Edge, 0.45f);
        for (int ray = 0; ray < StarRays; ray++)
        {
            float angle = p.Phase + 2 * HalfRay * ray;
            // Even rays reach 0.76 to 1.04 of the size and odd ones 0.44 to 0.72, so all end
            // outside the waist at 0.3.
            float length = (ray % 2 == 0 ? 0.9f : 0.58f) + 0.14f * MathF.Sin(ray * 2.3f + p.Phase * 5);
            Vector3 left = p.Position + Spoke(batch, angle - HalfRay) * (p.Size * Waist);
            Vector3 right = p.Position + Spoke(batch, angle + HalfRay) * (p.Size * Waist);
            batch.Triangle(p.Position, p.Colour, left, waist, right, waist);
            batch.Triangle(left, waist, p.Position + Spoke(batch, angle) * (p.Size * length), p.Edge, right, waist);
        }
    }

    private static void Tongue(EffectBatch batch, in Particle p)
    {
        const float Waver = 0.55f;
        const float WaverRate = 11;
        // At right angles to both the tail and the line of sight, so that the leaf turns its full
        // breadth to the camera.
        Vector3 across = Vector3.Cross(p.Tail.Normalized, p.Position.DirectionTo(batch.Eye)).Normalized * p.Size;
        var (lastSpine, lastHalf, lastColour) = (p.Position, Vector3.Zero, p.Colour);
        Rgba flank = Blend.Lerp(p.Colour, p.Edge, 0.8f);
        for (int point = 0; point < TongueAlong.Length; point++)
        {
            var (along, width) = (TongueAlong[point], TongueWidth[point]);
            // The wave grows with the distance along, which holds the root still while the tip
            // whips. Age is subtracted, so it runs towards the tip, at 11 / 4 = 2.75 lengths a
            // second.
            Vector3 spine =
                p.Position
                + p.Tail * along
                + across * (Waver * along * MathF.Sin(p.Phase + along * 4 - p.Age * WaverRate));
            Rgba colour = Blend.Lerp(p.Colour, p.Edge, along * along);
            for (int side = -1; side <= 1; side += 2)
            {
                Vector3 edge = spine + across * (width * side);
                batch.Triangle(lastSpine, lastColour, lastSpine + lastHalf * side, flank, edge, flank);
                batch.Triangle(lastSpine, lastColour, edge, flank, spine, colour);
            }
            (lastSpine, lastHalf, lastColour) = (spine, across * width, colour);
        }
    }

    /// <summary>
    /// Two mirrored halves of a kite, widest 12% of the way down the tail.
    /// </summary>
    private static void Streak(EffectBatch batch, in Particle p)
    {
        const float WidestAt = 0.12f;
        Vector3 middle = p.Position + p.Tail * WidestAt;
        Vector3 across = Vector3.Cross(p.Tail.Normalized, middle.DirectionTo(batch.Eye)).Normalized * p.Size;
        Vector3 tip = p.Position + p.Tail;
        Rgba flank = Blend.Lerp(p.Colour, p.Edge, 0.75f);
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 shoulder = middle + across * side;
            batch.Triangle(p.Position, p.Colour, shoulder, flank, middle, p.Colour);
            batch.Triangle(middle, p.Colour, shoulder, flank, tip, p.Edge);
        }
    }

    private static void Chip(EffectBatch batch, in Particle p)
    {
        const float TumbleRate = 9;
        // A phase from 0 to a full turn gives spins from -9 to 9 radians a second: π / 2 turns at
        // 9 * (0.5 - 1) = -4.5.
        float angle = p.Phase + p.Age * TumbleRate * (p.Phase / MathF.PI - 1);
        Vector3 along = Spoke(batch, angle) * p.Size;
        // The width swings between 0.25 and 0.85 of the size, which looks like turning over though
        // the chip stays flat to the camera.
        Vector3 across =
            Spoke(batch, angle + 1.3f) * (p.Size * (0.55f + 0.3f * MathF.Sin(p.Phase * 7 + p.Age * TumbleRate)));
        batch.Triangle(
            p.Position + along,
            p.Colour,
            p.Position + across,
            p.Colour,
            p.Position - along * 0.8f,
            p.Colour
        );
        batch.Triangle(p.Position + along, p.Edge, p.Position - across, p.Edge, p.Position - along * 0.8f, p.Edge);
    }

    /// <summary>A band in the plane of two axes, sharp at its outer edge and fading inwards.</summary>
    public static void PaintRing(this EffectBatch batch, in Particle p, Vector3 right, Vector3 up)
    {
        const float Hole = 0.72f;
        Rgba clear = p.Edge.WithAlpha(0);
        // An offset from the centre, not a point, so that scaling it by Hole gives the inner edge.
        // The band is round only if the axes are of unit length and at right angles.
        Vector3 last = right * p.Size;
        for (int side = 1; side <= RingSides; side++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * side / RingSides);
            Vector3 next = (right * cosine + up * sine) * p.Size;
            batch.Triangle(p.Position + last, p.Colour, p.Position + next, p.Colour, p.Position + last * Hole, clear);
            batch.Triangle(
                p.Position + next,
                p.Colour,
                p.Position + next * Hole,
                clear,
                p.Position + last * Hole,
                clear
            );
            last = next;
        }
    }

    private static Vector3 Spoke(EffectBatch batch, float angle)
    {
        var (sine, cosine) = MathF.SinCos(angle);
        return batch.Right * cosine + batch.Up * sine;
    }
}
