namespace Parapet.Engine.Navigation;

/// <summary>What is left of an agent's way: a line over the ground whose corners have been rounded off.</summary>
internal sealed class NavPath
{
    // Paths keep an agent's radius from walls, and a bend of this size stays well within that.
    private const float BendSize = 0.45f;
    private const int BendPoints = 5;

    // Room for a way with a score of bends, made with the agent rather than as it first walks in a fight.
    private const int UsualPoints = 96;

    private readonly List<Vector3> _points = new(UsualPoints);
    private int _next;

    public float Length { get; private set; }

    public void Clear()
    {
        _points.Clear();
        (_next, Length) = (1, 0);
    }

    /// <param name="corners">Begins where the agent stands.</param>
    public void Set(List<Vector3> corners)
    {
        Clear();
        for (int i = 0; i < corners.Count; i++)
        {
            if (i == 0 || i == corners.Count - 1)
                _points.Add(corners[i].Flat);
            else
                AddBend(corners[i - 1].Flat, corners[i].Flat, corners[i + 1].Flat);
        }
        for (int i = 1; i < _points.Count; i++)
            Length += Vector3.Distance(_points[i - 1], _points[i]);
    }

    /// <summary>The point that lies a stride further along, at the same height.</summary>
    public Vector3 Advance(Vector3 position, float stride)
    {
        Vector3 place = position.Flat;
        Length = MathF.Max(0, Length - stride);
        for (; _next < _points.Count; _next++)
        {
            float leg = Vector3.Distance(place, _points[_next]);
            if (leg > stride)
                return Blend.MoveTowards(place, _points[_next], stride) with { Y = position.Y };
            (place, stride) = (_points[_next], stride - leg);
        }
        Length = 0;
        return place with { Y = position.Y };
    }

    private void AddBend(Vector3 before, Vector3 corner, Vector3 after)
    {
        Vector3 entry = Blend.MoveTowards(corner, (corner + before) / 2, BendSize);
        Vector3 exit = Blend.MoveTowards(corner, (corner + after) / 2, BendSize);
        for (int i = 0; i < BendPoints; i++)
        {
            float t = i / (BendPoints - 1f);
            _points.Add(Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
        }
    }
}
