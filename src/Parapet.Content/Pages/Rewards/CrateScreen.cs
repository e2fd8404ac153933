namespace Parapet.Content.Pages.Rewards;

/// <summary>The page on which a crate drops, bursts open and deals its tiles.</summary>
public static class CrateScreen
{
    /// <summary>Where the crate's mouth is on the screen.</summary>
    public static readonly Vector2 Mouth = new(Screen.Width / 2, 700);

    public static SceneObject Build()
    {
        var room = new CrateRoom();
        var flash = new Image("Flash", Drawing.Solid) { Alpha = 0 }.Filling();
        var tiles = new Grid("Rewards")
        {
            Columns = 3,
            CellSize = CrateTiles.Cell,
            Spacing = 20,
            FitsContent = true,
        }
            .Sized(Screen.Width, 0)
            .At(Anchor.At(0.5f, 0.666f));
        var close = Buttons
            .Area("CloseCrate")
            .Holding(
                Kit.Text("Tap to continue", TextStyles.Heading, 900)
                    .At(Anchor.Bottom, 0, 140)
                    .With(new Pulse { amount = 0.04f })
            );

        var page = Page.For<ChestPage>(CanvasOrder.Pages)
            .Holding(
                Kit.Backdrop(Backdrops.Rays(0.31f)),
                Kit.Picture(Backdrops.Pedestal, 940, 340).At(Anchor.Bottom, 0, 310),
                new Image("Crate", room.Picture).Filling(),
                close,
                tiles,
                flash
            )
            .With(
                new ChestPage
                {
                    cameraTransform = room.Eye,
                    tapToContinueButton = close,
                    chestRoom = room.Root,
                    rewardContent = tiles,
                    flash = flash,
                    insideLight = room.InsideLight,
                    dust = room.LandingDust,
                    CrateShadow = room.Shadow,
                }
            );
        return new("Crate opening") { Children = [room.Root, page] };
    }
}
