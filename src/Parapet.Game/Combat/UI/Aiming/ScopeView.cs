/*
 * Keeps the scope in step with three variables: the player's state shows or hides it, being on
 * target colours the dot, and bullet time hides it. OnStart stores the place and alpha that the
 * handlers use later.
 */
namespace Parapet.Game.Combat.UI.Aiming;

/// <summary>The scope that slides over the screen while the player aims a sniper rifle.</summary>
public sealed class ScopeView : PanelPage
{
    private const float SlideSeconds = 0.4f;

    private static readonly Vector3 SlideStart = new(1850, -850, 0);

    public required PlayerStateVariable playerState;
    public required WeaponTypeVariable currentWeaponType;
    public required Image aimImage;
    public required Image dotImage;
    public required Variable<bool> aimOnTarget;
    public required Variable<bool> isBulletTime;

    /// <summary>
    /// Read before the first slide moves the image, since each slide ends here.
    /// </summary>
    private Vector2 _place;
    private float _alpha;

    protected override void OnStart()
    {
        (_place, _alpha) = (aimImage.Offset, aimImage.Colour.A);
        Listen(playerState.Changed, OnStateChanged);
        Listen(aimOnTarget.Changed, OnAimChanged);
        Listen(isBulletTime.Changed, OnBulletTimeChanged);
    }

    private void OnStateChanged(PlayerState state)
    {
        // The weapon is read only when the state changes, so switching weapons alone leaves the
        // scope as it is.
        if (state != PlayerState.Aim || currentWeaponType.Value != WeaponModel.WeaponType.Sniper)
        {
            View.Hide(0);
            return;
        }
        aimImage.Sprite = PlayerController.Instance.weaponController.HitSource.Object.Get<ScopeDataContainer>().scope;
        View.Show(0);
        aimImage.Position = SlideStart;
        aimImage.SlideTo(_place, SlideSeconds);
    }

    private void OnAimChanged(bool isOnTarget) =>
        dotImage.Colour = (isOnTarget ? Rgba.Green : Rgba.Black).WithAlpha(_alpha);

    private void OnBulletTimeChanged(bool isRunning)
    {
        // The end of bullet time shows nothing; the next change to Aim does.
        if (isRunning)
            View.Hide(0);
    }
}
