namespace Parapet.Content.Pages.Hud;

/// <summary>Shortens the plate behind the health number as health falls; a pale bar lags behind to show the loss.</summary>
public sealed class HealthGauge : Component
{
    private const float LagRate = 0.35f;

    public required Variable<int> health;
    public required Variable<int> fullHealth;
    public required Image left;
    public required Image lost;

    protected override void OnUpdate()
    {
        left.Fill = Blend.InverseLerp(0, fullHealth.Value, health.Value);
        lost.Fill = MathF.Max(left.Fill, lost.Fill - LagRate * Time.Delta);
    }
}
