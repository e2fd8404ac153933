namespace Parapet.Game.Combat.Enemy;

/// <summary>The bar that fills over an enemy who has noticed something, with its music and its alarm.</summary>
public sealed class DetectionEffect : Component
{
    private const float AppearDelay = 0.2f;
    private const float ShakeSeconds = 3;

    // A colour kept as a field would be boxed by the type's first use, as the first bar begins to fill.
    private const int SuspiciousHex = 0xFFEB04;

    public required Image detectionImage;
    public required Image backgroundImage;
    public required Variable<int> health;

    private Tween? _sequence;
    private Tween? _shake;
    private bool _isTense;

    // The fills made ahead, by their length: a soldier shows one for a double take and another for a fallen comrade.
    // None for a soldier who joins an alarmed fight, and is built as he arrives.
    private List<(float Duration, Tween Sequence)>? _ready;

    private PanelView View => field ??= Object.Get<PanelView>();

    /// <summary>
    /// Builds its fill for a show of that length ahead, stopped: a soldier first shows his bar in the middle of a fight.
    /// </summary>
    public void MakeReady(float duration)
    {
        _ready ??= new(2);
        foreach (var (length, _) in _ready)
        {
            if (length == duration)
                return;
        }
        var sequence = Fill(duration);
        sequence.Kill();
        _ready.Add((duration, sequence));
        if (_shake is null)
            (_shake = Shake()).Kill();
    }

    public void Show(float duration)
    {
        View.Show(AppearDelay);
        _sequence = Ready(duration) ?? Fill(duration);
    }

    public void Hide()
    {
        View.Hide(AppearDelay);
        _sequence?.Kill();
        StopTension();
    }

    protected override void OnWake() => Listen(health.Changed, OnHealthChanged);

    protected override void OnDestroy()
    {
        if (_isTense)
            StopTension();
    }

    private void OnHealthChanged(int value)
    {
        if (value <= 0)
            Hide();
    }

    /// <summary>One made ahead for that length that is not playing, played again as a new one would be.</summary>
    private Tween? Ready(float duration)
    {
        if (_ready is null)
            return null;
        foreach (var (length, sequence) in _ready)
        {
            if (length == duration && !sequence.IsRunning && sequence.TryRestart())
                return sequence;
        }
        return null;
    }

    private Tween Fill(float duration) =>
        new Sequence(this)
            .Pause(AppearDelay)
            .Call(BeginFilling)
            .Then(detectionImage.FillTo(1, duration))
            .OnComplete(SoundAlarm);

    private Tween Shake() => backgroundImage.ShakeScale(1, ShakeSeconds);

    private void BeginFilling()
    {
        detectionImage.Fill = 0;
        detectionImage.Colour = Rgba.Hex(SuspiciousHex);
        _isTense = true;
        SoundManager.PlayMusic(SoundKeys.Tension);
    }

    private void SoundAlarm()
    {
        detectionImage.Colour = Rgba.Red;
        if (_shake is not { IsRunning: false } shake || !shake.TryRestart())
            _shake = Shake();
        StopTension();
        SoundManager.PlaySoundEffect(SoundKeys.Alarm);
    }

    private void StopTension()
    {
        _isTense = false;
        SoundManager.StopSound(SoundKeys.Tension);
    }
}
