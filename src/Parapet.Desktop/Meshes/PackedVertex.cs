using System.Runtime.InteropServices;

namespace Parapet.Desktop.Meshes;

/// <summary>A vertex as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct PackedVertex(Vertex vertex)
{
    public const int Size = 24;
    public const int NormalOffset = 12;
    public const int ColourOffset = 16;
    public const int SurfaceOffset = 20;

    /// <summary>Gloss, grain and glow are stored in hundredths, beside the bone's number.</summary>
    private const float SurfaceSteps = 100;

    public readonly Vector3 position = vertex.Position;
    public readonly uint normal = Bytes(new Vector4(vertex.Normal * 0.5f + new Vector3(0.5f), 0) * 255);
    public readonly uint colour = Bytes(new Vector4(vertex.Paint.Rgb, vertex.Openness) * 255);
    public readonly uint surface = Bytes(
        new(new Vector3(vertex.Paint.Gloss, vertex.Paint.Grain, vertex.Paint.Glow) * SurfaceSteps, vertex.Bone)
    );

    /// <summary>Four numbers from 0 to 255, the first in the lowest byte.</summary>
    public static uint Bytes(Vector4 values)
    {
        Vector4 bytes = Vector4.ClampNative(values, Vector4.Zero, new(255)) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
