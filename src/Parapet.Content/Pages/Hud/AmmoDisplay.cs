namespace Parapet.Content.Pages.Hud;

/// <summary>Shows which weapon is in use and how full its magazine is. The ring pales while the player shoots.</summary>
public sealed class AmmoDisplay : Component
{
    private const float FadeRate = 6;
    private const float PaleAlpha = 0.35f;

    public required PlayerStateVariable playerState;
    public required Variable<int> bulletCount;
    public required WeaponSystem weaponSystem;
    public required CoverModelVariable currentCover;
    public required PanelView button;
    public required Widget ring;
    public required Image rounds;
    public required Image weaponPicture;

    // The pictures of the weapons equipped for each kind, which the display may show at any moment of the fight, such
    // as the machine gun's once the player takes a post: kept while the mission lets go of the icons it cannot show.
    // Only those that nothing else kept already are given back when the display goes.
    private readonly List<Sprite> _kept = [];

    protected override void OnStart()
    {
        var kept = DrawList.Current.KeptIcons;
        foreach (var kind in Enum.GetValues<WeaponModel.WeaponType>())
        {
            int weapon = weaponSystem.Slot(kind).Value;
            if (weapon >= 0 && AssetLibrary.Find<Sprite>(weaponSystem.weaponModels[weapon].iconPath) is { } icon)
            {
                if (kept.Add(icon))
                    _kept.Add(icon);
            }
        }
        ring.Alpha = 0;
        Listen(bulletCount.Changed, _ => Show());
        Listen(playerState.Changed, _ => Show());
    }

    protected override void OnUpdate()
    {
        float alpha = playerState.Value switch
        {
            PlayerState.Aim or PlayerState.BackCover or PlayerState.MachineGunFire => PaleAlpha,
            _ => button.Visible || bulletCount.Value == 0 ? 1 : 0,
        };
        ring.Alpha = Blend.MoveTowards(ring.Alpha, alpha, FadeRate * Time.RealDelta);
    }

    protected override void OnDestroy() => DrawList.Current.KeptIcons.ExceptWith(_kept);

    private void Show()
    {
        bool isAtPost = currentCover.Value.isMachinegun && playerState.Value != PlayerState.Running;
        int weapon = isAtPost
            ? weaponSystem.currentMachineGunIndex.Value
            : PlayerController.Instance.weaponController.WeaponIndex;
        if (weapon < 0)
            return;
        weaponPicture.Sprite = AssetLibrary.Find<Sprite>(weaponSystem.weaponModels[weapon].iconPath);
        rounds.Fill = (float)bulletCount.Value / weaponSystem.GetStats(weapon, false).magazineSize;
    }
}
