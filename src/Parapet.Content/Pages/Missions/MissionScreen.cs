namespace Parapet.Content.Pages.Missions;

/// <summary>The Missions tab: the chapter above, Play below, and the mission map between and behind them.</summary>
public sealed class MissionScreen(RunAssets assets)
{
    private const float CameraGlideSeconds = 1.8f;

    private readonly Label _title = Kit.Value("Chapter title", TextStyles.Title.Sized(96), 740);
    private readonly Button _settings = Buttons.Square("Settings", Icon.Gear, Palette.Blue, 104);
    private readonly RaisedButton _play = new RaisedButton("Play", "PLAY", Palette.Orange, 660, 196).Led(Icon.Play);
    private readonly Image _curtain = Kit.Flash("Curtain");
    private readonly ObjectFlow _coins = CurrencyFlights.Build(CurrencyType.Money);

    public SceneObject Build()
    {
        int mission = assets.Shared.currentMissionIndex.Value;
        var strip = ChapterStrip.Build(_title);
        var tiles = ChapterTiles.Build(assets);
        var banner = VictoryBanner(assets.Campaign.ChapterOf(Math.Max(0, mission - 1)).moneyReward);
        var map = Map(banner.Get<PanelView>());
        _play.AddShine(playsOnWake: true);
        var page = Page.For<MissionPage>(CanvasOrder.Tabs)
            .Holding(_curtain, Band(), Shade())
            .Holding(Header(tiles.Window))
            .Holding(Footer(mission, (Widget)strip.Object, _play), banner, _coins.Object)
            .With(Rules(strip, tiles.View, banner, map));
        return new("Missions") { Children = [page, map.Object] };
    }

    private MissionPage Rules(
        ChapterProgressPanel strip,
        ProgressionMapView tiles,
        Widget banner,
        MissionMapHost map
    ) =>
        new()
        {
            playButton = _play,
            playButtonPointTarget = _play.AddChild(new Widget("Play target").At(150, -20)),
            settingsButton = _settings,
            chapterCompleteInfo = banner,
            moneyFlow = _coins,
            chapterTitle = _title,
            progressPanel = strip,
            mapView = tiles,
            missionMap = map,
            currentMissionIndex = assets.Shared.currentMissionIndex,
            offerSystem = assets.Arsenal.offerSystem,
        };

    private Widget[] Header(Widget chapters) =>
        [
            _title.At(Anchor.Top, 0, -Metrics.TopBar - 68),
            _settings.At(Anchor.TopRight, -Metrics.Margin, -Metrics.TopBar - 16),
            chapters.At(Anchor.Top, 0, -Metrics.TopBar - 132),
            OfferLabels.Build(assets).At(Anchor.TopLeft, 16, -Metrics.TopBar - 290),
        ];

    private MissionMapHost Map(PanelView banner)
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
                curtain = _curtain,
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
