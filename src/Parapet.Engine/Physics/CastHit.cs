namespace Parapet.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Distance">How far the ray, or the centre of the ball, had come.</param>
public readonly record struct CastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public SceneObject Object => Collider.Object;
    public RigidBody? Body => Collider.Body;
}
