namespace Parapet.Content.Pages.Hud;

/// <summary>The foot of the HUD: the aim button in its magazine ring, the reload ring that takes its place, and the ammo.</summary>
public static class TriggerControls
{
    public const string AimButtonName = "Aim";

    private const float ButtonSide = 236;
    private const float RingSide = 316;

    /// <summary>The ammo stands in the screen's bottom right corner, wherever the button is.</summary>
    private static readonly Vector2 AmmoSize = new(316, 104);
    private const float AmmoInset = 28;
    private const float AmmoFoot = 58;

    /// <summary>
    /// From the screen's centre. A press here may go on into a drag that brings any part of the aiming view under the
    /// crosshair, the machine gun's wide one too, before it comes near an edge zone; and the soldier, at one side of the
    /// picture, stays clear of it.
    /// </summary>
    public static Vector2 ButtonOffset => new(0, -560);

    /// <summary>Where a guide's fingertip presses: beside the glyph, so that the hand below leaves the label in sight.</summary>
    public static Vector2 PressPoint => ButtonOffset + new Vector2(84, 8);

    /// <summary>The ammo's centre, from the button's, which it hangs from.</summary>
    private static Vector2 AmmoPlace =>
        new Vector2(Screen.Width / 2 - AmmoInset, AmmoFoot - Screen.Height / 2)
        + new Vector2(-AmmoSize.X, AmmoSize.Y) / 2
        - ButtonOffset;

    public static Widget Build(RunAssets assets)
    {
        var rounds = new Image("Rounds", HudArt.NotchedRing(Rgba.Hex(0xFFDB4A)))
        {
            FillKind = FillKind.Radial,
        }.Filling();
        var ring = new Image("Magazine", Drawing.Layered(HudArt.RingTrack, HudArt.NotchedRing(Palette.Light(0.2f))))
            .Sized(RingSide)
            .Holding(rounds);
        var weapon = Kit.Picture(null, 170, 96).At(Anchor.Left, 10, 0);
        var button = AimButton(assets.Combat);
        var display = new AmmoDisplay
        {
            button = button.Get<PanelView>(),
            playerState = assets.Combat.playerState,
            bulletCount = assets.Combat.bulletCount,
            weaponSystem = assets.Arsenal.weaponSystem,
            currentCover = assets.Combat.currentCover,
            ring = ring,
            rounds = rounds,
            weaponPicture = weapon,
        };
        return new Widget("Trigger")
            .At(ButtonOffset.X, ButtonOffset.Y)
            .Holding(ring, Reload(assets), button, Ammo(assets, weapon))
            .With(display);
    }

    private static Widget AimButton(CombatAssets combat)
    {
        // The whole ring takes the press.
        var button = new Button(AimButtonName)
            .Sized(RingSide)
            .Holding(
                Kit.Picture(Skins.Round(Palette.Orange), ButtonSide).At(0, 2),
                Kit.Glyph(Icon.Crosshairs, 126).At(0, 33),
                Kit.Text("AIM", TextStyles.Caption.Sized(50), 160).At(0, -58)
            );
        var view = Page.View(PageKeys.AimButtonView);
        (view.showDuration, view.hideDuration) = (0.12f, 0.12f);
        return new Widget(nameof(AimButtonView))
            .Holding(button)
            .With(
                view,
                new AimButtonView
                {
                    playerState = combat.playerState,
                    bulletCount = combat.bulletCount,
                    aimTrigger = button,
                }
            );
    }

    private static Widget Reload(RunAssets assets)
    {
        var progress = new Image("Progress", HudArt.NotchedRing(Rgba.Hex(0x5FD8FF)))
        {
            FillKind = FillKind.Radial,
        }.Sized(RingSide);
        var arrows = Kit.Glyph(Icon.Reload, 112)
            .At(0, 30)
            .With(new RotateOverTime { RotationSpeed = -300, axis = Vector3.UnitZ });
        var info = new Image("Info", Skins.Flat(Palette.Glass, RingSide))
            .Sized(ButtonSide)
            .Holding(arrows, Kit.Text("RELOADING", TextStyles.Caption.Sized(37), 190).At(0, -54));
        var ring = new Widget("Reload").Holding(progress, info);
        return ring.With(
            new ReloadView
            {
                canvasGroup = ring,
                fillImage = progress,
                reloadInfo = info,
                fadeOutEase = new((0, 0), (0.1f, 1), (1, 1)),
                playerState = assets.Combat.playerState,
                isPlaying = assets.Shared.isPlaying,
                reloadPercentage = assets.Combat.reloadPercentage,
                currentWeaponType = assets.Shared.currentWeaponType,
            }
        );
    }

    private static Image Ammo(RunAssets assets, Image weapon)
    {
        var counts = new NumberTexts("x{0}");
        counts.MakeUpTo(assets.Arsenal.weaponSystem.GetMaxValues().MagazineSize);
        var count = Kit.Value("Bullets", TextStyles.Heading.Sized(62), 124).At(Anchor.Right, -16, 2);
        var glow = Kit.Picture(Backdrops.Glow(Rgba.Hex(0xBFDCFF)), 180, 96).At(Anchor.Left, 4, 0);
        return new Image("Ammo", Skins.Panel(Palette.Navy, 30))
            .Sized(AmmoSize.X, AmmoSize.Y)
            .At(AmmoPlace.X, AmmoPlace.Y)
            .Holding(glow, weapon, count)
            .With(
                new BulletView
                {
                    valueText = count,
                    bulletCount = assets.Combat.bulletCount,
                    counts = counts,
                }
            );
    }
}
