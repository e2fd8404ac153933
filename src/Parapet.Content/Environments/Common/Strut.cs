namespace Parapet.Content.Environments.Common;

/// <summary>The stock that a railing or a lattice is made of: a thin rod of so many sides.</summary>
public readonly record struct Strut(Paint Paint, float Radius, int Sides = 4)
{
    public void Draw(MeshBuilder m, Vector3 from, Vector3 to) => m.Rod(Paint, from, to, Radius, Sides);
}
