using static Parapet.Content.Environments.Refinery.Lighting.RefineryLights;
using static Parapet.Content.Environments.Refinery.RefineryPaints;
using static Parapet.Content.Environments.Refinery.Shapes.Steelwork;

namespace Parapet.Content.Environments.Refinery;

/// <summary>The set pieces that put men above the ground.</summary>
public static class RefineryPerches
{
    /// <summary>Two posts on a yellow catwalk.</summary>
    public static SetPiece Catwalk(float height) =>
        site =>
        {
            Platform(site, 5.4f, 3.4f, height);
            site.Put(YardGear.Separator, 1.7f, -0.4f, y: height);
            site.Put(PipeRacks.Run(4), 0, 0.6f);
            site.Draw(m =>
            {
                Railing(m, new(-2.7f, height, -1.7f), new(2.7f, height, -1.7f));
                Railing(m, new(-2.7f, height, 1.7f), new(-2.7f, height, -1.7f));
                Ladder(m, 2.1f, -1.78f, height + 1);
            });
            Bulb(site, Arc, -1, height - 0.5f, -1.4f);
            site.Post(PostKind.Open, -1.8f, height, -1, entry: new(1.7f, height, 1));
            site.Post(PostKind.Open, -0.1f, height, -1, entry: new(1.1f, height, 1));
        };

    /// <summary>Three posts on a walkway across the field, in front of a pipe bridge.</summary>
    public static void Skywalk(Site site)
    {
        const float Height = 4.4f;
        Platform(site, 12, 1.8f, Height);
        site.Put(PipeRacks.Bridge(12, Height + 2.6f), 0, 2.2f);
        site.Draw(m => Railing(m, new(-6, Height, -0.9f), new(6, Height, -0.9f)));
        Bulb(site, Sodium, 0, Height - 0.5f, -0.7f, 7);
        foreach (float x in (float[])[-2.4f, 2.6f, 0.3f])
            site.Post(PostKind.Open, x, Height, -0.2f, entry: new(MathF.CopySign(5.4f, x), Height, 0));
    }

    /// <summary>Two posts on the roof of a tank.</summary>
    public static SetPiece TankTop(float height) =>
        site =>
        {
            RefineryTanks.Cylinder(site, 3, height);
            site.Put(YardGear.Cabinet, 0.8f, 0.4f, y: height);
            site.Post(PostKind.Open, -1, height, -1.9f, entry: new(0.6f, height, 1.5f));
            site.Post(PostKind.Open, 0.7f, height, -2, entry: new(1.1f, height, 1.5f));
        };

    /// <summary>One post on the lowest gallery of a column.</summary>
    public static SetPiece Perch(float height) =>
        site =>
        {
            RefineryTowers.Column(site, 1, height + 10, firstGallery: height + 4);
            site.Draw(m => Gallery(m, 2.3f, height));
            Pipework.RoundSolid(site, 2.35f, height - 0.2f, height);
            Bulb(site, Sodium, 0.5f, height + 2.6f, -1.3f);
            site.Post(PostKind.Open, -0.5f, height, -1.6f, entry: new(0, height, 1.6f));
        };

    /// <summary>Two posts on top of a tank wagon.</summary>
    public static void Siding(Site site)
    {
        Tankers.Wagon(site);
        site.Post(PostKind.Open, -1.5f, Tankers.WagonTop, 0);
        site.Post(PostKind.Open, 1.2f, Tankers.WagonTop, 0);
    }

    /// <summary>Three posts on the roof of the control house.</summary>
    public static void ControlHouse(Site site)
    {
        const float Roof = 2 * RefineryBuildings.Storey;
        RefineryBuildings.ControlHouse(site);
        foreach (float x in (float[])[-2.2f, 1.6f, -0.4f])
            site.Post(PostKind.Open, x, Roof, -2.2f, entry: new(2.2f + x * 0.2f, Roof, 2));
    }

    /// <summary>Two posts on the roof of the furnace house.</summary>
    public static void FurnaceHouse(Site site)
    {
        const float Roof = RefineryBuildings.FurnaceRoof;
        RefineryBuildings.Furnace(site);
        site.Post(PostKind.Open, -1.8f, Roof, -2.3f, entry: new(-2, Roof, 2.2f));
        site.Post(PostKind.Open, 1.6f, Roof, -2.3f, entry: new(2, Roof, 2.2f));
    }
}
