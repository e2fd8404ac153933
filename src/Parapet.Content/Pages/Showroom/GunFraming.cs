namespace Parapet.Content.Pages.Showroom;

/// <summary>Centres whatever gun a preview holds and scales it to one unit, so that short and long ones fill the picture alike.</summary>
public sealed class GunFraming : Component
{
    /// <summary>How far behind its grip every gun ends.</summary>
    private const float Butt = 0.3f;

    private int _framed = WeaponSystem.NoWeapon;

    public required WeaponView slot;

    protected override void OnLateUpdate()
    {
        if (slot.WeaponIndex == _framed)
            return;
        _framed = slot.WeaponIndex;
        if (_framed == WeaponSystem.NoWeapon)
            return;
        float front = Object.ToLocal(slot.CurrentHitSource.Object.GetBelow<GunConfig>().muzzlePoint.Position).Z;
        float scale = 1 / (front + Butt);
        Object.LocalScale = new(scale);
        Object.LocalPosition = new(0, 0, (Butt - front) / 2 * scale);
    }
}
