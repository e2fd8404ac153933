using System.Collections.Concurrent;

namespace Parapet.Content.Environments.Sites;

/// <summary>
/// The shade that a site's chunks cast on each other. All chunks are drawn to find it when the first is asked for, and
/// it is let go once each has been baked, since it and the plain drawings can take more memory than the level itself.
/// </summary>
/// <param name="hasFar">For each chunk, whether it has a lighter version to bake too.</param>
internal sealed class SharedShade(
    List<Action<MeshBuilder>>[] chunks,
    bool[] hasFar,
    Vector3 min,
    Vector3 max,
    List<BakedLamp> lamps
)
{
    private const float Grain = 0.13f;

    private readonly Lock _gate = new();
    private Lazy<Round>? _round;

    /// <param name="isFar">Whether for the chunk's lighter version, which is shaded by the same drawings.</param>
    public Geometry Bake(int chunk, bool isFar)
    {
        Lazy<Round> round;
        lock (_gate)
            round = _round ??= new(() => new(chunks, hasFar, min, max));
        var shaded = round.Value.Bake(chunk, isFar, lamps, out bool isLast);
        if (isLast)
        {
            lock (_gate)
            {
                if (_round == round)
                    _round = null;
            }
        }
        return shaded;
    }

    private static Geometry Draw(List<Action<MeshBuilder>> drawings, bool isCoarse = false)
    {
        var builder = new MeshBuilder { IsCoarse = isCoarse };
        drawings.ForEach(drawing => drawing(builder));
        return builder.ToGeometry();
    }

    /// <summary>The plain drawings and their shade, from when the first chunk is asked for until each has been baked.</summary>
    private sealed class Round
    {
        private readonly List<Action<MeshBuilder>>[] _chunks;
        private readonly Geometry?[] _plain;
        private readonly Occlusion _occlusion;

        /// <summary>For each chunk, 1 and 2 while its near and far versions are still to be baked.</summary>
        private readonly int[] _unbakedVersions;
        private int _unbaked;

        public Round(List<Action<MeshBuilder>>[] chunks, bool[] hasFar, Vector3 min, Vector3 max)
        {
            _chunks = chunks;
            // One at a time to whichever thread is free, since a chunk may hold a town or one tile of ground.
            _plain = new Geometry?[chunks.Length];
            Parallel.ForEach(
                Partitioner.Create(0, chunks.Length, 1),
                range => _plain[range.Item1] = Draw(chunks[range.Item1])
            );
            _occlusion = new(min, max, Grain, _plain!);
            _unbakedVersions = Array.ConvertAll(hasFar, far => far ? 3 : 1);
            _unbaked = chunks.Length + hasFar.Count(far => far);
        }

        /// <param name="isLast">Whether every version of every chunk has now been baked, so that none needs this round again.</param>
        public Geometry Bake(int chunk, bool isFar, List<BakedLamp> lamps, out bool isLast)
        {
            // A chunk built again within the round is drawn again, as its first drawing has been let go.
            var drawing = isFar
                ? Draw(_chunks[chunk], isCoarse: true)
                : Interlocked.Exchange(ref _plain[chunk], null) ?? Draw(_chunks[chunk]);
            var shaded = BakedLamp.Shine(lamps, _occlusion.Bake(drawing));
            int version = isFar ? 2 : 1;
            bool isFirst = (Interlocked.And(ref _unbakedVersions[chunk], ~version) & version) != 0;
            isLast = isFirst && Interlocked.Decrement(ref _unbaked) == 0;
            return shaded;
        }
    }
}
