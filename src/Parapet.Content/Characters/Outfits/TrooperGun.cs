/*
 * Holds the guns that soldiers carry as ready-made static records, each a mesh with its length.
 * Make wraps a drawing method in a recipe that sets the scale and draws the shared grip, then lets
 * the method add the rest. Drawing is done in centimetres, while Length, Bore and Muzzle are in
 * metres.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>A gun of the enemies or the allies, in few triangles. The origin is the top of the grip and +z the barrel.</summary>
/// <param name="Length">From the grip to the muzzle.</param>
public sealed record TrooperGun(Mesh Mesh, float Length)
{
    /// <summary>
    /// Barrel's default height of 7 is this in centimetres, so change both together or the muzzle
    /// point leaves the barrel.
    /// </summary>
    public const float Bore = 0.07f;

    private const float Centimetre = 0.01f;

    /// <summary>
    /// Static initialisers run from top to bottom, so keep the paints above the guns, whose drawing
    /// code reads them.
    /// </summary>
    private static readonly Paint Steel = new(0x4C566A, 0.5f);
    private static readonly Paint Black = new(0x2C303C, 0.3f);
    private static readonly Paint Wood = new(0xA55E30, 0.2f);

    /// <summary>
    /// The length is in centimetres and has to follow the drawing: 62 is where Carbine's barrel
    /// ends, which puts Muzzle at (0, 0.07, 0.62).
    /// </summary>
    public static TrooperGun Rifle { get; } = Make("Trooper rifle", 62, m => Carbine(m, Wood));
    public static TrooperGun AllyRifle { get; } = Make("Ally rifle", 62, m => Carbine(m, new(0x3E78B8)));
    public static TrooperGun Stubby { get; } = Make("Trooper machine pistol", 42, DrawStubby);
    public static TrooperGun Rotary { get; } = Make("Trooper rotary gun", 80, DrawRotary);
    public static TrooperGun LongRifle { get; } = Make("Trooper long rifle", 98, DrawLongRifle);
    public static TrooperGun Pistol { get; } = Make("Trooper pistol", 24, DrawPistol);

    public Vector3 Muzzle => new(0, Bore, Length);

    private static TrooperGun Make(string name, float length, Action<MeshBuilder> draw) =>
        new(
            MeshBuilder.Recipe(
                name,
                m =>
                {
                    // Stays open through draw, so the drawing methods can write centimetres too.
                    using var _ = m.At(0, 0, 0, scale: Centimetre);
                    // Outline points are (forward, up), so a stock has negative first numbers.
                    m.Extrude(Black, 4, 0, (-5, 2), (1, 2), (-2, -11), (-8, -10));
                    draw(m);
                }
            ),
            length * Centimetre
        );

    private static void Barrel(
        MeshBuilder m,
        Paint paint,
        float from,
        float to,
        float radius,
        float up = 7,
        float side = 0
    ) => m.Rod(paint, new(side, up, from), new(side, up, to), radius, 5);

    private static void Carbine(MeshBuilder m, Paint furniture)
    {
        m.Box(Steel, 0, 6, 5, 5.4f, 9, 28);
        m.Box(furniture, 0, 6.5f, 30, 6.4f, 8, 22);
        m.Extrude(furniture, 5, 0, (-9, 9), (-30, 9), (-30, -4), (-9, 3));
        m.Extrude(Black, 3.6f, 0, (9, 2), (16, 2), (17, -8), (21, -15), (14, -18), (10, -9));
        m.Box(Black, 0, 11, 52, 2, 7, 3);
        Barrel(m, Steel, 40, 62, 1.9f);
    }

    private static void DrawStubby(MeshBuilder m)
    {
        m.Box(Black, 0, 6, 10, 6, 9, 40);
        m.Box(new(0xFF8A1E), 0, 6, 24, 7, 7, 14);
        m.Box(Steel, 0, -9, 12, 3.4f, 22, 5);
        m.Extrude(Steel, 2.4f, 0, (-10, 9), (-28, 9), (-28, -2), (-25, -2), (-24, 6), (-10, 6));
        Barrel(m, Steel, 30, 42, 2.4f);
    }

    private static void DrawRotary(MeshBuilder m)
    {
        m.Box(Black, 0, 8, 8, 13, 15, 44);
        m.Box(new(0xAE1626, glow: 0.2f), 0, -7, 14, 15, 16, 16);
        // Quarter turns on a ring of 3.6 about height 7: the barrels lie at the top (10.6), one
        // side, the bottom (3.4) and the other side.
        for (int barrel = 0; barrel < 4; barrel++)
            Barrel(m, Steel, 30, 80, 2, 7 + 3.6f * float.CosPi(barrel / 2f), 3.6f * float.SinPi(barrel / 2f));
        m.Rod(Webbing.Brass, new(0, 7, 68), new(0, 7, 73), 7, 8);
        m.Rod(Black, new(0, 7, 30), new(0, 7, 42), 7.4f, 8);
    }

    private static void DrawLongRifle(MeshBuilder m)
    {
        m.Extrude(Wood, 5.4f, 0, (46, 8), (-8, 8), (-30, 10), (-30, -4), (-8, 1), (46, 3));
        Barrel(m, Steel, 0, 90, 1.8f, 8);
        Barrel(m, Black, 88, 98, 2.8f, 8);
        m.Box(Black, 0, 11, 8, 2.4f, 6, 10);
        Barrel(m, Black, -5, 26, 3.2f, 16);
        // The glowing lens sits on the front end of the scope, narrower than its tube (2.7 against
        // 3.2), so a black rim is left.
        Barrel(m, new(0x6CF5FF, glow: 1), 26, 27, 2.7f, 16);
    }

    private static void DrawPistol(MeshBuilder m)
    {
        // The with expression makes a changed copy, so the shared brass does not start to glow
        // elsewhere.
        m.Box(Webbing.Brass with { Glow = 0.25f }, 0, 6, 8, 4.6f, 6, 30);
        m.Box(Black, 0, 2, 8, 4, 3, 22);
    }
}
