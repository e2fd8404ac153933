/*
 * Turns the explosive props into set pieces by placing each one through a site with that site's
 * EnemyHealth. Methods that take only a site serve as pieces themselves, while those that take a
 * paint return a piece that keeps it until it is placed.
 */
namespace Parapet.Content.Environments.Common;

/// <summary>The props that react to shots, as set pieces.</summary>
public static class Hazards
{
    public static void RedBarrel(Site site) => site.Place(ExplosiveProps.Barrel(site.EnemyHealth));

    /// <summary>Three red barrels, which go up in a chain.</summary>
    public static void BarrelDump(Site site)
    {
        // Each barrel stands 0.78 to 0.86 m from both of the others.
        site.Put(RedBarrel, 0, 0);
        site.Put(RedBarrel, 0.7f, 0.35f, yaw: -20);
        site.Put(RedBarrel, 0.1f, 0.85f, yaw: 30);
    }

    public static void ToxicBarrel(Site site) => site.Place(ExplosiveProps.ToxicBarrel(site.EnemyHealth));

    public static void FuelTank(Site site) => site.Place(ExplosiveProps.FuelTank(site.EnemyHealth));

    public static SetPiece ScoutCar(Paint? paint = null) =>
        site => site.Place(ExplosiveProps.ScoutCar(site.EnemyHealth, paint));

    public static SetPiece Generator(Paint? paint = null) =>
        site => site.Place(ExplosiveProps.Generator(site.EnemyHealth, paint));
}
