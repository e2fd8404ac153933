namespace Parapet.Engine.Graphics;

/// <summary>Indexed triangles. The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points to.</summary>
public sealed record Geometry(Vertex[] Vertices, int[] Indices);
