namespace Parapet.Content.Weapons.Smithy;

public sealed partial class Gunsmith
{
    /// <summary>A plain barrel, with a nut where it leaves the gun.</summary>
    public void Barrel(float from, float to, float radius = 1.2f)
    {
        Pipe(livery.Metal, Bore, radius, from - 1, to);
        Pipe(livery.Bright, Bore, radius + 0.35f, from - 0.2f, from + 1.6f);
    }

    /// <summary>Grooves along a barrel or a jacket.</summary>
    public void Flutes(Paint paint, float from, float to, float radius, int count = 6) =>
        Around(
            Bore,
            count,
            () => Block(paint, from, to, radius * 0.8f, radius + 0.05f, radius * 2.4f / count),
            turn: 90
        );

    /// <summary>Thin rings, for cooling or for a coil.</summary>
    public void Fins(Paint paint, float from, float to, int count, float radius)
    {
        float half = MathF.Min(0.6f, (to - from) / (count - 1) / 4);
        foreach (float at in Row(from, to, count))
            Pipe(paint, Bore, radius, at - half, at + half);
    }

    /// <summary>A sleeve round the barrel, pierced by rows of slots.</summary>
    public void Shroud(Paint paint, float from, float to, float radius, int slots)
    {
        Collar(paint, Bore, radius, from, to);
        float half = (to - from) / slots * 0.28f;
        foreach (float at in Row(from + 2.2f * half, to - 2.2f * half, slots))
            Around(
                Bore,
                6,
                () => Block(Livery.Recess, at - half, at + half, radius * 0.8f, radius, radius * 0.42f),
                turn: 90
            );
    }

    /// <summary>The slotted cage on a carbine's muzzle, 8 long.</summary>
    public void FlashHider(float end)
    {
        Tube(livery.Metal, Bore, (1.15f, end - 8), (1.9f, end - 7.4f), (1.9f, end - 1), (1.4f, end));
        Ribs(Livery.Recess, end - 5.8f, end - 2.4f, 3, Bore - 0.85f, Bore + 0.85f, 3.8f);
        Mouth(end, 0.8f);
    }

    /// <summary>A funnel that ends in the muzzle.</summary>
    public void Cone(Paint paint, float end, float length, float radius)
    {
        float neck = radius * 0.55f;
        Collar(livery.Dark, Bore, neck + 0.5f, end - length - 2, end - length + 0.5f);
        Tube(paint, Bore, (neck, end - length), (radius, end - 0.8f), (radius, end));
        Mouth(end, radius - 0.5f);
    }

    /// <summary>A squared brake with ports in its cheeks, 9 long at a size of 1.</summary>
    public void Brake(Paint paint, float end, float size = 1)
    {
        using (At(end, Bore, scale: size))
        {
            Plate(paint, 4.2f, 0.6f, "-9,-1.3 -7.6,-2.2 -0.8,-2.2 0,-1.3 0,1.3 -0.8,2.2 -7.6,2.2 -9,1.3");
            Vents(-7.4f, -1.2f, 3, -1.1f, 1.1f, 4.3f);
        }
        Mouth(end, 0.9f * size);
    }

    public void Suppressor(Paint paint, float from, float end, float radius)
    {
        Tube(paint, Bore, (radius * 0.5f, from), (radius, from + 1.6f), (radius, end - 1), (radius * 0.75f, end));
        Pipe(livery.Accent, Bore, radius + 0.15f, from + 2.6f, from + 4.2f);
        Pipe(livery.Accent, Bore, radius + 0.15f, end - 3, end - 2.2f);
        Flutes(Livery.Recess, from + 6, end - 4.6f, radius, 8);
        Mouth(end, 0.9f);
    }

    private void Mouth(float end, float radius) => Pipe(Livery.Recess, Bore, radius, end - 0.2f, end + 0.1f);
}
