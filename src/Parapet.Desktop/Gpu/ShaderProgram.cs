/*
 * Compiles a vertex and a fragment shader into one program and sets its uniforms by name. Call Use
 * before any setter: values go to whichever program is bound, while the locations come from this
 * one. Setters for numbers and vectors meet in the private pointer overload, matrices go their own
 * way, and both find their uniform through the cache in Location.
 */
using Raylib_cs;

namespace Parapet.Desktop.Gpu;

/// <summary>A linked pair of shaders. Its setters act on the program in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="variants">Names defined before both shaders, which choose between their versions.</param>
    public ShaderProgram(string vertex, string fragment, params string[] variants)
    {
        // GLSL wants the version before all else, so sources must not bring their own. Variants A
        // and B give the version line, then "#define A" and "#define B".
        string header = "#version 330\n" + string.Concat(variants.Select(variant => $"#define {variant}\n"));
        _shader = Raylib.LoadShaderFromMemory(header + vertex, header + fragment);
        // Raylib falls back to its default shader instead of failing.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new StartupException("The graphics driver cannot compile the game's shaders.");
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // The span stays pinned only for the call, which is enough because OpenGL copies uniform
        // values before returning.
        fixed (Vector4* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    // Raylib's matrices are the transposes of ours.
    public void Set(string name, in Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));

    /// <summary>
    /// The sampler receives the slot number, not the texture's id. Slot 0 is made active again so
    /// that later binds which name no slot do not replace this texture.
    /// </summary>
    public void SetTexture(string name, int slot, uint texture)
    {
        Set(name, slot);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(Location(name), value, (int)type, count);

    /// <summary>
    /// A name the program lacks is cached as -1 like any other, and OpenGL ignores writes to that
    /// location.
    /// </summary>
    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }
}
