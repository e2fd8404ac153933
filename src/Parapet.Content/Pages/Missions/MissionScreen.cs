namespace Parapet.Content.Pages.Missions;

/// <summary>The Missions tab: the chapter above, Play below, and the mission map between and behind them.</summary>
public static class MissionScreen
{
    private const float CameraGlideSeconds = 1.8f;

    public static SceneObject Build(RunAssets assets)
    {
        int mission = assets.Shared.currentMissionIndex.Value;
        var title = Kit.Value("Chapter title", TextStyles.Title.Sized(96), 740).At(Anchor.Top, 0, -Metrics.TopBar - 68);
        var strip = ChapterStrip.Build(title);
        var tiles = ChapterTiles.Build(assets);
        var settings = Buttons
            .Square("Settings", Icon.Gear, Palette.Blue, 104)
            .At(Anchor.TopRight, -Metrics.Margin, -Metrics.TopBar - 16);
        var play = new RaisedButton("Play", "PLAY", Palette.Orange, 660, 196).Led(Icon.Play);
        play.AddShine(playsOnWake: true);
        var curtain = new Image("Curtain", Drawing.Solid) { Alpha = 0 }.Filling();
        var banner = VictoryBanner(assets.Campaign.ChapterOf(Math.Max(0, mission - 1)).moneyReward);
        var coins = CurrencyFlights.Build(CurrencyType.Money);
        var map = Map(assets, banner.Get<PanelView>(), curtain);

        var page = Page.For<MissionPage>(CanvasOrder.Tabs)
            .Holding(curtain, Band(), Shade())
            .Holding(title, settings, tiles.Window.At(Anchor.Top, 0, -Metrics.TopBar - 132))
            .Holding(OfferLabels.Build(assets).At(Anchor.TopLeft, 16, -Metrics.TopBar - 290))
            .Holding(Footer(mission, (Widget)strip.Object, play), banner, coins.Object)
            .With(
                new MissionPage
                {
                    playButton = play,
                    playButtonPointTarget = play.AddChild(new Widget("Play target").At(150, -20)),
                    settingsButton = settings,
                    chapterCompleteInfo = banner,
                    moneyFlow = coins,
                    chapterTitle = title,
                    progressPanel = strip,
                    mapView = tiles.View,
                    missionMap = map,
                    currentMissionIndex = assets.Shared.currentMissionIndex,
                    offerSystem = assets.Arsenal.offerSystem,
                }
            );
        return new("Missions") { Children = [page, map.Object] };
    }

    private static MissionMapHost Map(RunAssets assets, PanelView banner, Widget curtain)
    {
        var camera = new SceneObject("Menu camera")
        {
            LocalPosition = new(0, 14, -8),
            LocalAngles = new(44, 0, 0),
            Components =
            [
                new Camera { FieldOfView = 40 },
                new CameraDirector { DefaultBlendSeconds = CameraGlideSeconds },
            ],
        };
        return new SceneObject("Mission map") { Children = [camera] }.Add(
            new MissionMapHost
            {
                missionComplete = assets.Campaign.missionComplete,
                currentMissionIndex = assets.Shared.currentMissionIndex,
                victoryBanner = banner,
                curtain = curtain,
            }
        );
    }

    private static Widget Footer(int mission, Widget strip, Button play)
    {
        var number = Kit.Value("Mission number", TextStyles.Number.Sized(60), 110).AlignedLeft();
        number.Text = $"{mission + 1}";
        var heading = new Image("Mission heading", Skins.Panel(Palette.Navy, 30))
            .Sized(400, 84)
            .Holding(
                Kit.Text("MISSION", TextStyles.Caption.Sized(52), 230).AlignedRight().At(-60, 2),
                number.At(128, 2)
            );
        return new Widget("Footer")
            .At(Anchor.Bottom, 0, Metrics.BottomBar)
            .With(new Entrance { fromOffset = new(0, -200) })
            .Holding(
                Kit.Panel(Metrics.ContentWidth - 20, 140).At(0, 360).Holding(heading.At(0, 100), strip.At(0, -4)),
                play.At(0, 160)
            );
    }

    private static Widget VictoryBanner(int reward) =>
        new Widget("Chapter complete")
            .At(0, -190)
            .With(new PanelView())
            .Holding(
                Kit.Picture(RewardArt.Confetti, Screen.Width, 1800).At(0, 40),
                Kit.Ribbon("CHAPTER COMPLETE", Palette.Orange, 840).With(new Entrance { delay = 1, fromScale = 2.2f }),
                Kit.Chip(Kit.Text($"+{reward:n0}", TextStyles.GoldTitle.Sized(84)).Led(Treasure.Coin), 440, 116)
                    .At(0, -140)
                    .With(new Entrance { delay = 1.5f, fromScale = 0 })
            );

    /// <summary>What the title stands on. The chapters' tiles hang on its lower edge.</summary>
    private static Image Band() =>
        new Image("Band", new Drawing(PaintBand)).At(Anchor.TopEdge).Sized(0, Metrics.TopBar + 206);

    private static void PaintBand(Painter paint, Rect box)
    {
        paint.Box(
            new Rect(box.Min.X, box.Min.Y - 110, box.Width, 110),
            0,
            new Gradient(Palette.Shade(0.4f), Palette.Shade(0))
        );
        paint.Box(box, 0, new Gradient(0x14286A, 0x2456B8));
        paint.Glow(box.At(0.5f, 0.3f), 520, Rgba.Hex(0x55C0FF, 0.45f), squash: 0.2f);
        paint.Box(new Rect(box.Min.X, box.Min.Y, box.Width, 5), 0, Rgba.Hex(0x7FC4FF));
        paint.Box(new Rect(box.Min.X, box.Min.Y - 7, box.Width, 7), 0, Palette.Ink);
    }

    private static Image Shade() =>
        new Image("Shade", Skins.Flat(new Gradient(Palette.Shade(0), Palette.Shade(0.6f))))
            .At(Anchor.BottomEdge)
            .Sized(0, 620);
}
