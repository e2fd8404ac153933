namespace Parapet.Game.Combat.Player;

/// <summary>A soldier's detection meter. It fills while he shows himself, and enemies can hit him only when it is full.</summary>
public sealed class SpotController : Component
{
    public required Variable<float> spotPercent;

    /// <summary>Seconds from empty to full.</summary>
    public required Variable<float> coverTime;
    public required Variable<bool> isPlaying;
    public required Variable<bool> isAlarm;

    public bool shouldCalculateSpot { get; set; }

    public void EnableSpot() => shouldCalculateSpot = true;

    public void DisableSpot()
    {
        spotPercent.Value = 0;
        shouldCalculateSpot = false;
    }

    protected override void OnUpdate()
    {
        if (shouldCalculateSpot && isPlaying.Value && isAlarm.Value)
            spotPercent.Value = MathF.Min(spotPercent.Value + Time.Delta / coverTime.Value, 1);
    }
}
