/*
 * Joins a crate's room to the page that shows it. The room is made first, since the page displays
 * its picture and its rules take the room's eye, light, dust and shadow. The tiles' grid starts
 * empty and goes to the page as the place for rewards.
 */
namespace Parapet.Content.Pages.Rewards;

/// <summary>The page on which a crate drops, bursts open and deals its tiles.</summary>
public static class CrateScreen
{
    /// <summary>Where the crate's mouth is on the screen.</summary>
    public static readonly Vector2 Mouth = new(Screen.Width / 2, 700);

    public static SceneObject Build()
    {
        var room = new CrateRoom();
        var close = TapToContinue();
        var tiles = Kit.Grid("Rewards", Screen.Width, columns: 3, CrateTiles.Cell, spacing: 20);
        var flash = Kit.Flash();
        // The tap area is held before the tiles, so they lie over it, and the flash last, over
        // both.
        var page = Page.For<ChestPage>(CanvasOrder.Pages)
            .Holding(Showcase(room))
            .Holding(close, tiles.At(Anchor.At(0.5f, 0.666f)), flash)
            .With(Rules(room, close, tiles, flash));
        // The room stands beside the page and not in it; the page reaches it through the reference
        // in Rules.
        return new("Crate opening") { Children = [room.Root, page] };
    }

    /// <summary>
    /// From back to front: the rays, the pedestal, then the room's picture filling the page.
    /// </summary>
    private static Widget[] Showcase(CrateRoom room) =>
        [
            Kit.Backdrop(Backdrops.Rays(0.31f)),
            Kit.Picture(Backdrops.Pedestal, 940, 340).At(Anchor.Bottom, 0, 310),
            new Image("Crate", room.Picture).Filling(),
        ];

    private static Button TapToContinue()
    {
        var prompt = Kit.Text("Tap to continue", TextStyles.Heading, 900).With(new Pulse { amount = 0.04f });
        return Buttons.Area("CloseCrate").Holding(prompt.At(Anchor.Bottom, 0, 140));
    }

    private static ChestPage Rules(CrateRoom room, Button close, Grid tiles, Image flash) =>
        new()
        {
            cameraTransform = room.Eye,
            tapToContinueButton = close,
            chestRoom = room.Root,
            rewardContent = tiles,
            flash = flash,
            insideLight = room.InsideLight,
            dust = room.LandingDust,
            CrateShadow = room.Shadow,
        };
}
