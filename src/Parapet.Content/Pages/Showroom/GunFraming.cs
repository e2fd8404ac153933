namespace Parapet.Content.Pages.Showroom;

/// <summary>Centres whatever gun a preview holds and scales it to one unit, so that short and long ones fill the picture alike.</summary>
public sealed class GunFraming : Component
{
    private int _framed = WeaponSystem.NoWeapon;

    public required WeaponView slot;

    protected override void OnLateUpdate()
    {
        if (slot.WeaponIndex == _framed)
            return;
        _framed = slot.WeaponIndex;
        if (_framed == WeaponSystem.NoWeapon)
            return;
        var extent = slot.CurrentHitSource.Object.GetBelow<GunExtent>();
        var (rear, front) = (extent.rear * extent.Object.LocalScale.Z, extent.front * extent.Object.LocalScale.Z);
        float scale = 1 / (front - rear);
        Object.LocalScale = new(scale);
        Object.LocalPosition = new(0, 0, -(front + rear) / 2 * scale);
    }
}
