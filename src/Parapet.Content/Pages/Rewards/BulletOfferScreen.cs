namespace Parapet.Content.Pages.Rewards;

/// <summary>The page that reveals a special bullet: a dark shape trembles, flashes and bursts into colour.</summary>
public static class BulletOfferScreen
{
    private const float Flashing = 0.8f;
    private const float RevealSeconds = 1.3f;
    private const float BulletHeight = 250;

    private static readonly Curve Swell = new(
        (0, 0),
        (0.25f, 0.62f),
        (0.72f, 0.72f),
        (Flashing, 0.6f),
        (0.95f, 1.22f),
        (1.2f, 1)
    )
    {
        IsSmooth = true,
    };
    private static readonly Curve Tremble = new((0.2f, 0), (Flashing, 9), (Flashing + 0.01f, 0));
    private static readonly Curve Glare = new((Flashing - 0.08f, 0), (Flashing, 0.9f), (1.15f, 0));

    public static SceneObject Build(RunAssets assets)
    {
        var bullet = new Image("Bullet").Sized(780);
        var burst = Kit.Picture(Backdrops.Burst(Rgba.Hex(0xFFB43A)), 1500).At(0, BulletHeight);
        var flash = new Image("Flash", Drawing.Solid) { Alpha = 0 }.Filling();
        var name = Kit.Value("Name", TextStyles.GoldTitle.Sized(120), 960).At(0, -240);
        var description = Kit.Value("Description", TextStyles.Body.Sized(54), 860, 150).At(0, -385);
        var take = new RaisedButton("TakeBullet", "FREE", Palette.Green, 700, 176).At(0, -610);
        var byAd = Buttons.Rewarded(new RaisedButton("TakeBulletByAd", "LOAD UP", Palette.Blue, 700, 176).At(0, -610));
        var skip = Buttons.Quiet("No thanks").At(0, -810);
        skip.Name = "SkipBullet";
        take.AddShine(playsOnWake: true);

        var reveal = RevealOf(bullet, burst, name, flash);
        return Page.For<SpecialBulletUpsellPage>(CanvasOrder.Pages)
            .Holding(
                Kit.Backdrop(Backdrops.Rays(Palette.Purple, 0.61f)),
                burst,
                Kit.Ribbon("SPECIAL AMMO", Palette.Orange).At(0, 810).With(new Entrance { fromScale = 0.2f }),
                new Widget("Showcase").At(0, BulletHeight).Holding(bullet).Floating(16),
                name,
                description,
                take,
                byAd.Button,
                skip,
                flash
            )
            .With(
                reveal,
                new SpecialBulletUpsellPage
                {
                    adsSystem = assets.Ads,
                    specialBulletEnabled = assets.Shared.specialBulletEnabled,
                    rewardedButton = byAd,
                    collectButton = take,
                    skipButton = skip,
                    panelAnimator = reveal,
                    bulletImage = bullet,
                    bulletNameLabel = name,
                    bulletDescriptionLabel = description,
                    bulletConfig = assets.Combat.bulletConfig,
                    hasSpecialBulletTutorial = assets.Shared.hasSpecialBulletTutorial,
                    skipButtonDelay = assets.Shared.skipButtonDelay,
                }
            );
    }

    private static Animator RevealOf(Image bullet, Widget burst, Widget name, Widget flash)
    {
        Reveal(0);
        return Animator.ForProp(
            new PropClip("reveal", RevealSeconds, Reveal)
            {
                Trigger = SpecialBulletUpsellPage.PlayKey,
                Events = [(RevealSeconds - 0.1f, nameof(SpecialBulletUpsellPage.OnAnimationEnd))],
            }
        );

        void Reveal(float time)
        {
            float after = Blend.InverseLerp(Flashing, Flashing + 0.3f, time);
            bullet.Colour = time < Flashing ? Palette.Ink : Rgba.White;
            bullet.LocalScale = new(Swell.Evaluate(time));
            bullet.Turned(Tremble.Evaluate(time) * float.SinPi(time * 26));
            burst.LocalScale = name.LocalScale = new(Ease.OutBack(after));
            flash.Alpha = Glare.Evaluate(time);
        }
    }
}
