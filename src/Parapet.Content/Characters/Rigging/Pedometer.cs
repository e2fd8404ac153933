namespace Parapet.Content.Characters.Rigging;

/// <summary>Tells a soldier's animator how fast he really moves, so that his stride matches the ground.</summary>
public sealed class Pedometer : Component
{
    /// <summary>Anything faster is a jump to another place.</summary>
    private const float FastestRun = 30;

    public required Animator animator;

    private Vector3 _last;

    protected override void OnEnable() => _last = Object.Position;

    protected override void OnLateUpdate()
    {
        if (Time.Delta == 0 || animator.IsResting)
            return;
        float speed = (Object.Position - _last).Flat.Length() / Time.Delta;
        _last = Object.Position;
        if (speed < FastestRun)
            animator.SetFloat(SoldierCues.GroundSpeed, speed / MathF.Max(Object.Scale.X, 0.01f));
    }
}
