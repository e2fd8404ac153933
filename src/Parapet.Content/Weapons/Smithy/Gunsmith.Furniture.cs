namespace Parapet.Content.Weapons.Smithy;

public sealed partial class Gunsmith
{
    /// <summary>The pistol grip under the origin, with its trigger.</summary>
    public void Grip(Paint? paint = null)
    {
        Plate(paint ?? livery.Dark, 3.6f, 0.8f, "-5.6,1 1.4,1 0.6,-2.2 -0.7,-3.6 -0.3,-5 -2.6,-11.6 -8.4,-10 -5,-2.6");
        Plate(livery.Accent, 3.9f, 0.3f, "-4.4,-3.4 -1.9,-4.1 -3.4,-9.8 -6.8,-8.9");
        Trigger();
    }

    public void Trigger()
    {
        Plate(livery.Dark, 1.8f, 0.25f, "0,-2.6 6.4,-2.6 7.4,0.6 8.6,0.6 7.2,-3.7 -0.6,-3.7");
        Inlay(livery.Bright, 0.9f, "2.6,0.9 3.9,0.9 3.6,-0.8 4.5,-2.1 2.8,-1.2");
    }

    /// <summary>The half of a receiver that holds the grip, flaring into a well for the magazine.</summary>
    public void LowerReceiver(Paint paint)
    {
        Plate(paint, 4.3f, 0.55f, "-8.6,4.2 17.4,4.2 17,-1 17.6,-3.4 8,-2.2 8,0.4 -4.5,0.4 -8.6,2.6");
        Plate(livery.Accent, 4.7f, 0.2f, "9.4,2.8 16,2.8 15.8,-1.4 9.4,-0.7");
        Selector(-2.4f, 2.4f, 4.3f);
        Pins(4.9f, (-6.2f, 3.1f), (3, 2.2f), (6.4f, 2.2f));
    }

    /// <summary>An upright grip that hangs from the fore-end.</summary>
    public void ForeGrip(float at, float up, Paint? paint = null)
    {
        using var _ = At(at, up);
        Plate(paint ?? livery.Dark, 3.2f, 0.7f, "-3.2,0.2 3.2,0.2 1.8,-2 1.6,-9 -2,-9 -1.9,-2");
        Block(livery.Accent, -2.3f, 1.9f, -9.6f, -8.2f, 3.6f, 0.4f);
    }

    /// <summary>A ramp under the fore-end, with a stop for the fingers.</summary>
    public void HandStop(float at, float up)
    {
        using var _ = At(at, up);
        Plate(livery.Dark, 3.4f, 0.6f, "-7,0.3 7,0.3 7.4,-3.4 5.6,-3.4 4.4,-1.6 -4.4,-5 -6,-4.6");
    }

    /// <summary>The ribbed rubber that ends a stock at <paramref name="at"/>.</summary>
    public void ButtPad(float at, float bottom, float top, float width = 5)
    {
        Plate(
            livery.Dark * 0.8f,
            width,
            0.55f,
            (at + 2.8f, top),
            (at + 0.2f, top - 0.4f),
            (at + 0.6f, (top + bottom) / 2),
            (at + 0.2f, bottom),
            (at + 2.8f, bottom)
        );
        foreach (float up in Row(bottom + 2, top - 2, 5))
            Block(livery.Dark, at, at + 1.6f, up - 0.5f, up + 0.5f, width + 0.2f);
    }

    /// <summary>A pad for the cheek, raised on two posts from <paramref name="up"/>.</summary>
    public void CheekRest(Paint paint, float from, float to, float up)
    {
        foreach (float at in Row(from + 2.5f, to - 3.5f, 2))
            Wire(livery.Bright, 0.55f, (at, up - 1), (at, up + 2));
        Plate(paint, 4.6f, 0.7f, (from, up + 1.2f), (to, up + 1.2f), (to - 2, up + 3.8f), (from + 0.5f, up + 3.8f));
    }

    /// <summary>Two legs that reach forward and down, or lie along the barrel at a small <paramref name="drop"/> in degrees.</summary>
    public void Bipod(float at, float up, float length, float drop)
    {
        Block(livery.Dark, at - 2, at + 2, up - 1.4f, up + 2, 4.4f, 0.5f);
        Disc(livery.Accent, at, up, 1.3f, 6.2f, 0.3f);
        m.BothSides(() =>
        {
            using var _ = m.At(2, up, at, pitch: drop);
            using var splay = m.At(0, 0, 0, yaw: drop * 0.35f);
            Pipe(livery.Dark, 0, 1, 0, length * 0.55f);
            Pipe(livery.Accent, 0, 1.15f, length * 0.55f, length * 0.55f + 1.4f);
            Pipe(livery.Bright, 0, 0.6f, length * 0.55f, length);
            Tube(livery.Dark, 0, (0.8f, length - 2), (1.4f, length - 0.6f), (1.2f, length));
        });
    }

    /// <summary>A handle on a bent arm, which reaches back from its hinge.</summary>
    public void CarryHandle(float at, float up, Paint paint)
    {
        Block(livery.Dark, at - 1.5f, at + 1.5f, up - 1, up + 1.4f, 3.4f, 0.4f);
        Wire(livery.Bright, 0.6f, (at, up), (at - 0.6f, up + 4.6f), (at - 2.6f, up + 6.4f), (at - 5, up + 6.4f));
        Tube(paint, up + 6.4f, (1.1f, at - 14), (1.6f, at - 13), (1.7f, at - 9), (1.5f, at - 4.6f), (1.1f, at - 4));
    }
}
