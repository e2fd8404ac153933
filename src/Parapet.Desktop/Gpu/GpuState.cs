using Raylib_cs;

namespace Parapet.Desktop.Gpu;

/// <summary>The few combinations of depth, culling and blending that the passes use.</summary>
internal static class GpuState
{
    /// <summary>Opaque triangles with a front and a back.</summary>
    public static void Solid()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
    }

    /// <summary>Hidden by what is solid, and hiding nothing itself.</summary>
    public static void BehindSolids(bool blended)
    {
        Flat(blended);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
    }

    /// <summary>No depth at all. Blended colours are premultiplied.</summary>
    public static void Flat(bool blended)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (blended)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    /// <summary>What Raylib's own batches expect, measured in screen units from the bottom left.</summary>
    public static void Interface()
    {
        Flat(blended: true);
        Gl.SetFrontClockwise(false);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableVertexArray();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Screen.Width, 0, Screen.Height, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }
}
