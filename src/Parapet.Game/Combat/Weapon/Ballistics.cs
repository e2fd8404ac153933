namespace Parapet.Game.Combat.Weapon;

/// <summary>What all bullets have in common, whoever fires them.</summary>
public static class Ballistics
{
    public const float Radius = 0.03f;
    public const float Range = 100;

    /// <summary>The push on the pieces of something breakable.</summary>
    public const float BreakingForce = 500;

    /// <summary>Fills <paramref name="hits"/> with all that lies in a bullet's way, nearest first.</summary>
    public static void CastAll(Vector3 origin, Vector3 direction, Layers mask, List<CastHit> hits) =>
        PhysicsQuery.SphereAll(origin, Radius, direction, Range, mask, hits);

    public static bool Cast(Vector3 origin, Vector3 direction, Layers mask, out CastHit hit) =>
        PhysicsQuery.Sphere(origin, Radius, direction, out hit, Range, mask);

    /// <summary>Turns a direction by up to <paramref name="sprayAngle"/> degrees about a random axis.</summary>
    public static Vector3 Spray(Vector3 direction, float sprayAngle)
    {
        float angle = Chance.Rules.Range(-sprayAngle, sprayAngle);
        return Quaternion.FromAngles(angle * Chance.Rules.InsideUnitSphere().Normalized) * direction;
    }

    /// <summary>A sniper's bullet goes through a loose prop, into a soldier right behind it.</summary>
    public static bool PassesThroughProp(List<CastHit> hits) =>
        hits is [{ Object.Tag: Tags.HittableProp }, { Object.Tag: Tags.Target }, ..];
}
