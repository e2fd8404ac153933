/*
 * Draws the aiming parts that a gun can carry, from telescopic scopes to a torch. Each method
 * takes a place along the barrel and a height, works out its own proportions from them, and hands
 * these to the kit's plain shapes, which add to the shared mesh builder. Nothing is returned, and
 * no method relies on another having run before it. Scope and DotSight both leave their knobs to
 * Turrets.
 */
namespace Parapet.Content.Weapons.Smithy;

public sealed partial class Gunsmith
{
    /// <summary>A telescopic sight whose rings stand at <paramref name="up"/>; its front lens has a radius of <paramref name="bell"/>.</summary>
    public void Scope(float from, float to, float up, float bell = 2.9f, Paint? paint = null)
    {
        var body = paint ?? livery.Dark;
        // Lifts the axis so that the bell clears the mount by 1: with up 14.1 and bell 4.1 the
        // axis is at 19.2 and the bell's underside at 15.1.
        float axis = up + bell + 1;
        float waist = bell * 0.55f;
        float eye = bell * 0.8f;
        // The front third holds the flare: from -9 to 26 it starts at 14.45. The ring places below
        // stay in order only if the scope is longer than about 11.7.
        float flare = to - (to - from) * 0.33f;
        Tube(
            body,
            axis,
            (eye - 0.5f, from),
            (eye, from + 0.4f),
            (eye, from + 3.4f),
            (waist, from + 5),
            (waist, flare),
            (bell, flare + 3),
            (bell, to),
            (bell - 0.4f, to + 0.3f)
        );
        Pipe(livery.Light, axis, eye - 0.9f, from - 0.15f, from + 0.1f);
        Tube(livery.Light, axis, (bell - 0.6f, to), (bell - 0.7f, to + 0.5f), (bell * 0.4f, to + 0.9f), (0, to + 1));
        Pipe(livery.Accent, axis, bell + 0.15f, to - 2.6f, to - 1.4f);
        Pipe(livery.Accent, axis, eye + 0.12f, from + 2, from + 2.6f);
        foreach (float at in Row(from + 6.4f, flare - 1.4f, 2))
        {
            Pipe(livery.Metal, axis, waist + 0.5f, at - 0.8f, at + 0.8f);
            // The foot sinks 0.6 below the mount and 0.3 into the waist, so that no gap shows at
            // either end.
            Block(livery.Metal, at - 1.2f, at + 1.2f, up - 0.6f, axis - waist + 0.3f, 3.2f, 0.4f);
            Pins(3.8f, (at, up + 0.6f));
        }
        Turrets((from + 5 + flare) / 2, axis, waist);
    }

    /// <summary>A stubby tube sight on a riser.</summary>
    public void DotSight(float at, float up)
    {
        float axis = up + 3.6f;
        Block(livery.Metal, at - 2.6f, at + 2.6f, up - 0.5f, up + 2, 3.2f, 0.4f);
        Collar(livery.Dark, axis, 2.3f, at - 4, at + 4);
        Collar(livery.Accent, axis, 2.6f, at + 2.4f, at + 4.6f);
        Tube(livery.Light, axis, (1.7f, at - 4.15f), (1.9f, at + 4.7f), (0, at + 5.3f));
        Turrets(at - 0.6f, axis, 1.5f);
    }

    /// <summary>An open sight: a glowing pane under a hood.</summary>
    public void ReflexSight(float at, float up)
    {
        // Holds until the method returns, so the fixed outlines below are measured from the
        // sight's foot.
        using var _ = At(at, up);
        Plate(livery.Dark, 4, 0.5f, "-5.5,-0.3 5,-0.3 5,2 -4,2.6 -5.5,1.8");
        Flanks(1.9f, () => Plate(livery.Dark, 0.8f, 0.2f, "0,2 5,1.6 4.6,6.6 2,6.6"));
        Block(livery.Accent, 1.5f, 5, 6.2f, 7.1f, 4.8f, 0.3f);
        Inlay(livery.Light, 4.7f, "1.6,2.9 4.1,2.9 3.9,5.6 2.6,5.6");
        Pins(4.5f, (-3.4f, 1), (-1.6f, 1));
    }

    public void FrontSight(float at, float up, float height = 4.4f)
    {
        Plate(
            livery.Dark,
            1.6f,
            0.3f,
            (at - 3.5f, up),
            (at + 1, up),
            (at + 0.5f, up + height),
            (at - 0.9f, up + height)
        );
        Disc(livery.Light, at - 0.25f, up + height - 1.1f, 0.35f, 1.7f);
    }

    public void RearSight(float at, float up)
    {
        Plate(livery.Dark, 2.8f, 0.4f, (at - 1.6f, up), (at + 4, up), (at + 1, up + 3), (at - 1.2f, up + 3));
        Disc(livery.Bright, at + 0.2f, up + 1.4f, 0.8f, 3.6f);
    }

    /// <summary>A lamp or a laser, 8 long, that ends at <paramref name="end"/>.</summary>
    public void Torch(float end, float up)
    {
        // Here up is the centre line itself, not a surface to stand on.
        Tube(livery.Dark, up, (1, end - 8), (1.3f, end - 7.5f), (1.3f, end - 3), (1.8f, end - 2.2f), (1.8f, end));
        Tube(livery.Light, up, (1.4f, end), (1.2f, end + 0.4f), (0, end + 0.6f));
    }

    /// <summary>A ring with cross wires on a stalk, which a gunner sees from behind.</summary>
    public void RingSight(float at, float up, float radius)
    {
        Vector3 centre = new(0, up + 3 + radius, at);
        m.Rod(livery.Dark, new(0, up - 1, at), centre + Vector3.Up * radius, 0.3f);
        m.Rod(livery.Dark, centre - Vector3.Right * radius, centre + Vector3.Right * radius, 0.25f);
        Block(livery.Dark, at - 1, at + 1, up - 1, up + 2.6f, 1.6f, 0.3f);
        // Twelve flat blocks close a ring when each is at least 2 tan 15°, about 0.536, of the
        // radius wide; 0.54 leaves a slight overlap.
        Around(centre.Y, 12, () => Block(livery.Bright, at - 0.5f, at + 0.5f, radius - 0.5f, radius, radius * 0.54f));
    }

    /// <summary>
    /// Knobs above and on both sides. The rod starts on the axis, so it meets a tube of any waist,
    /// and the crosswise disc sticks out 1.4 on each side, as far as the metal rod does above.
    /// </summary>
    private void Turrets(float at, float axis, float waist)
    {
        m.Rod(livery.Metal, new(0, axis, at), new(0, axis + waist + 1.4f, at), 1.3f, 10);
        m.Rod(livery.Accent, new(0, axis + waist + 1.2f, at), new(0, axis + waist + 2, at), 1.5f, 10);
        Disc(livery.Bright, at, axis, 1.2f, 2 * waist + 2.8f, 0.25f);
    }
}
