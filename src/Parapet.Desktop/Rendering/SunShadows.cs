namespace Parapet.Desktop.Rendering;

/// <summary>A finished shadow map, and how to look a point of the world up in it.</summary>
/// <param name="TexelSize">The width of a texel in metres.</param>
internal readonly record struct SunShadows(DepthTarget Map, Matrix4x4 WorldToShadow, float TexelSize);
