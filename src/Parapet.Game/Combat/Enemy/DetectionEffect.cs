namespace Parapet.Game.Combat.Enemy;

/// <summary>The bar that fills over an enemy who has noticed something, with its music and its alarm.</summary>
public sealed class DetectionEffect : Component
{
    private const float AppearDelay = 0.2f;
    private const float ShakeSeconds = 3;

    private static readonly Rgba Suspicious = Rgba.Hex(0xFFEB04);

    public required Image detectionImage;
    public required Image backgroundImage;
    public required Variable<int> health;

    private Tween? _sequence;
    private bool _isTense;

    private PanelView View => field ??= Object.Get<PanelView>();

    public void Show(float duration)
    {
        View.Show(AppearDelay);
        _sequence = new Sequence(this)
            .Pause(AppearDelay)
            .Call(BeginFilling)
            .Then(detectionImage.FillTo(1, duration))
            .OnComplete(SoundAlarm);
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

    private void BeginFilling()
    {
        detectionImage.Fill = 0;
        detectionImage.Colour = Suspicious;
        _isTense = true;
        SoundManager.PlayMusic(SoundKeys.Tension);
    }

    private void SoundAlarm()
    {
        detectionImage.Colour = Rgba.Red;
        backgroundImage.ShakeScale(1, ShakeSeconds);
        StopTension();
        SoundManager.PlaySoundEffect(SoundKeys.Alarm);
    }

    private void StopTension()
    {
        _isTense = false;
        SoundManager.StopSound(SoundKeys.Tension);
    }
}
