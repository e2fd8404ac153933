namespace Parapet.Engine.Graphics;

/// <summary>A corner of a solid triangle, in the space of its mesh or its bone.</summary>
/// <param name="Bone">The index of the bone that carries it, in a skinned mesh.</param>
/// <param name="Openness">Baked occlusion: 1 under the open sky, towards 0 in a crease.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint, int Bone = 0, float Openness = 1);
