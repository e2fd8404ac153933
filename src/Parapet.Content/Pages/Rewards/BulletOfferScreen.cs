/*
 * Builds the special bullet page and the animation that unveils the bullet on it. Build lays out
 * the controls held in fields and hands the same ones to the page's rules, while Reveal wraps
 * ShowAt in a clip that the page sets off by its trigger. ShowAt works out the whole look from the
 * time alone, using three curves that meet at the moment called Flashing. Change that moment or
 * the clip's length and the curves' other keys have to be checked against it.
 */
namespace Parapet.Content.Pages.Rewards;

/// <summary>The page that reveals a special bullet: a dark shape trembles, flashes and bursts into colour.</summary>
public sealed class BulletOfferScreen(RunAssets assets)
{
    private const float Flashing = 0.8f;
    private const float RevealSeconds = 1.3f;
    private const float BulletHeight = 250;

    // Under the bullet, one under another: its name, what it does, the buttons that take it, and the way out.
    private const float BulletReach = 430;
    private const float NameRoom = 120;
    private const float DescriptionRoom = 170;
    private const float ButtonRoom = 280;
    private const float SkipRoom = 120;

    /// <summary>
    /// Grows to 0.72, draws in to 0.6 just as the flash peaks, overshoots to 1.22 and rests at full
    /// size by 1.2, within the clip's 1.3.
    /// </summary>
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
    /// <summary>
    /// How far the bullet swings to each side: up to 9 at the flash, then cut to nothing within a
    /// hundredth of a second.
    /// </summary>
    private static readonly Curve Tremble = new((0.2f, 0), (Flashing, 9), (Flashing + 0.01f, 0));
    private static readonly Curve Glare = new((Flashing - 0.08f, 0), (Flashing, 0.9f), (1.15f, 0));

    private readonly Image _bullet = new Image("Bullet").Sized(780);
    private readonly Image _burst = Kit.Picture(Backdrops.Burst(Rgba.Hex(0xFFB43A)), 1500);
    private readonly Image _flash = Kit.Flash();
    private readonly Label _name = Kit.Value("Name", TextStyles.GoldTitle.Sized(120), 960);
    private readonly Label _description = Kit.Value("Description", TextStyles.Body.Sized(54), 860, 150);
    private readonly RaisedButton _take = Buttons.Large("TakeBullet", "FREE", Palette.Green);
    private readonly RewardedButton _byAd = Buttons.Rewarded(Buttons.Large("TakeBulletByAd", "LOAD UP", Palette.Blue));
    private readonly Button _skip = Buttons.WayOut("SkipBullet", "No thanks");

    public SceneObject Build()
    {
        _take.AddShine(playsOnWake: true);
        var reveal = Reveal();
        // The column's top comes out at 250 - 430 = 180 below the screen's centre. Both ways to
        // take the bullet share one cell, so they stand in the same place. The flash is held last
        // in order to cover everything else.
        return Page.For<SpecialBulletUpsellPage>(CanvasOrder.Pages)
            .Holding(Kit.Backdrop(Backdrops.Rays(Palette.Purple, 0.61f)))
            .Holding(Showcase())
            .Holding(
                Kit.Column(
                        0,
                        Kit.Cell(0, NameRoom, _name),
                        Kit.Cell(0, DescriptionRoom, _description),
                        Kit.Cell(0, ButtonRoom, _take, _byAd.Button),
                        Kit.Cell(0, SkipRoom, _skip)
                    )
                    .At(Anchor.Top, 0, BulletHeight - BulletReach - Screen.Height / 2)
            )
            .Holding(_flash)
            .With(reveal, Rules(reveal));
    }

    private Widget[] Showcase() =>
        [
            _burst.At(0, BulletHeight),
            Kit.Headline("SPECIAL AMMO", Palette.Orange),
            new Widget("Showcase").At(0, BulletHeight).Holding(_bullet).Floating(16),
        ];

    private SpecialBulletUpsellPage Rules(Animator reveal) =>
        new()
        {
            adsSystem = assets.Ads,
            specialBulletEnabled = assets.Shared.specialBulletEnabled,
            rewardedButton = _byAd,
            collectButton = _take,
            skipButton = _skip,
            panelAnimator = reveal,
            bulletImage = _bullet,
            bulletNameLabel = _name,
            bulletDescriptionLabel = _description,
            bulletConfig = assets.Combat.bulletConfig,
            hasSpecialBulletTutorial = assets.Shared.hasSpecialBulletTutorial,
            skipButtonDelay = assets.Shared.skipButtonDelay,
        };

    private Animator Reveal()
    {
        // Sets the opening look at once, so that the bullet is dark and at no size before the clip
        // is triggered.
        ShowAt(0);
        // The end event comes at 1.2, when the bullet, the burst and the name have all reached
        // full size.
        return Animator.ForProp(
            new PropClip("reveal", RevealSeconds, ShowAt)
            {
                Trigger = SpecialBulletUpsellPage.PlayKey,
                Events = [(RevealSeconds - 0.1f, nameof(SpecialBulletUpsellPage.OnAnimationEnd))],
            }
        );
    }

    private void ShowAt(float time)
    {
        // Runs from 0 at the flash to 1 at 1.1; at 0.95 it is 0.5.
        float after = Blend.InverseLerp(Flashing, Flashing + 0.3f, time);
        // The colour changes in one step, which goes unseen because the glare is at its height at
        // that same moment.
        _bullet.Colour = time < Flashing ? Palette.Ink : Rgba.White;
        _bullet.LocalScale = new(Swell.Evaluate(time));
        // The sine makes 13 full swings a second, and Tremble sets their width.
        _bullet.Turned(Tremble.Evaluate(time) * float.SinPi(time * 26));
        _burst.LocalScale = _name.LocalScale = new(Ease.OutBack(after));
        _flash.Alpha = Glare.Evaluate(time);
    }
}
