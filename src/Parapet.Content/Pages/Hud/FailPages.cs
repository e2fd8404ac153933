/*
 * Builds the revive offer and the mission failed page, each as a dialog over a dimmed screen. Both
 * methods make the controls first, lay them out in the dialog, then pass the same objects to the
 * page's panel component, which holds the behaviour. Emblem draws the picture that heads each
 * dialog.
 */
namespace Parapet.Content.Pages.Hud;

/// <summary>The two pages that follow the soldier's fall.</summary>
public static class FailPages
{
    private const float EmblemSide = 400;

    public static SceneObject Revive(RunAssets assets)
    {
        // Rewarded wraps the button in a component: the panel takes that wrapper, while the dialog
        // takes the widget it sits on.
        var revive = Buttons.Rewarded(Buttons.Raised("REVIVE", Palette.Green, Dialog.RowWidth - 120));
        var skip = Buttons.Quiet("Skip");
        var dialog = Dialog.Build(
            "SOLDIER DOWN",
            Palette.Red,
            Emblem(Icon.HeartPulse, Palette.Red, Rgba.Hex(0xFFD25A), new Pulse { amount = 0.07f, seconds = 0.8f }),
            Kit.Text("Get back up with full health, right where you fell!", TextStyles.Body, Dialog.RowWidth, 124),
            (Widget)revive.Object,
            skip
        );
        // The delay holds back the dialog's entrance only; the dimmer is a separate child of the
        // page and has no PopIn.
        return Page.For<RevivePanel>(CanvasOrder.Pages, Kit.Dimmer(), dialog.With(new PopIn { delay = 2 }))
            .With(
                new RevivePanel
                {
                    adsSystem = assets.Ads,
                    reviveRewardedButton = revive,
                    skipButton = skip,
                }
            );
    }

    public static SceneObject MissionFailed()
    {
        // Made without words of its own and handed to the panel as chapterName.
        var chapter = Kit.Value("Chapter", TextStyles.GoldTitle.Sized(72), Dialog.RowWidth, 90);
        var restart = Buttons.Raised("RESTART", Palette.Orange, Dialog.RowWidth - 120);
        var back = Buttons.Raised("BACK", Palette.Slate, Dialog.RowWidth - 120, 130);
        var dialog = Dialog.Build(
            "MISSION FAILED",
            Palette.Red,
            Emblem(Icon.Skull, Palette.Silver, Rgba.Hex(0xFF4A3A)),
            chapter,
            Kit.Text(
                "Duck before the eye's meter fills, and upgrade your gear between missions.",
                TextStyles.Body,
                Dialog.RowWidth,
                124
            ),
            restart,
            back
        );
        return Page.For<MissionFailPanel>(CanvasOrder.Pages, Kit.Dimmer(), dialog.With(new PopIn()))
            .With(
                new MissionFailPanel
                {
                    chapterName = chapter,
                    restartButton = restart,
                    backToMenuButton = back,
                }
            );
    }

    /// <summary>
    /// The burst is 560 wide in a 400 box, so it spills over the edges on purpose of layout, while
    /// the symbol is 288. Motion goes on the symbol alone, so the burst stays still; with no motion
    /// given, nothing moves.
    /// </summary>
    private static Widget Emblem(Icon icon, Gradient colour, Rgba light, params Component[] motion) =>
        new Widget("Emblem")
            .Sized(EmblemSide)
            .Holding(
                Kit.Picture(Backdrops.Burst(light), EmblemSide * 1.4f),
                Kit.Picture(Symbols.Outlined(icon, colour), EmblemSide * 0.72f).With(motion)
            );
}
