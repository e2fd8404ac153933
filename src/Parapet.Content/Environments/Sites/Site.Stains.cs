namespace Parapet.Content.Environments.Sites;

// Lets set pieces colour the ground round them, before it is laid.
public sealed partial class Site
{
    /// <summary>The width of a stain's ragged edge.</summary>
    private const float StainFringe = 2;

    private readonly List<(Footprint Core, Paint Paint)> _stains = [];

    /// <summary>How far the origin is from the line that the mission follows.</summary>
    public float ToRoad => DistanceTo(_road, Origin.Position);

    /// <summary>The paint of the topmost stain at a point in world space, if there is one.</summary>
    public Paint? StainAt(Vector3 point) =>
        _stains.FindLastIndex(stain => stain.Core.DistanceTo(point) < StainFringe / 2) is >= 0 and var index
            ? _stains[index].Paint
            : null;

    /// <summary>Paints over the ground, on a rough rectangle about its centre: a yard, a beach, a scorch mark.</summary>
    public void Stain(Paint paint, float x, float z, float w, float d)
    {
        var core = Vector3.Max(new(w - StainFringe, 1, d - StainFringe), Vector3.Zero);
        _stains.Add((new(Origin.ToWorld(new(x, 0, z)), core, Origin.Yaw), paint));
    }

    private Paint Stained(Paint ground, GroundSpot spot)
    {
        foreach (var (core, paint) in _stains)
        {
            float depth = 1 - core.DistanceTo(spot.Position) / StainFringe;
            if (depth > 0)
                ground = ground.Mix(paint * (0.86f + 0.2f * spot.Patches(1.3f)), depth * (0.55f + spot.Patches(2.2f)));
        }
        return ground;
    }
}
