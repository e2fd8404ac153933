namespace Parapet.Game.Campaign.MissionMap;

/// <summary>One tile of the board: red while the enemy holds it, and flashing when it is freed.</summary>
public sealed class EmptyHexArea : Component
{
    public required GroundMark redZone;
    public required Rgba captureColor;

    private bool _targetState;
    private Rgba _defaultColor;

    public void SetZoneState(bool state) => _targetState = state;

    /// <summary>Shows the state that was set last.</summary>
    public void Work()
    {
        Object.KillTweens();
        if (_targetState || !redZone.Enabled)
        {
            redZone.Enabled = _targetState;
            redZone.Colour = _defaultColor;
            return;
        }
        new Sequence(Object)
            .Then(redZone.TintTo(captureColor, 0.2f))
            .Then(redZone.TintTo(captureColor.WithAlpha(0), 0.3f))
            .Call(() => redZone.Enabled = false);
    }

    protected override void OnWake()
    {
        _defaultColor = redZone.Colour;
        redZone.Enabled = false;
    }
}
