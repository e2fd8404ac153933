namespace Parapet.Engine.Cameras;

/// <summary>Moves the camera beside it to the winning virtual camera, by a blend or a cut.</summary>
public sealed class CameraDirector : Component
{
    // Oldest first. Each blends in over the mix of those before it, so a change in mid-blend has no jolt.
    private readonly List<CameraBlend> _blends = [];

    // Enough for a cut in the middle of two blends, before the first blend of a fight is over.
    private readonly Stack<CameraBlend> _spare = new([new(), new(), new(), new()]);

    /// <summary>The length of every blend while there are no <see cref="CustomBlends"/>.</summary>
    public float DefaultBlendSeconds { get; set; } = 0.6f;

    public CameraBlends? CustomBlends { get; set; }
    public CameraUpdate UpdateMethod { get; set; }
    public VirtualCamera? ActiveCamera => _blends.Count > 0 ? _blends[^1].Camera : null;
    public bool IsBlending => _blends.Count > 1;

    private Camera Lens => field ??= Object.Get<Camera>();

    protected override void OnEnable() => CameraCrew.Current.Directors.Add(this);

    protected override void OnDisable()
    {
        CameraCrew.Current.Directors.Remove(this);
        PutAway(_blends.Count);
    }

    internal void Advance(VirtualCamera? winner, float seconds)
    {
        if (winner is not null && (winner != ActiveCamera || !_blends[^1].IsRolling))
            _blends.Add((_spare.TryPop(out var spare) ? spare : new()).Begin(winner, SecondsTo(winner)));
        if (_blends.Count == 0)
            return;

        foreach (var blend in _blends)
            blend.Advance(seconds);
        PutAway(_blends.FindLastIndex(static blend => blend.IsComplete));

        var shot = _blends[0].Shot;
        for (int i = 1; i < _blends.Count; i++)
            shot = shot.Towards(_blends[i].Shot, _blends[i].Weight);
        Object.SetPose(shot.Position, Quaternion.FromAngles(shot.Angles));
        Lens.FieldOfView = shot.FieldOfView;
    }

    // The oldest blends, those under a complete one, are no longer seen.
    private void PutAway(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _blends[i].End();
            _spare.Push(_blends[i]);
        }
        _blends.RemoveRange(0, count);
    }

    private float SecondsTo(VirtualCamera next) =>
        ActiveCamera is { IsDestroyed: false } previous
            ? CustomBlends?.SecondsBetween(previous.Object.Name, next.Object.Name) ?? DefaultBlendSeconds
            : 0;
}
