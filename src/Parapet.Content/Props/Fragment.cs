namespace Parapet.Content.Props;

/// <summary>One of the boxes that a breakable prop falls into.</summary>
internal readonly record struct Fragment(Vector3 Centre, Vector3 Size, Paint Paint, Vector3 Angles = default)
{
    // A hair smaller than they look, so that neighbours do not start out jammed.
    private const float Fit = 0.96f;

    // Light, because a bullet's push is what has to throw them.
    private static readonly Between Mass = (0.9f, 1.5f);

    public void AddTo(MeshBuilder m)
    {
        using var _ = m.At(Centre, Angles.Y, Angles.X, Angles.Z);
        Shape(m);
    }

    /// <summary>A loose piece that lies still until a bullet or a blast pushes it, or what held it up is gone.</summary>
    public SceneObject Build(Dice dice)
    {
        var self = this;
        return new("Piece")
        {
            Tag = Tags.Destructible,
            LocalPosition = Centre,
            LocalRotation = Quaternion.FromAngles(Angles),
            Components =
            [
                new MeshRenderer { Mesh = PropMeshes.Of("Piece", (Size, Paint), m => self.Shape(m)) },
                new BoxCollider { Size = Size * Fit },
                new RigidBody { IsKinematic = false, Mass = Mass.At(dice.Fraction()) },
            ],
        };
    }

    private void Shape(MeshBuilder m)
    {
        float thinnest = MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z));
        m.Box(Paint, 0, 0, 0, Size.X, Size.Y, Size.Z, thinnest > 0.1f ? 0.025f : 0);
    }
}
