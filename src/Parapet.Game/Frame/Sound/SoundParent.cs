namespace Parapet.Game.Frame.Sound;

/// <summary>
/// Holds the playing sounds, in the first scene so that no scene change cuts one, and starts those asked for. An effect
/// that has ended waits, switched off, to be played again: a fight plays the same few shots and hits over and over. It
/// waits in the scene of the mission or the menu, and goes with it, so that the first scene does not gather them.
/// </summary>
public sealed class SoundParent : Component
{
    private const int MostDraws = 5;

    // Room for more sounds than play at once, and for every set: a list or table that grows in a fight leaves garbage.
    private const int MostPlaying = 64;
    private const int MostSets = 128;

    // Shelf room for the voices of a set that no stock holds, made as the first is built and not as it first rests.
    private const int UnstockedVoices = 4;

    private readonly List<SoundRequest> _pending = new(MostPlaying);
    private readonly Dictionary<string, int> _lastPlayedIndex = new(MostSets);
    private readonly Dictionary<string, SoundItem> _sets = new(MostSets);
    private readonly Shelf<SoundController> _resting = new();
    private readonly Action<SoundController> _forget;

    // Weak: the place goes with its mission's scene, and held here it would keep a piece of that scene past its end.
    private readonly WeakReference<SceneObject?> _restingPlace = new(null);

    public SoundParent() => _forget = Forget;

    internal List<SoundController> ActiveSounds { get; } = new(MostPlaying);

    // By reference and by hand: a list's search makes its kind's default comparer the first time the process
    // searches one, as the first sound of a fight ends.
    private void Forget(SoundController sound)
    {
        for (int i = 0; i < ActiveSounds.Count; i++)
        {
            if (ReferenceEquals(ActiveSounds[i], sound))
            {
                ActiveSounds.RemoveAt(i);
                return;
            }
        }
    }

    internal void Load(SoundRequest request) => _pending.Add(request);

    internal void CancelLoads(string key)
    {
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            if (_pending[i].Key == key)
                _pending.RemoveAt(i);
        }
    }

    internal void Begin(SoundController sound, SoundRequest request)
    {
        if (sound.Object.Parent != Object)
            Object.AddChild(sound.Object);
        sound.Play(request.Key, _forget, request.Finished, request.Pitch);
        ActiveSounds.Add(sound);
        request.Created?.Invoke(sound);
    }

    /// <summary>
    /// Builds that many resting voices of every variant of those sets, in the scene that is active, so that the fight
    /// there builds none: each would be garbage once its scene goes. A looping set's voices rest too only if it is a
    /// track that nobody holds, played and stopped by its key alone.
    /// </summary>
    internal void Stock(IEnumerable<string> keys, int voicesEach, bool lendsTracks)
    {
        foreach (var key in keys)
        {
            if (SetOf(key) is not { } set)
                continue;
            _lastPlayedIndex.TryAdd(key, -1);
            foreach (var variant in set.items)
            {
                for (int count = _resting.Count(variant); count < voicesEach; count++)
                {
                    var sound = variant.Build();
                    if (sound.source.Loop && !lendsTracks)
                    {
                        sound.Object.Destroy();
                        break;
                    }
                    LendFrom(variant, sound);
                    Rest(variant, sound);
                }
            }
        }
    }

    // Not a component's update, which stands still behind an ad: the click that opened the ad would sound after it.
    protected override void OnWake()
    {
        Object.MakeRoomForChildren(MostPlaying);
        Runtime.Current.On(FramePhase.LateUpdate, FinishLoads);
    }

    private void FinishLoads()
    {
        while (_pending.Count > 0)
        {
            var request = _pending[0];
            _pending.RemoveAt(0);
            if (SetOf(request.Key) is { items: { Count: > 0 } variants })
                Begin(Voice(variants[ChooseVariant(request.Key, variants.Count)]), request);
        }
    }

    private SoundItem? SetOf(string key)
    {
        if (_sets.TryGetValue(key, out var set))
            return set;
        set = AssetLibrary.Find<SoundItem>(SoundItem.PathOf(key));
        if (set is not null)
            _sets[key] = set;
        return set;
    }

    /// <summary>
    /// A resting voice of that variant, or a new one. Looping voices are music, whose holders keep them after they end,
    /// so only effects are lent, and the tracks that a stock lends.
    /// </summary>
    private SoundController Voice(Template<SoundController> variant)
    {
        if (_resting.Take(variant) is { } rested)
        {
            rested.source.Volume = 1;
            rested.Object.Active = true;
            return rested;
        }
        var sound = variant.Build();
        if (!sound.source.Loop)
        {
            _resting.MakeRoom(variant, UnstockedVoices);
            LendFrom(variant, sound);
        }
        return sound;
    }

    // A method of its own: a lambda in Voice would build its closure at every call, rested voice or not.
    private void LendFrom(Template<SoundController> variant, SoundController sound) =>
        sound.Lend(done => Rest(variant, done));

    private void Rest(Template<SoundController> variant, SoundController sound)
    {
        var scene = SceneLoader.Active;
        if (scene == Object.Scene)
        {
            sound.Object.Destroy();
            return;
        }
        sound.Object.Active = false;
        if (!_restingPlace.TryGetTarget(out var place) || place is not { IsDestroyed: false } || place.Scene != scene)
            _restingPlace.SetTarget(place = scene.Add(new SceneObject("RestingSounds")));
        place.AddChild(sound.Object);
        _resting.Put(variant, sound);
    }

    /// <summary>Draws a few times for a variant other than the one played last.</summary>
    private int ChooseVariant(string key, int count)
    {
        if (count == 1)
            return 0;
        int last = _lastPlayedIndex.GetValueOrDefault(key, -1);
        int index = last;
        for (int draws = 0; draws < MostDraws && index == last; draws++)
            index = Chance.Looks.Range(0, count);
        return _lastPlayedIndex[key] = index;
    }
}
