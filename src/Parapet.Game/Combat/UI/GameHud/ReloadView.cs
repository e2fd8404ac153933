/*
 * Passes each change of the reload's progress to Show, which sets the ring's fill and takes its
 * alpha from a curve, and switches reloadInfo off when play ends.
 */
namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>The ring that fills during a reload.</summary>
public sealed class ReloadView : Component
{
    public required Widget canvasGroup;
    public required Image fillImage;
    public required SceneObject reloadInfo;

    /// <summary>From the reload's progress to the ring's alpha.</summary>
    public required Curve fadeOutEase;
    public required PlayerStateVariable playerState;
    public required Variable<bool> isPlaying;
    public required Variable<float> reloadPercentage;
    public required WeaponTypeVariable currentWeaponType;

    protected override void OnStart()
    {
        Listen(reloadPercentage.Changed, Show);
        Listen(isPlaying.Changed, OnPlayingChanged);
        Show(0);
    }

    private void Show(float progress)
    {
        // Here only the alpha changes: the fill and reloadInfo keep their last values until
        // progress next changes outside a sniper's aim.
        if (playerState.Value == PlayerState.Aim && currentWeaponType.Value == WeaponModel.WeaponType.Sniper)
        {
            canvasGroup.Alpha = 0;
            return;
        }
        fillImage.Fill = progress;
        // Off at 0, as after OnStart, but still on at 1 until the progress returns to 0.
        reloadInfo.Active = progress != 0;
        canvasGroup.Alpha = fadeOutEase.Evaluate(progress);
    }

    private void OnPlayingChanged(bool playing)
    {
        if (!playing)
            reloadInfo.Active = false;
    }
}
