namespace Parapet.Engine.Particles;

/// <summary>A particle as it is at the moment of drawing.</summary>
/// <param name="Tail">From the particle to the far end of a streak or tongue.</param>
/// <param name="Phase">An angle of its own, which makes it look unlike its neighbours.</param>
public readonly record struct Particle(
    Vector3 Position,
    float Size,
    Rgba Colour,
    Rgba Edge,
    Vector3 Tail = default,
    float Phase = 0,
    float Age = 0
);
