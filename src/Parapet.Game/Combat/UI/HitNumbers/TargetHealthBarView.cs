namespace Parapet.Game.Combat.UI.HitNumbers;

/// <summary>The bar over a wounded target. A second bar lags behind it, to show what the last hits took.</summary>
public sealed class TargetHealthBarView : PanelPage
{
    private const float LagSeconds = 1.3f;

    public required Variable<int> health;
    public required Image frontScrollbar;
    public required Image backScrollbar;
    public bool autoHide;
    public float hideDelay;

    private int _baseHealth;
    private float _lagGoal;
    private Tween? _lag;

    protected override void OnStart()
    {
        _baseHealth = health.Value;
        Listen(health.Changed, Show);
        Show(health.Value);
    }

    private void Show(int value)
    {
        float share = Blend.InverseLerp(0, _baseHealth, value);
        bool isWounded = share is > 0 and < 1;
        if (isWounded)
            View.Show(0);
        if (!isWounded || autoHide)
            View.Hide(isWounded ? hideDelay : 0);
        frontScrollbar.Fill = share;
        _lagGoal = share;
        if (_lag?.TryRestart() != true)
            _lag = Tween.Custom(backScrollbar, () => backScrollbar.Fill, Lag, LagSeconds);
    }

    // One tween follows every hit, towards wherever the last one left the health.
    private void Lag(float from, float t) => backScrollbar.Fill = float.Lerp(from, _lagGoal, t);
}
