namespace Parapet.Content.Chapters.Train.Convoys;

/// <summary>
/// Turns a plan of the trains into fights. The plan has a row for each car's length, in the order the player meets
/// them, and in each row the left, middle and right track, or null where that is empty.
/// </summary>
public sealed class Convoy
{
    /// <summary>The player's spot lies off the middle of his car, which leaves a passage on the side he looks out on.</summary>
    private const float SpotAside = 0.5f;
    private const float PassageAside = 1.3f;
    private const float PassageLength = 2.4f;

    /// <summary>He stands forward of the middle of his car, so that the men on the next car are close by.</summary>
    private const float SpotAheadOnDeck = 3;

    /// <summary>On a roof he stands well forward, to see over its end.</summary>
    private const float SpotAheadOnRoof = 2.2f;

    private readonly Berth?[][] _rows;
    private readonly SiteFrame _origin;
    private readonly List<(int Row, int Track)> _stands;

    private Convoy(float end, float heading, Berth?[][] rows)
    {
        _rows = rows;
        _origin = new SiteFrame(Vector3.Forward * end, heading).Moved(
            -Vector3.Forward * rows.Length * Railway.CarPitch
        );
        _stands = [.. Places().Where(place => At(place)?.Cover is not null)];
    }

    /// <summary>Towards the front. The middle train goes on beyond the last row.</summary>
    public static Fight[] Forwards(params Berth?[][] rows) => new Convoy(Railway.Front, 0, rows).Fights();

    /// <summary>Towards the tail, with the land falling away. The middle train goes on beyond the last row.</summary>
    public static Fight[] Backwards(params Berth?[][] rows) => new Convoy(Railway.Tail, 180, rows).Fights();

    /// <summary>Towards the front, with only open line beyond the last row.</summary>
    public static Fight[] AtTheHead(params Berth?[][] rows) => new Convoy(Railway.Head, 0, rows).Fights();

    private static Vector3 Middle((int Row, int Track) place) =>
        new((place.Track - 1) * Railway.TrackSpacing, 0, place.Row * Railway.CarPitch);

    private static Vector3 Within(SiteFrame frame, Vector3 world) =>
        Quaternion.Conjugate(frame.Rotation) * (world - frame.Position);

    private IEnumerable<(int Row, int Track)> Places() =>
        _rows.SelectMany((cars, row) => cars.Select((_, track) => (row, track)));

    private Berth? At((int Row, int Track) place) => _rows[place.Row][place.Track];

    private Vector3[] Aisle((int Row, int Track) place) =>
        [.. (At(place)?.Car.Aisle ?? []).Select(point => Middle(place) + point)];

    private float Side((int Row, int Track) stand) => At(stand)?.Cover?.IsRight == false ? -1 : 1;

    private Vector3 Spot((int Row, int Track) stand)
    {
        float floor = Aisle(stand)[0].Y;
        float ahead = (floor > 0 ? SpotAheadOnRoof : SpotAheadOnDeck) + (At(stand)?.Ahead ?? 0);
        return Middle(stand) + new Vector3(-Side(stand) * SpotAside, floor, ahead);
    }

    private SiteFrame Frame(int fight) =>
        fight < 0 ? default : _origin.Moved(Spot(_stands[fight]), At(_stands[fight])?.Facing ?? 0);

    private Fight[] Fights() => [.. _stands.Select((_, index) => FightAt(index))];

    private Fight FightAt(int index)
    {
        var (frame, previous) = (Frame(index), Frame(index - 1));
        List<Piece> pieces =
        [
            .. Places().Where(place => FightOf(place.Row) == index).SelectMany(place => Cars(place, frame)),
        ];
        var way = index == 0 ? Approach(_stands[0]) : Way(_stands[index - 1], _stands[index], AddGangway);
        return new(SquareToTheCar(At(_stands[index])?.Cover ?? TrainCovers.Bags))
        {
            Advance = Within(previous, frame.Position),
            Turn = frame.Yaw - previous.Yaw,
            Via = [.. WithoutStraights(way).Select(point => Within(frame, _origin.ToWorld(point)))],
            Pieces = [.. pieces],
        };

        void AddGangway(Vector3 from) => pieces.Add(PieceAt(Flatcars.Gangway, from, frame));
    }

    private int FightOf(int row) => Math.Max(0, _stands.FindLastIndex(stand => stand.Row < row));

    private Piece PieceAt(SetPiece piece, Vector3 place, SiteFrame frame) =>
        new(piece, Within(frame, _origin.ToWorld(place)), _origin.Yaw - frame.Yaw);

    private IEnumerable<Piece> Cars((int Row, int Track) place, SiteFrame frame)
    {
        if (At(place) is not { } berth)
            yield break;
        bool isManned = berth.IsStormed || berth.Allies + berth.Enemies.Length > 0;
        var build = isManned ? berth.Car.Build : berth.Car.Build + (site => site.TakePosts());
        yield return PieceAt(build, Middle(place), frame).With(berth.Enemies).WithAllies(berth.Allies);
    }

    /// <summary>Low cover is cargo, and stays in line with its car whichever way the player faces.</summary>
    private PlayerCover SquareToTheCar(PlayerCover cover) =>
        cover.Kind != PlayerCover.Kinds.Low
            ? cover
            : cover with
            {
                Looks = site =>
                {
                    using var _ = site.At(site.Origin with { Yaw = _origin.Yaw });
                    cover.Looks(site);
                },
            };

    private List<Vector3> Approach((int Row, int Track) stand)
    {
        var (behind, entrance) = (Aisle((stand.Row - 1, stand.Track)), Aisle(stand)[0]);
        return IsJoined(stand.Row - 1, stand.Track)
            ? [Vector3.Lerp(behind[^2], behind[^1], 0.5f), behind[^1], entrance]
            : [entrance];
    }

    /// <summary>Round the cover, along the aisles, and across to the other train at the first place where that can be done.</summary>
    private List<Vector3> Way((int Row, int Track) from, (int Row, int Track) to, Action<Vector3> addGangway)
    {
        var passage = Spot(from) with { X = Middle(from).X + Side(from) * PassageAside };
        List<Vector3> way = [passage, passage + Vector3.Forward * PassageLength];
        for (var (row, track) = from; row < to.Row; row++)
        {
            if (row > from.Row)
                way.AddRange(Aisle((row, track)));
            while (track != to.Track && CanCross(row, track, track + Math.Sign(to.Track - track), to))
            {
                int next = track + Math.Sign(to.Track - track);
                var landing = Aisle((row, next))[^1];
                addGangway(landing with { X = Middle((row, Math.Min(track, next))).X });
                way.AddRange([landing with { X = way[^1].X }, landing]);
                track = next;
            }
        }
        way.Add(Aisle(to)[0]);
        return way;
    }

    /// <summary>Whether the aisle of a car leads on to that of the next.</summary>
    private bool IsJoined(int row, int track) =>
        Aisle((row, track)) is [.., var front] && Aisle((row + 1, track)) is [var rear, ..] && front.Y == rear.Y;

    private bool CanCross(int row, int track, int next, (int Row, int Track) to) =>
        Aisle((row, track)) is [.., var here]
        && Aisle((row, next)) is [.., var there]
        && here.Y == there.Y
        && (next != to.Track || Enumerable.Range(row, to.Row - row).All(onward => IsJoined(onward, next)));

    /// <summary>Leaves out the points at which the way does not turn.</summary>
    private static List<Vector3> WithoutStraights(List<Vector3> way)
    {
        const float Near = 0.3f;
        const float Straight = 0.999f;
        List<Vector3> kept = [way[0]];
        foreach (var point in way.Skip(1).Where(point => Vector3.Distance(point, kept[^1]) > Near))
        {
            if (
                kept is [.., var before, var last]
                && Vector3.Dot(before.DirectionTo(last), last.DirectionTo(point)) > Straight
            )
                kept.RemoveAt(kept.Count - 1);
            kept.Add(point);
        }
        return kept;
    }
}
