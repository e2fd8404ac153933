namespace Parapet.Engine.Graphics;

/// <summary>A corner of a blended triangle, in the world.</summary>
public readonly record struct EffectVertex(Vector3 Position, Rgba Colour);
