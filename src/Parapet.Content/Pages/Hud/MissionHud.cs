namespace Parapet.Content.Pages.Hud;

/// <summary>Everything that lies over the fight.</summary>
public static class MissionHud
{
    private const float TopRow = -92;
    private const float HealthRow = -214;

    public static GameHudManager Build(RunAssets assets, PausePage pausePage)
    {
        var pause = Buttons.Square("Pause", Icon.Pause, Palette.Blue).At(Anchor.TopLeft, Metrics.Margin, -34);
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
                pause,
                StepStrip(),
                Health(assets.Shared),
                AimGuides.FireOnAim(assets),
                AimGuides.FireOnRelease(assets),
                AimGuides.Hint(assets)
            );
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
        var strip = Kit.Row(0).At(Anchor.Top, 0, TopRow + StepPoint.Height / 2);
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
        var lost = Kit.BarFill(Palette.White);
        var left = Kit.BarFill(Palette.White);
        left.Colour = Rgba.Hex(0x6FDC35);
        var number = Kit.Value("Health", TextStyles.Caption.Sized(46)).At(0, 1);
        var heart = Kit.Picture(Symbols.Outlined(Icon.Heart, Palette.Red), 88).At(Anchor.Left, -62, 0);
        return Kit.Bar(340, 42, lost, left, number, heart)
            .At(Anchor.TopLeft, Metrics.Margin + 68, HealthRow + 21)
            .With(
                new PlayerHealthView
                {
                    health = shared.playerHealth,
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
        var eye = Kit.Picture(Symbols.Badge(Palette.Red, Icon.Eye), 84).At(Anchor.Left, -70, 0);
        var warning = Kit.Text("TAKE COVER!", TextStyles.Title.Sized(76).In(new(0xFFE0D0, 0xFF4A3A)), 800)
            .At(-28, 82)
            .With(new Pulse { seconds = 0.4f });
        var meter = Kit.Bar(400, 30, fill, eye, warning).At(28, 640);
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
        var flash = new Image("Hurt", HudArt.Vignette(Rgba.Hex(0xE01020, 0.68f))) { Alpha = 0 }.Filling();
        return flash.With(new DamageEffect { damagePanel = flash, playerHealth = shared.playerHealth });
    }

    private static Image HealGlow() =>
        new Image(
            PageKeys.HealEffectView,
            Drawing.Layered(HudArt.Vignette(Rgba.Hex(0x4CF060, 0.7f)), HudArt.RisingCrosses)
        )
            .Filling()
            .With(Page.View(PageKeys.HealEffectView));
}
