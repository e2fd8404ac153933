namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>
/// Shows the player's detection meter while he shows himself under alarm, aiming or at a machine gun, and a warning
/// when it is full.
/// </summary>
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
        // A gunner at a post is in reach while he does not fire as well, so his meter shows as long as he is there.
        bool isExposed =
            playerState.Value is PlayerState.Aim or PlayerState.MachineGunIdle or PlayerState.MachineGunFire;
        if (isExposed)
            spotImage.Fill = playerSpotPercent.Value;
        spotInfo.Active = isExposed && playerSpotPercent.Value >= 1;
        spotImageCanvas.Alpha = Blend.Lerp(spotImageCanvas.Alpha, isExposed ? 1 : 0, Time.Delta * FadeRate);
    }
}
