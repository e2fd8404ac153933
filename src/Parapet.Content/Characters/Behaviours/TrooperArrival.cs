namespace Parapet.Content.Characters.Behaviours;

/// <summary>
/// A soldier is unseen until his step or his wave begins, often in open ground. So that he does not pop into being, a
/// smoke bomb bursts there and he springs up out of it.
/// </summary>
public sealed class TrooperArrival : Component
{
    private const float SmokeLead = 0.1f;
    private const float SpringSeconds = 0.3f;
    private const float SmallestScale = 0.05f;

    /// <summary>More than begin to listen to a soldier's health after his start, up to his arrival and this one's own.</summary>
    private const int ListenersToCome = 16;

    public required Variable<int> health;

    // Made with the level, since soldiers arrive in the middle of a fight.
    private Tween? _spring;
    private readonly Action<int> _standFullSize;

    public TrooperArrival() => _standFullSize = _ => StandFullSize();

    protected override void OnStart()
    {
        // Stopped until he arrives.
        (_spring = Object.ScaleTo(1, SpringSeconds).Eased(Ease.OutBack).OnComplete(StopListening)).Kill();
        // By his arrival his health has listeners enough that one more would grow their list.
        health.Changed.MakeRoom(ListenersToCome);
        this.WhenStepBegins(Arrive);
    }

    private void Arrive()
    {
        // Whoever is there when the mission opens has been there all along.
        var steps = Object.FindAbove<StepController>();
        if (steps is null or { CurrentStepIndex: 0 })
            return;

        OneOffs.Play(EffectTemplates.Arrival, Object.Position, Quaternion.Identity);
        Object.LocalScale = new(SmallestScale);
        _spring!.TryRestart(SmokeLead);
        Listen(health.Changed, _standFullSize);
    }

    /// <summary>A body must not begin to fall at any other size than its own.</summary>
    private void StandFullSize()
    {
        _spring?.Kill();
        Object.LocalScale = Vector3.One;
    }
}
