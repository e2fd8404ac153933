namespace Parapet.Content.Pages.Missions;

/// <summary>The Missions tab: the chapter above, Play below, and the mission map between and behind them.</summary>
public static class MissionScreen
{
    private const float CameraGlideSeconds = 1.8f;

    public static SceneObject Build(RunAssets assets)
    {
        int mission = assets.Shared.currentMissionIndex.Value;
        var title = Kit.Value("Chapter title", TextStyles.Title.Sized(96), 780).At(Anchor.Top, 0, -Metrics.TopBar - 76);
        var strip = ChapterStrip.Build(title);
        var tiles = ChapterTiles.Build(assets);
        var settings = Buttons
            .Square("Settings", Icon.Gear, Palette.Blue, 104)
            .At(Anchor.TopRight, -Metrics.Margin, -Metrics.TopBar - 26);
        var play = new RaisedButton("Play", "PLAY", Palette.Orange, 660, 196).Led(Icon.Play);
        play.AddShine(playsOnWake: true);
        var curtain = new Image("Curtain", Drawing.Solid) { Alpha = 0 }.Filling();
        var banner = VictoryBanner();
        var coins = CurrencyFlights.Build(CurrencyType.Money);
        var map = Map(assets, banner.Get<PanelView>(), curtain);

        var page = Page.For<MissionPage>(CanvasOrder.Tabs)
            .Holding(curtain, Shade(Anchor.TopEdge, 620, 0.85f, 0), Shade(Anchor.BottomEdge, 760, 0, 0.9f))
            .Holding(title, settings, tiles.Window.At(Anchor.Top, 0, -Metrics.TopBar - 140))
            .Holding(OfferLabels.Build(assets).At(Anchor.TopLeft, 16, -Metrics.TopBar - 330))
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

    private static Widget VictoryBanner() =>
        new Widget("Chapter complete")
            .At(0, 400)
            .With(new PanelView())
            .Holding(
                Kit.Picture(RewardArt.Confetti, Screen.Width, 1800).At(0, -300),
                Kit.Ribbon("CHAPTER COMPLETE", Palette.Orange, 840).With(new Entrance { delay = 1, fromScale = 2.2f })
            );

    private static Image Shade(Anchor edge, float height, float top, float bottom) =>
        new Image("Shade", Skins.Flat(new Gradient(Rgba.Hex(0x12245C, top), Rgba.Hex(0x12245C, bottom))))
            .At(edge)
            .Sized(0, height);
}
