/*
 * Defines the covers as shared recipes, each of which draws its piece on whatever site it is
 * given. Low places a set piece at the common distance, and Topped adds a prop on top of one.
 */
namespace Parapet.Content.Environments.Train;

/// <summary>What the player takes cover behind on a train. Each leaves room on the car to run past it.</summary>
public static class TrainCovers
{
    public static readonly PlayerCover Bags = Low(Sandbags.CloseWall(Materials.Burlap), x: -0.1f);
    public static readonly PlayerCover Plate = Low(Cargo.WideShield);
    public static readonly PlayerCover Cases = Low(Cargo.WideCases + Topped(LooseProps.Lantern));
    public static readonly PlayerCover Sleepers = Low(Cargo.WideSleepers + Topped(LooseProps.Can));
    public static readonly PlayerCover Bale = Low(Cargo.WideBale);
    public static readonly PlayerCover Vent = Low(Cargo.WideVent);
    public static readonly PlayerCover Stack = new(CrateStack, PlayerCover.Kinds.High);
    public static readonly PlayerCover GunMount = new(
        site => site.Put(Cargo.WideShield, 0, 1.7f, y: -0.2f),
        PlayerCover.Kinds.MachineGun
    );

    private static PlayerCover Low(SetPiece piece, float x = 0.05f) => new(site => site.Put(piece, x, 0.95f));

    /// <summary>
    /// Takes a function, not an object, so that each placing makes a prop of its own.
    /// </summary>
    private static SetPiece Topped(Func<SceneObject> prop) => site => site.Place(prop(), -0.85f, 0.97f);

    private static void CrateStack(Site site)
    {
        // The second crate starts at 1.1, the height of the first, and is shifted by 0.033 so the
        // stack looks uneven.
        foreach (float y in (float[])[0, 1.1f])
        {
            using var _ = site.At(-0.2f - y * 0.03f, y, 1.25f);
            Supplies.Crate(site, 1.1f);
        }
    }
}
