namespace Parapet.Desktop.Rendering;

/// <summary>The point lights that reach into a view, from which each piece of a model takes those that touch it.</summary>
internal sealed class LampSet
{
    private const int MostPerPiece = 8;

    /// <summary>Those that a piece takes are told by one bit each. A view holds far fewer.</summary>
    private const int MostInView = 64;

    // Room for one more than are kept, made ahead: the list would otherwise grow in the fight's first big blast.
    private readonly List<Lamp> _lamps = new(MostInView + 1);

    public void Clear() => _lamps.Clear();

    public void Add(PointLight light, in Viewpoint view)
    {
        Vector3 position = light.Object.Position;
        Vector3 reach = new(light.Range);
        if (light.Intensity <= 0 || light.Range <= 0 || !view.Frustum.Touches(new(position - reach, position + reach)))
            return;

        // Nearest first, so that it is the far ones that a crowded piece leaves out.
        var lamp = new Lamp(position, light.Range, light.Colour.Rgb * light.Colour.Rgb * light.Intensity);
        float distance = Vector3.Distance(position, view.Eye);
        int index = _lamps.Count;
        while (index > 0 && Vector3.Distance(_lamps[index - 1].Position, view.Eye) > distance)
            index--;
        _lamps.Insert(index, lamp);
        if (_lamps.Count > MostInView)
            _lamps.RemoveAt(MostInView);
    }

    /// <summary>The lamps that reach a piece, nearest the eye first and no more than a piece can take, one bit each.</summary>
    public ulong Choose(in Extent piece)
    {
        ulong chosen = 0;
        for (int i = 0, count = 0; i < _lamps.Count && count < MostPerPiece; i++)
        {
            if (piece.DistanceTo(_lamps[i].Position) < _lamps[i].Range)
                (chosen, count) = (chosen | 1UL << i, count + 1);
        }
        return chosen;
    }

    public void Apply(ShaderProgram shader, ulong chosen)
    {
        Span<Vector4> values = stackalloc Vector4[2 * MostPerPiece];
        int count = 0;
        for (int i = 0; i < _lamps.Count; i++)
        {
            if ((chosen & 1UL << i) == 0)
                continue;
            var lamp = _lamps[i];
            values[2 * count] = new(lamp.Position, 1 / (lamp.Range * lamp.Range));
            values[2 * count++ + 1] = new(lamp.Light, 0);
        }
        shader.Set("lightCount", count);
        if (count > 0)
            shader.Set("lights", values[..(2 * count)]);
    }

    private readonly record struct Lamp(Vector3 Position, float Range, Vector3 Light);
}
