namespace Parapet.Desktop.Meshes;

/// <summary>Where a vertex lies, in the space of the bone that carries it. A rigid mesh is all on bone 0.</summary>
internal readonly record struct BonePoint(Vector3 Position, int Bone);
