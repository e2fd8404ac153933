using static Parapet.Content.Environments.Refinery.Lighting.RefineryLights;
using static Parapet.Content.Environments.Refinery.RefineryPaints;
using static Parapet.Content.Environments.Refinery.Shapes.Pipework;
using static Parapet.Content.Environments.Refinery.Shapes.YardShapes;

namespace Parapet.Content.Environments.Refinery.Plant;

/// <summary>Equipment of a man's size, which both sides take cover behind.</summary>
internal static class YardGear
{
    private const float Grain = 0.035f;

    private static readonly Stamp[] Mains = [.. Liveries.Select(paint => new Stamp(m => ShapeMain(m, paint), Grain))];
    private static readonly Stamp KerbStamp = new(ShapeBlock, Grain);
    private static readonly Stamp PumpStamp = new(ShapePump, Grain);
    private static readonly Stamp CabinetStamp = new(ShapeCabinet, Grain);
    private static readonly Stamp BottlesStamp = new(ShapeBottles, Grain);
    private static readonly Stamp DrumsStamp = new(ShapeDrums, Grain);
    private static readonly int[] DrumColours = [0x2F7BE8, 0xF5B623, 0xDDE6F0, 0x9468E0];

    /// <summary>A fat pipe with a valve, 2.8 m along x and 1 m high.</summary>
    public static void ValveMain(Site site) => site.Stand(site.Dice.Pick(Mains), 2.8f, 0.96f, 0.5f);

    /// <summary>A striped concrete block, 2.2 m along x and 1 m high.</summary>
    public static void BlastBlock(Site site) => site.Stand(KerbStamp, 2.2f, 0.96f, 0.5f);

    /// <summary>A motor and its pump on a skid, 2.3 m along x and 1 m high.</summary>
    public static void Pump(Site site) => site.Stand(PumpStamp, 2.3f, 0.96f, 0.6f);

    /// <summary>A switch cabinet, 1.5 m wide and 2.2 m high.</summary>
    public static void Cabinet(Site site)
    {
        site.Stand(CabinetStamp, 1.5f, 2.2f, 0.7f);
        Wash(site, Arc, 0, 1.4f, -0.9f, 2.4f, 1);
    }

    /// <summary>A rack of gas bottles, 1.5 m wide and 2.2 m high.</summary>
    public static void Bottles(Site site) => site.Stand(BottlesStamp, 1.5f, 2.2f, 0.6f);

    public static void Drum(Site site) => Supplies.Drum(site.Dice.Pick(DrumColours))(site);

    /// <summary>Four labelled drums in a row along x, for the player.</summary>
    public static void CloseDrums(Site site) => site.Stand(DrumsStamp, 2.45f, 0.94f, 0.56f);

    /// <summary>Four plain drums in a row along x.</summary>
    public static void DrumRow(Site site)
    {
        for (int i = 0; i < 4; i++)
            site.Put(Drum, (i - 1.5f) * 0.62f, i % 2 * 0.08f);
    }

    /// <summary>Drums on two pallets, one on the other: 1.4 m square.</summary>
    public static void DrumStack(Site site)
    {
        foreach (float y in (float[])[0, 1.06f])
        {
            site.Block(Materials.PaleWood, 0, y + 0.07f, 0, 1.4f, 0.13f, 1.4f);
            for (int i = 0; i < 4; i++)
                site.Put(Drum, i % 2 * 0.64f - 0.32f, i / 2 * 0.64f - 0.32f, y: y + 0.13f);
        }
    }

    /// <summary>An upright vessel, 1.5 m across, with a lamp on its -x side.</summary>
    public static void Separator(Site site)
    {
        var (paint, lamp) = (site.Dice.Pick(Liveries), site.Dice.Roll(0.65f) ? Sodium : Arc);
        site.Draw(m =>
        {
            m.Lathe(Girder, [(0.78f, 0), (0.68f, 0.6f)]);
            Pipe(m, Steel, 0.11f, new(0, 3.3f, 0), new(0, 3.9f, 0), new(0.95f, 3.9f, 0), new(0.95f, 0, 0));
            m.Rod(Girder, new(-0.5f, 3, -0.2f), new(-1.2f, 3.5f, -0.5f), 0.035f, 4);
            Gauge(m, 0, 1.6f, -0.78f, 0.16f);
            using var _ = m.At(0, 0.2f, 0);
            Vessel(m, paint, Enamel, 0.75f, 3.2f);
        });
        site.Solid(0, 1.65f, 0, 1.36f, 3.3f, 1.36f);
        Bulb(site, lamp, -1.2f, 3.3f, -0.5f, 6);
    }
}
