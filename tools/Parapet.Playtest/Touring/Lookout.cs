/*
 * Waits for given moments during play and has the album picture them, at once or after their
 * delays. Watch runs after each frame, moving moments that are seen from the awaited list to a
 * queue ordered by due time, then taking what is due. Seek repeats this over several games until
 * nothing is missing. The game must be the album's current one, since that is the one the album
 * pictures.
 */
namespace Parapet.Playtest.Touring;

/// <summary>Watches every frame while the bot plays, and pictures each moment the first time that it comes.</summary>
internal sealed class Lookout : IDisposable
{
    private readonly Album _album;
    private readonly GameHarness _game;
    private readonly List<Moment> _awaited;
    private readonly PriorityQueue<string, double> _due = new();

    public Lookout(Album album, GameHarness game, IEnumerable<Moment> moments)
    {
        (_album, _game, _awaited) = (album, game, [.. moments]);
        game.World.AfterFrame += Watch;
    }

    public IReadOnlyList<Moment> Awaited => _awaited;
    public bool IsTakingPictures => _due.Count > 0;
    public bool IsDone => _awaited.Count == 0 && !IsTakingPictures;

    /// <summary>Plays one game after another in the given way, until every moment has been pictured.</summary>
    public static void Seek(
        Album album,
        Moment[] moments,
        IEnumerable<GameHarness> games,
        Action<GameHarness, Lookout> play
    )
    {
        List<Moment> missing = [.. moments];
        foreach (var game in games)
        {
            game.Pages.TakesGear = false;
            game.Pages.ToFight();
            var promised = missing.FindAll(moment => moment.IsPromised(game));
            // Disposed at the end of each round, before the next game is asked for, so late
            // pictures still come from this game.
            using var lookout = new Lookout(album, game, promised);
            play(game, lookout);
            // A promised moment that is no longer awaited has been seen. Its picture may still be
            // due, and disposal takes it.
            missing.RemoveAll(moment => promised.Contains(moment) && !lookout.Awaited.Contains(moment));
            if (missing.Count == 0)
                return;
        }
        throw new PlaytestException($"Never saw: {string.Join(", ", missing.Select(moment => moment.Name))}.");
    }

    /// <summary>Takes the pictures that are still due.</summary>
    public void Dispose()
    {
        // Clearing first stops new moments from joining. The watch must stay attached until the
        // queue is empty, because only Watch empties it.
        _awaited.Clear();
        _game.RunUntil(() => IsDone);
        _game.World.AfterFrame -= Watch;
    }

    private void Watch()
    {
        // FindAll returns a new list, so moments can be removed from the awaited one inside the
        // loop.
        foreach (var moment in _awaited.FindAll(moment => moment.IsSeen(_game)))
        {
            _awaited.Remove(moment);
            // No delays give a single delay of 0, so the picture is taken in this same call;
            // delays of 0.2 and 1 give two pictures of one moment.
            foreach (float delay in moment.Delays.DefaultIfEmpty())
                _due.Enqueue(moment.Name, Time.RealNow + delay);
        }
        while (_due.TryPeek(out _, out double time) && time <= Time.RealNow)
            _album.Take(_due.Dequeue(), after: 0);
    }
}
