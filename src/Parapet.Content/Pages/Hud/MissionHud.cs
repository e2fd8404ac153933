/*
 * Assembles the HUD's canvas and wires its widgets to the shared and combat state. Build lays out
 * the children and adds the GameHudManager last, since that needs the pause button made at the
 * start. The private methods each build one piece, and most attach the component that drives it.
 * Those components get the game's variables by reference from RunAssets, so the pieces do not call
 * one another.
 */
namespace Parapet.Content.Pages.Hud;

/// <summary>Everything that lies over the fight.</summary>
public static class MissionHud
{
    /// <summary>
    /// The height of the middle of the step strip, measured from the top of the canvas.
    /// </summary>
    private const float TopRow = -92;

    // Down the left edge: the pause button, and the health bar under it, whose heart sticks out to its left.
    private const float CornerTop = -34;
    private const float HealthGap = 43;
    private const float HeartRoom = 68;

    // The detection meter hangs from the top, well under the corner. Its eye sticks out to its left, so the bar stands
    // right of the middle, and its warning above it stands back in the middle.
    private const float MeterTop = 455;
    /// <summary>
    /// Added to the bar's position and taken away again from the warning's, which is a child of the
    /// bar, so a change here moves the bar and leaves the warning centred.
    /// </summary>
    private const float MeterShift = 28;
    private const float EyeOut = 70;
    private const float WarningRise = 82;

    public static GameHudManager Build(RunAssets assets, PausePage pausePage)
    {
        var pause = Buttons.Square("Pause", Icon.Pause, Palette.Blue);
        // The order of the children is their order in depth, so a piece that must lie over another
        // has to come after it.
        var hud = new Canvas("Hud") { Order = CanvasOrder.Hud }
            .With(Page.View())
            .Holding(
                Markers(),
                Scopes.View(assets),
                HurtFlash(assets.Shared),
                HealGlow(),
                Crosshairs.View(assets),
                DetectionMeter(assets),
                TriggerControls.Build(assets),
                Kit.Column(HealthGap, pause.At(Anchor.Left), Health(assets.Shared).At(Anchor.Left, HeartRoom))
                    .At(Anchor.TopLeft, Metrics.Margin, CornerTop),
                StepStrip(),
                AimGuides.FireOnAim(assets),
                AimGuides.FireOnRelease(assets),
                AimGuides.Hint(assets)
            );
        // The result is the manager component rather than the canvas it sits on; a caller reaches
        // the canvas through the component's object.
        return hud.Add(
            new GameHudManager
            {
                pauseButton = pause,
                pausePage = pausePage,
                isArrowOnAir = assets.Combat.isArrowOnAir,
                isPlaying = assets.Shared.isPlaying,
                isBulletTime = assets.Shared.isBulletTime,
            }
        );
    }

    private static MarkerLayer Markers() =>
        new MarkerLayer("Markers") { Arrow = HudArt.EnemyArrow }.Filling(12, 520, 12, 290);

    private static Row StepStrip()
    {
        // Half the height is added to turn the row's middle into its upper edge: -92 + 45 = -47.
        var strip = Kit.Row(0).At(Anchor.Top, 0, TopRow + StepPoint.Height / 2);
        // The strip starts empty, with no width. StepInfoView gets it as the parent for its
        // points, and a template that makes a StepPoint and yields the FillItem on it.
        strip.Size = new(0, StepPoint.Height);
        return strip.With(
            new StepInfoView
            {
                contentParent = strip,
                pointTemplate = new(() => new StepPoint().Get<FillItem>()),
                itemFillDuration = 0.6f,
            }
        );
    }

    private static Image Health(SharedState shared)
    {
        // The pale bar is passed before the green one and so lies behind it. HealthGauge sets both
        // fills at each update: after a loss the pale one shrinks by 0.35 a second, and after
        // healing it jumps up to the green one at once.
        var lost = Kit.BarFill(Palette.White);
        var left = Kit.BarFill(Palette.White);
        left.Colour = Rgba.Hex(0x6FDC35);
        var number = Kit.Value("Health", TextStyles.Caption.Sized(46)).At(0, 1);
        var heart = Kit.Picture(Symbols.Outlined(Icon.Heart, Palette.Red), 88).At(Anchor.Left, -62, 0);
        return Kit.Bar(340, 42, lost, left, number, heart)
            .With(
                new PlayerHealthView
                {
                    health = shared.playerHealth,
                    fullHealth = shared.basePlayerHealth,
                    healthValueText = number,
                    backgroundImage = left,
                },
                new HealthGauge
                {
                    health = shared.playerHealth,
                    fullHealth = shared.basePlayerHealth,
                    left = left,
                    lost = lost,
                }
            );
    }

    private static Widget DetectionMeter(RunAssets assets)
    {
        var fill = new Image("Fill", HudArt.Danger).Filling();
        var eye = Kit.Picture(Symbols.Badge(Palette.Red, Icon.Eye), 84).At(Anchor.Left, -EyeOut, 0);
        var warning = Kit.Text("TAKE COVER!", TextStyles.Title.Sized(76).In(new(0xFFE0D0, 0xFF4A3A)), 800)
            .At(-MeterShift, WarningRise)
            .With(new Pulse { seconds = 0.4f });
        // The meter and its fill go to PlayerSpotView separately, one as the canvas and one as the
        // image. The eye and the warning are children of the meter, so they move with it.
        var meter = Kit.Bar(400, 30, fill, eye, warning).At(Anchor.Top, MeterShift, -MeterTop);
        return meter.With(
            new PlayerSpotView
            {
                isPlaying = assets.Shared.isPlaying,
                isAlarm = assets.Shared.alarm,
                playerSpotPercent = assets.Combat.playerSpotPercent,
                playerState = assets.Combat.playerState,
                spotImageCanvas = meter,
                spotImage = fill,
                spotInfo = warning,
            }
        );
    }

    private static Image HurtFlash(SharedState shared)
    {
        // Starts out clear, so nothing shows until DamageEffect, which holds this same image,
        // raises its alpha.
        var flash = new Image("Hurt", HudArt.Vignette(Rgba.Hex(0xE01020, 0.68f))) { Alpha = 0 }.Filling();
        return flash.With(new DamageEffect { damagePanel = flash, playerHealth = shared.playerHealth });
    }

    /// <summary>
    /// The same key names the image and its page view, so change both together.
    /// </summary>
    private static Image HealGlow() =>
        new Image(
            PageKeys.HealEffectView,
            Drawing.Layered(HudArt.Vignette(Rgba.Hex(0x4CF060, 0.7f)), HudArt.RisingCrosses)
        )
            .Filling()
            .With(Page.View(PageKeys.HealEffectView));
}
