using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parapet.Content.Environments.Sites;

// Fills the land round a mission, wherever its runs and lines of sight leave room.
public sealed partial class Site
{
    private const float FinestScatter = 1.5f;
    private const float FlatEnough = 0.1f;
    private const float Skew = 7;

    private readonly List<Lane> _lanes = [];
    private readonly List<Lane> _road = [];
    private readonly List<Footprint> _claims = [];
    private readonly List<Footprint> _clearings = [];

    /// <summary>
    /// How far the origin is from the nearest run or line of sight, so that what stands far off can be plainer. It is
    /// 0 for a mission's own set pieces.
    /// </summary>
    public float Remoteness => DistanceTo(_lanes, Origin.Position);

    /// <summary>The line that the mission follows, stretch by stretch, in world space.</summary>
    public IReadOnlyList<Lane> Road => _road;

    /// <summary>The <see cref="Remoteness"/> of a point in world space.</summary>
    public float RemotenessOf(Vector3 point) => DistanceTo(_lanes, point);

    /// <summary>Keeps scattered things off a rectangle about its centre.</summary>
    public void Claim(float x, float z, float w, float d) =>
        _claims.Add(new(Origin.ToWorld(new(x, 0, z)), new(w, 1, d), Origin.Yaw));

    /// <summary>Keeps scattered things taller than <paramref name="height"/> off a rectangle: a square, or the view of a landmark.</summary>
    public void Clearing(float x, float z, float w, float d, float height = 1.5f) =>
        _clearings.Add(new(Origin.ToWorld(new(x, height / 2, z)), new(w, height, d), Origin.Yaw));

    /// <summary>Puts a piece wherever there is room, the places nearest the action first. Scatter large things first.</summary>
    public void Scatter(Scattering spread, SetPiece piece)
    {
        List<Vector3> placed = [];
        float spacing = MathF.Max(spread.Spacing, 2 * spread.Radius);
        foreach (var place in Candidates(spread, spacing))
        {
            if (IsCrowded(place, placed, spacing) || !HasRoom(place, spread))
                continue;
            placed.Add(place);
            using var _ = At(
                new SiteFrame(
                    place,
                    spread.FacesAction ? YawFacingAction(place) : Dice.Range(0f, 360f),
                    Dice.Roll(0.5f)
                )
            );
            piece(this);
            if (spread.Height > 0)
                Claim(0, 0, spread.Radius * 1.6f, spread.Radius * 1.6f);
        }
    }

    /// <summary>Whether a box may stand about the origin: for things in rows, which <see cref="Scatter"/> cannot lay.</summary>
    public bool HasRoomFor(float w, float h, float d)
    {
        var place = Origin.Position;
        var lot = new Footprint(place, new(w, h, d), Origin.Yaw);
        return !_lanes.Exists(lane =>
                lot.IsCrossedBy(lane.From, lane.To, lane.HalfWidth) && h > lane.NearestTo(place).Y
            )
            && !_solids.Exists(solid => solid.Top > FlatEnough && solid.Overlaps(lot))
            && !_claims.Exists(lot.Overlaps);
    }

    internal void KeepOpen(Lane lane) => _lanes.Add(lane);

    internal void AddRoad(Vector3 from, Vector3 to) => _road.Add(new(from, to, 0));

    // This and the next two run a million times while the loading panel waits, too soon to be optimised on the way.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DistanceTo(List<Lane> lanes, Vector3 point)
    {
        float nearest = lanes.Count == 0 ? 0 : float.MaxValue;
        foreach (ref readonly var lane in CollectionsMarshal.AsSpan(lanes))
            nearest = float.MinNative(nearest, lane.DistanceTo(point));
        return nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsCrowded(Vector3 place, List<Vector3> placed, float spacing)
    {
        // The latest are the likeliest, as they lie as far from the action as this place does.
        for (int i = placed.Count - 1; i >= 0; i--)
        {
            if (Vector3.DistanceSquared(placed[i], place) < spacing * spacing)
                return true;
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsNear(List<Footprint> footprints, Vector3 place, float radius, float higherThan)
    {
        foreach (ref readonly var footprint in CollectionsMarshal.AsSpan(footprints))
        {
            if (footprint.Top > higherThan && footprint.DistanceTo(place) < radius)
                return true;
        }
        return false;
    }

    /// <summary>The box round the action, or round the origin where there is none, widened along the ground.</summary>
    private (Vector3 Min, Vector3 Max) Bounds(float margin)
    {
        var ends = _lanes
            .SelectMany(lane => (Vector3[])[lane.From, lane.To, lane.From.Flat])
            .DefaultIfEmpty()
            .ToArray();
        return (
            ends.Aggregate(Vector3.Min) - new Vector3(margin).Flat,
            ends.Aggregate(Vector3.Max) + new Vector3(margin).Flat
        );
    }

    private IEnumerable<Vector3> Candidates(Scattering spread, float spacing)
    {
        var (min, max) = Bounds(spread.Reach + spread.Radius);
        float step = MathF.Max(spacing / 3, FinestScatter);
        List<(Vector3 Place, float Distance)> candidates = [];
        for (float x = min.X; x < max.X; x += step)
        {
            for (float z = min.Z; z < max.Z; z += step)
            {
                var place = new Vector3(x + Dice.Range(0, step), 0, z + Dice.Range(0, step));
                float distance = MathF.Max(0, DistanceTo(_lanes, place) - spread.Radius);
                if (distance >= spread.Setback && distance <= spread.Reach && spread.Where?.Invoke(place) != false)
                    candidates.Add((place, distance + Dice.Range(0, step / 2)));
            }
        }
        return candidates.OrderBy(candidate => candidate.Distance).Select(candidate => candidate.Place);
    }

    private bool HasRoom(Vector3 place, Scattering spread) =>
        !IsNear(_claims, place, spread.Radius, higherThan: float.MinValue)
        && !IsNear(_solids, place, spread.Radius, higherThan: FlatEnough)
        && !_lanes.Exists(lane =>
            lane.DistanceTo(place) < spread.Radius && spread.Height > MathF.Max(0, lane.NearestTo(place).Y)
        )
        && !_clearings.Exists(clearing => spread.Height > clearing.Top && clearing.DistanceTo(place) < spread.Radius);

    private float YawFacingAction(Vector3 place)
    {
        var road = _road.MinBy(stretch => stretch.DistanceTo(place));
        float along = Quaternion.Looking((road.To - road.From).Flat).Angles.Y;
        float away = Quaternion
            .Looking((place - _lanes.MinBy(lane => lane.DistanceTo(place)).NearestTo(place)).Flat)
            .Angles.Y;
        return along + MathF.Round((away - along) / 90) * 90 + Dice.Range(-Skew, Skew);
    }
}
