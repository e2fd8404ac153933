namespace Parapet.Content.Environments.Train.Land;

/// <summary>Draws one stretch of the highland, from z = 0 forwards, with the track bed at height 0.</summary>
internal sealed class StretchModel(int index)
{
    private const int Rows = 15;
    private const float RowLength = LandStretch.Length / Rows;
    private const float SteepestSoil = 0.72f;
    private const float LandmarkRoom = 9;
    private const float SignalX = 9.1f;
    private const float MostPush = 2.6f;

    /// <summary>Spans of the cross section under which a box lies, from the first with no overhang above it.</summary>
    private static readonly (int First, int Last)[] OccludedColumns =
    [
        (3, 5),
        (4, 6),
        (5, 7),
        (6, 8),
        (7, 9),
        (8, 10),
        (9, 11),
    ];
    private const float OccluderClearance = 0.5f;
    private const float OccluderDepth = 6;

    /// <summary>Below the lowest box under the ground, so that no slit shows past a wall's foot to a box.</summary>
    private const float CurtainFoot = Highland.WaterLevel - 12;

    /// <summary>A face that rises this many times as much as it runs is bare rock, laid in beds a few metres deep.</summary>
    private const float SteepRise = 1.6f;
    private const float BedDepth = 2.6f;
    private const float LedgeWidth = 1.2f;
    private const float LedgeDrop = 0.9f;

    private static readonly Paint Gold = new(0xD9B23E, grain: 0.6f);
    private static readonly Paint Moss = new(0x8FA53C, grain: 0.6f);
    private static readonly Paint FallenLeaves = new(0xD98A2B);
    private static readonly Paint Crag = new(0x9C9AA6, grain: 1);
    private static readonly Paint Bedding = new(0xC9A27A, grain: 1);
    private static readonly Paint Shingle = new(0xD8C9A4, grain: 1);
    private static readonly Paint Water = new(0x1F9CC8, gloss: 0.5f, glow: 0.25f);

    private readonly LandStretch _stretch = Highland.Stretches[index];
    private readonly Dice _dice = new(index + 1);
    private readonly float _start = index * LandStretch.Length;

    public void Draw(MeshBuilder m)
    {
        PermanentWay.Draw(m, _dice, _stretch.IsViaduct);
        foreach (int side in (int[])[-1, 1])
        {
            Terrain(m, side);
            Waters(m, side);
            Vegetation(m, side);
            Ledges(m, side);
            if (_stretch.HasSignals || _stretch.SideAt(side) == Landform.Cliff)
            {
                using var _ = m.At(side * SignalX, 0, LandStretch.Length * 0.35f);
                Crossings.LinesideSignal(m, -side);
            }
        }
        if (_stretch.Landmark is var (shape, x))
        {
            using var _ = m.At(OnGround(x, LandStretch.Length / 2), yaw: x < 0 ? -20 : 20);
            shape(m);
        }
        foreach (int side in (int[])[-1, 1])
        {
            Curtain(m, side, 0, -1);
            Curtain(m, side, Rows, 1);
        }
    }

    /// <summary>
    /// A wall hung from an end of the ground, facing out. A stretch tipped over the horizon meets its neighbours only
    /// along the track bed: higher up it leaves a slit between them, which the wall closes.
    /// </summary>
    private void Curtain(MeshBuilder m, int side, int row, int facing)
    {
        for (int column = 0; column < Highland.Offsets.Length - 1; column++)
        {
            var (a, b) = (Corner(side, column, row), Corner(side, column + 1, row));
            var (c, d) = (b with { Y = CurtainFoot }, a with { Y = CurtainFoot });
            var paint = GroundPaint(a, b, b + Vector3.Forward * facing);
            var front = Vector3.Cross(b - a, c - a);
            if (front.Z * facing > 0)
                m.Polygon(paint, a, b, c, d);
            else
                m.Polygon(paint, d, c, b, a);
        }
    }

    /// <summary>
    /// Boxes under the ground on either side, which leave out the land and trees that a rise hides, most of all far
    /// down the line where the land sinks over the horizon. They begin past the corners that are pushed outwards, where
    /// the ground is a single sheet, and each lies below the lowest corner over it.
    /// </summary>
    public IEnumerable<Matrix4x4> Occluders()
    {
        foreach (int side in (int[])[-1, 1])
        {
            foreach (var (first, last) in OccludedColumns)
            {
                float from = Highland.Offsets[first] + MostPush;
                float to = Highland.Offsets[last];
                float top = float.PositiveInfinity;
                for (int column = first; column <= last; column++)
                {
                    for (int row = 0; row <= Rows; row++)
                        top = MathF.Min(top, Corner(side, column, row).Y - OccluderClearance);
                }
                yield return Matrix4x4.CreateScale(to - from, OccluderDepth, LandStretch.Length)
                    * Matrix4x4.CreateTranslation(
                        side * (from + to) / 2,
                        top - OccluderDepth / 2,
                        LandStretch.Length / 2
                    );
            }
        }
    }

    private Vector3 OnGround(float x, float z) => new(x, Highland.HeightAt(x, _start + z), z);

    private void Terrain(MeshBuilder m, int side)
    {
        for (int column = 0; column < Highland.Offsets.Length - 1; column++)
        {
            var (left, right) = side > 0 ? (column, column + 1) : (column + 1, column);
            for (int row = 0; row < Rows; row++)
            {
                Facet(m, Corner(side, left, row), Corner(side, left, row + 1), Corner(side, right, row + 1));
                Facet(m, Corner(side, left, row), Corner(side, right, row + 1), Corner(side, right, row));
            }
        }
    }

    /// <summary>Corners are pushed outwards by uneven amounts, which breaks a cliff into buttresses.</summary>
    private Vector3 Corner(int side, int column, int row)
    {
        float x = side * Highland.Offsets[column];
        float push = column < 2 ? 0 : MostPush * Highland.Patches(x * 0.8f, _start + row * RowLength, RowLength);
        return OnGround(x, row * RowLength) + Vector3.Right * side * push;
    }

    /// <summary>Where a row of corners first climbs through a height, on a face too steep for soil.</summary>
    private Vector3? FaceAt(int side, int row, float height)
    {
        for (int column = 0; column < Highland.Offsets.Length - 1; column++)
        {
            var (low, high) = (Corner(side, column, row), Corner(side, column + 1, row));
            if (low.Y > height || high.Y <= height)
                continue;
            float rise = high.Y - low.Y;
            if (rise < SteepRise * MathF.Abs(high.X - low.X))
                return null;
            return Vector3.Lerp(low, high, (height - low.Y) / rise);
        }
        return null;
    }

    private void Facet(MeshBuilder m, Vector3 a, Vector3 b, Vector3 c) =>
        m.Polygon(GroundPaint(a, b, c) * _dice.Range(0.92f, 1.05f), a, b, c);

    private Paint GroundPaint(Vector3 a, Vector3 b, Vector3 c)
    {
        var centre = (a + b + c) / 3;
        float patch = Highland.Patches(centre.X, _start + centre.Z, 10);
        return MathF.Abs(Vector3.Cross(b - a, c - a).Normalized.Y) < SteepestSoil ? Crag.Mix(Shingle, patch * 0.7f)
            : centre.Y < Highland.WaterLevel + 1.5f ? Shingle
            : patch < 0.5f ? Moss.Mix(Gold, patch * 2)
            : Gold.Mix(FallenLeaves, patch * 2 - 1);
    }

    /// <summary>
    /// The beds of a rock face, each standing out from the one above it on a ledge: grassed over, or bare and pale at
    /// the lip. Some ledges hold a bush.
    /// </summary>
    private void Ledges(MeshBuilder m, int side)
    {
        var outwards = Vector3.Right * -side * LedgeWidth;
        for (float height = BedDepth; height < 26; height += BedDepth)
        {
            bool isGrassed = (int)(height / BedDepth) % 3 != 0;
            for (int row = 0; row < Rows; row++)
            {
                if (FaceAt(side, row, height) is not { } from || FaceAt(side, row + 1, height) is not { } to)
                    continue;
                var (lipFrom, lipTo) = (from + outwards, to + outwards);
                var top = isGrassed ? Moss.Mix(Gold, _dice.Fraction()) : Shingle * 1.05f;
                TwoSided(m, top, from, to, lipTo, lipFrom);
                // A lip of paler stone, and under it the bed's shadowed foot, which reads as a seam from afar.
                var (dropFrom, dropTo) = (lipFrom - Vector3.Up * LedgeDrop, lipTo - Vector3.Up * LedgeDrop);
                TwoSided(m, Crag.Mix(Bedding, _dice.Range(0.35f, 0.6f)) * 1.08f, lipFrom, lipTo, dropTo, dropFrom);
                var under = Vector3.Up * LedgeDrop * 1.6f;
                TwoSided(m, Crag * 0.78f, dropFrom, dropTo, to - under, from - under);
                if (isGrassed && _dice.Roll(0.5f))
                {
                    using var _ = m.At(Vector3.Lerp(from, lipTo, 0.5f), yaw: _dice.Range(0f, 360f), scale: 1.05f);
                    m.Add(AutumnPlants.Undergrowth[_dice.Range(0, 3)].Geometry);
                }
            }
        }
    }

    private static void TwoSided(MeshBuilder m, Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        m.Polygon(paint, a, b, c, d);
        m.Polygon(paint, d, c, b, a);
    }

    private void Waters(MeshBuilder m, int side)
    {
        const float Width = 76;
        if (Enumerable.Range(0, 3).All(i => OnGround(side * 22, i * LandStretch.Length / 2).Y > Highland.WaterLevel))
            return;
        m.Grid(
            6,
            6,
            (u, v) => new(side * Width / 2 + (v - 0.5f) * Width, Highland.WaterLevel, u * LandStretch.Length),
            p => Water.Mix(new(0x6FD6E0), Highland.Patches(p.X, _start + p.Z, 10))
        );
        for (int ripple = 0; ripple < 40; ripple++)
        {
            var (x, z) = (side * _dice.Range(10f, 45f), _dice.Range(0, LandStretch.Length));
            m.LevelPlate(new(0xE4F8FF, glow: 0.5f), x, Highland.WaterLevel + 0.08f, z, _dice.Range(0.6f, 2.4f), 0.5f);
        }
    }

    private void Vegetation(MeshBuilder m, int side)
    {
        bool isOpen = _stretch.SideAt(side) == Landform.Meadow;
        Sow(m, side, isOpen ? 2 : 13, 12.8f, 22, AutumnPlants.NearTrees);
        Sow(m, side, isOpen ? 4 : 22, 22, 46, AutumnPlants.FarTrees);
        Sow(m, side, 26, 46, 104, AutumnPlants.FarTrees, scale: 1.4f);
        Sow(m, side, 12, 9.4f, 12.5f, AutumnPlants.Undergrowth);
        if (isOpen)
            Sow(m, side, 9, 12, 34, Steadings.Haystacks);
    }

    private void Sow(MeshBuilder m, int side, int count, float from, float to, Stamp[] kinds, float scale = 1)
    {
        for (int i = 0; i < count; i++)
        {
            var foot = OnGround(side * _dice.Range(from, to), (i + _dice.Fraction()) * LandStretch.Length / count);
            if (!CanGrowAt(foot))
                continue;
            using var _ = m.At(foot, yaw: _dice.Range(0f, 360f), scale: scale * _dice.Range(0.8f, 1.25f));
            m.Add(_dice.Pick(kinds).Geometry);
        }
    }

    private bool CanGrowAt(Vector3 foot)
    {
        float slope = MathF.Abs(foot.Y - OnGround(foot.X - 1.5f * MathF.Sign(foot.X), foot.Z).Y) / 1.5f;
        bool isBuiltOn =
            _stretch.Landmark is var (_, x)
            && Vector3.Distance(foot.Flat, new(x, 0, LandStretch.Length / 2)) < LandmarkRoom;
        return foot.Y > Highland.WaterLevel + 0.8f && slope < 0.8f && !isBuiltOn;
    }
}
