namespace Parapet.Engine.Particles;

/// <summary>What a particle looks like. All are a handful of triangles with coloured corners; none needs a texture.</summary>
public enum ParticleShape
{
    /// <summary>A disc that fades to its edge.</summary>
    Glow,

    /// <summary>A lumpy ball, shaded from its first colour above to its second below: smoke, dust, a fireball.</summary>
    Puff,

    /// <summary>Long and short rays around a core.</summary>
    Star,

    /// <summary>A sliver drawn out behind the particle by its speed.</summary>
    Streak,

    /// <summary>A tumbling shard.</summary>
    Chip,

    /// <summary>A pointed leaf along the particle's heading: a tongue of fire, the jet of a muzzle.</summary>
    Tongue,

    /// <summary>A band that faces the camera.</summary>
    Ring,

    /// <summary>A band that lies level.</summary>
    GroundRing,
}
