namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>Shows the player's detection meter while he aims under alarm, and a warning when it is full.</summary>
public sealed class PlayerSpotView : Component
{
    private const float FadeRate = 5;

    public required Variable<bool> isPlaying;
    public required Variable<float> playerSpotPercent;
    public required PlayerStateVariable playerState;
    public required Variable<bool> isAlarm;
    public required Widget spotImageCanvas;
    public required Image spotImage;
    public required Label spotInfo;

    protected override void OnWake()
    {
        spotInfo.Active = false;
        spotImageCanvas.Alpha = 0;
    }

    protected override void OnUpdate()
    {
        if (!isAlarm.Value || !isPlaying.Value)
            return;
        bool isAiming = playerState.Value == PlayerState.Aim;
        if (isAiming)
            spotImage.Fill = playerSpotPercent.Value;
        spotInfo.Active = isAiming && playerSpotPercent.Value >= 1;
        spotImageCanvas.Alpha = Blend.Lerp(spotImageCanvas.Alpha, isAiming ? 1 : 0, Time.Delta * FadeRate);
    }
}
