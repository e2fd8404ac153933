namespace Parapet.Desktop.Rendering;

/// <summary>What the last frame's models cost, for those who build levels and those who time them.</summary>
public sealed class FrameStatistics
{
    public int Triangles { get; internal set; }
    public int ShadowTriangles { get; internal set; }
    public int DrawCalls { get; internal set; }

    /// <summary>Of <see cref="ShadowTriangles"/>, those of the scenery, whose map is drawn again when the camera moves on.</summary>
    public int SceneryShadowTriangles { get; internal set; }

    /// <summary>When set, the triangles in view are also counted here by the name of their mesh.</summary>
    public Dictionary<string, int>? TrianglesByMesh { get; set; }

    /// <summary>When set, the triangles of the shadows of what moves are also counted here by the name of their mesh.</summary>
    public Dictionary<string, int>? ShadowTrianglesByMesh { get; set; }

    public override string ToString() =>
        $"{Triangles} triangles in view, {ShadowTriangles} redrawn for shadows, {DrawCalls} draw calls";

    /// <summary>
    /// The triangles that the frame before drew in view and for the shadows of what moves, for work that can wait for
    /// a lighter one.
    /// </summary>
    internal int PreviousTriangles { get; private set; }

    internal void Reset()
    {
        PreviousTriangles = Triangles + ShadowTriangles - SceneryShadowTriangles;
        Triangles = ShadowTriangles = DrawCalls = SceneryShadowTriangles = 0;
    }
}
