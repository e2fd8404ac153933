using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>
/// What a quay is made of. Tiles lie about the origin; a bay of the edge runs along x, with the water towards -z.
/// </summary>
public abstract class Paving
{
    public static Paving Apron { get; } = new ConcreteApron();
    public static Paving Cobbles { get; } = new CobbledQuay();
    public static Paving Planks { get; } = new PlankedPier();
    public static Paving Mole { get; } = new GraniteMole();
    public static Paving ShipDeck { get; } = new SteelDeck(new(0x4C9488, grain: 1.1f), depth: 8);
    public static Paving Pontoon { get; } = new SteelDeck(new(0x8894AE, grain: 1.3f), depth: 0.6f);

    /// <summary>Its colour from afar.</summary>
    internal abstract Paint Tone { get; }
    internal virtual Paint Joint => Tone * 0.66f;
    internal virtual SetPiece Lamp => QuayLamps.Lantern;

    /// <summary>What stands about on it. None is more than 1.6 m across.</summary>
    internal abstract SetPiece[] Cargo { get; }

    internal abstract void FineTile(MeshBuilder m, Dice dice, Vector2 size);

    internal virtual void PlainTile(MeshBuilder m, Dice dice, Vector2 size) =>
        m.LevelPlate(Tone * dice.Range(0.92f, 1.05f), 0, 0, 0, size.X - 0.04f, size.Y - 0.04f);

    /// <param name="drop">How far below the water lies.</param>
    internal virtual void Wall(MeshBuilder m, Dice dice, float length, float drop)
    {
        m.Plate(Granite * dice.Range(0.72f, 0.84f), 0, -drop / 2, 0, length, drop);
        m.Plate(Weed, 0, -drop, -0.03f, length, dice.Range(0.6f, 0.8f));
        m.Box(Granite * dice.Range(1.05f, 1.18f), 0, -0.05f, 0.18f, length - 0.03f, 0.3f, 0.56f);
    }

    internal abstract void Fittings(MeshBuilder m, Dice dice, float length, int bay);

    /// <summary>Stones in courses across the tile, every other one shifted.</summary>
    private protected static void Courses(MeshBuilder m, Vector2 size, int across, int rows, Func<Paint> paint)
    {
        var stone = size / new Vector2(across, rows);
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < across; i++)
                m.LevelPlate(
                    paint(),
                    (i + 0.28f + row % 2 * 0.44f) * stone.X - size.X / 2,
                    0,
                    (row + 0.5f) * stone.Y - size.Y / 2,
                    stone.X - 0.03f,
                    stone.Y - 0.03f
                );
        }
    }
}
