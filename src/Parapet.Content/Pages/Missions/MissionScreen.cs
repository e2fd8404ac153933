/*
 * Assembles the mission tab as two sibling trees: a page of controls, and a map with its own
 * camera. Build makes the chapter strip, the tiles, the victory banner and the map host first,
 * because the page's rules need references to them. The controls that are both placed in the
 * layout and wired into the rules are fields, so both steps use the same instances. The page and
 * the map host share the mission index, and the host also works with the page's curtain and
 * banner.
 */
namespace Parapet.Content.Pages.Missions;

/// <summary>
/// The Missions tab: the chapter above, Play below, and the mission map between and behind them. The scene is made
/// anew after every mission, for the mission that is next.
/// </summary>
public sealed class MissionScreen(RunAssets assets, int mission)
{
    private const float CameraGlideSeconds = 1.8f;

    // Under the top bar, one under another: the chapter's title, its tiles, and the offers.
    private const float TitleRoom = 132;
    private const float TitleDrop = 2;
    private const float OffersGap = 8;
    private const float OffersInset = 16;

    // Over the navigation bar, one over another: the mission's panel, and Play.
    private const float PanelHeight = 140;
    private const float PlayHeight = 196;
    private const float PlayGap = 32;
    private const float PlayRise = 62;

    /// <summary>The mission's heading sits on its panel's top edge, mostly above it.</summary>
    private const float HeadingOverhang = 72;

    // The chapter's banner: the ribbon at its middle, over the prize.
    private const float RibbonRoom = 150;
    private const float PrizeRoom = 130;

    /// <summary>
    /// Build puts these controls into the tree and adds a shine and a child to Play, so an instance
    /// is good for one scene; make a new one for the next.
    /// </summary>
    private readonly Label _title = Kit.Value("Chapter title", TextStyles.Title.Sized(96), 740);
    private readonly Button _settings = Buttons.Square("Settings", Icon.Gear, Palette.Blue, 104);
    private readonly RaisedButton _play = new RaisedButton("Play", "PLAY", Palette.Orange, 660, PlayHeight).Led(
        Icon.Play
    );
    private readonly Image _curtain = Kit.Flash("Curtain");
    private readonly ObjectFlow _coins = CurrencyFlights.Build(CurrencyType.Money);

    public SceneObject Build()
    {
        // The strip receives the title label but does not place it; Header does that, at the other
        // end of the screen.
        var strip = ChapterStrip.Build(_title);
        var tiles = ChapterTiles.Build(assets);
        // The prize belongs to the chapter of the mission before this one, since at a chapter's
        // end the next mission is already in the following chapter. Mission 0 has none before it,
        // so the index is held at 0.
        var banner = VictoryBanner(assets.Campaign.ChapterOf(Math.Max(0, mission - 1)).moneyReward);
        // The banner has to exist by now, because the map host takes the PanelView that
        // VictoryBanner put on it.
        var map = Map(banner.Get<PanelView>());
        _play.AddShine(playsOnWake: true);
        // What is held later is drawn over what is held earlier. The curtain comes first so that
        // it can cover the map and still leave the header, footer, banner and flying coins in
        // sight; the coins come last, to pass over the rest.
        var page = Page.For<MissionPage>(CanvasOrder.Tabs)
            .Holding(_curtain, Band(), Shade())
            .Holding(Header(tiles.Window))
            .Holding(Footer(mission, (Widget)strip.Object, _play), banner, _coins.Object)
            .With(Rules(strip, tiles.View, banner, map));
        return new("Missions") { Children = [page, map.Object] };
    }

    /// <summary>
    /// Not only wiring: it also hangs an empty target on Play, 150 to the right of its middle and
    /// 20 below, so that whatever points at the button follows it when the footer moves.
    /// </summary>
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

    /// <summary>
    /// The tiles' window is 150 high and starts under the title's 132, so its middle lies 207 below
    /// the top bar. Band ends at 206, which is why the tiles straddle its edge; change TitleRoom or
    /// the window's height and Band's height must follow.
    /// </summary>
    private Widget[] Header(Widget chapters) =>
        [
            Kit.Column(
                    0,
                    Kit.Cell(0, TitleRoom, _title.At(0, -TitleDrop)),
                    chapters,
                    Kit.Cell(0, OffersGap),
                    OfferLabels.Build(assets).At(Anchor.TopLeft, OffersInset, 0)
                )
                .At(Anchor.TopEdge, 0, -Metrics.TopBar),
            _settings.At(Anchor.TopRight, -Metrics.Margin, -Metrics.TopBar - 16),
        ];

    /// <summary>
    /// The camera is a child of the map's object and not of the page, so it comes and goes with the
    /// map. The glide time is the director's default blend between views.
    /// </summary>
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

    /// <summary>
    /// Static, so the mission comes in as an argument and not from the constructor's parameter of
    /// the same name.
    /// </summary>
    private static Widget Footer(int mission, Widget strip, Button play)
    {
        var number = Kit.Value("Mission number", TextStyles.Number.Sized(60), 110).AlignedLeft();
        // Missions are counted from 0 but shown from 1, so index 0 reads as 1.
        number.Text = $"{mission + 1}";
        // At 84 high with an overhang of 72, the heading keeps 12 over the panel's top edge.
        var heading = new Image("Mission heading", Skins.Panel(Palette.Navy, 30))
            .Sized(400, 84)
            .Holding(
                Kit.Text("MISSION", TextStyles.Caption.Sized(52), 230).AlignedRight().At(-60, 2),
                number.At(128, 2)
            );
        // The entrance moves this outer widget, so the panel, the heading and Play rise together
        // from 200 below. The column in it is 140 + 32 + 196 = 368 high and stands 62 above the
        // navigation bar.
        return new Widget("Footer")
            .At(Anchor.Bottom, 0, Metrics.BottomBar)
            .With(new Entrance { fromOffset = new(0, -200) })
            .Holding(
                Kit.Column(
                        PlayGap,
                        Kit.Panel(Metrics.ContentWidth - 20, PanelHeight)
                            .Holding(heading.At(Anchor.Top, 0, HeadingOverhang), strip.At(0, -4)),
                        Kit.Cell(0, PlayHeight, play)
                    )
                    .At(Anchor.Bottom, 0, PlayRise)
            );
    }

    /// <summary>
    /// The column starts half a ribbon above the banner's origin, so the ribbon's middle falls on
    /// the origin and the prize's middle 140 below it. The ribbon's entrance waits 1 and the
    /// prize's 1.5, so the prize lands second.
    /// </summary>
    private static Widget VictoryBanner(int reward) =>
        new Widget("Chapter complete")
            .At(0, -190)
            .With(new PanelView())
            .Holding(
                Kit.Picture(RewardArt.Confetti, Screen.Width, 1800).At(0, 40),
                Kit.Column(
                        0,
                        Kit.Cell(
                            0,
                            RibbonRoom,
                            Kit.Ribbon("CHAPTER COMPLETE", Palette.Orange, 840, RibbonRoom)
                                .With(new Entrance { delay = 1, fromScale = 2.2f })
                        ),
                        Kit.Cell(
                            0,
                            PrizeRoom,
                            Kit.Chip(
                                    Kit.Text($"+{reward:n0}", TextStyles.GoldTitle.Sized(84)).Led(Treasure.Coin),
                                    440,
                                    116
                                )
                                .With(new Entrance { delay = 1.5f, fromScale = 0 })
                        )
                    )
                    .At(Anchor.Top, 0, RibbonRoom / 2)
            );

    /// <summary>What the title stands on. The chapters' tiles hang on its lower edge.</summary>
    private static Image Band() =>
        new Image("Band", new Drawing(PaintBand)).At(Anchor.TopEdge).Sized(0, Metrics.TopBar + 206);

    /// <summary>
    /// Y grows upwards, so box.Min.Y is the band's lower edge. The shadow and the ink line are
    /// painted below it, outside the widget's own box, and so take no part in its size. The shadow
    /// goes first because the ink line crosses its top.
    /// </summary>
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

    /// <summary>
    /// Darkens the foot of the map, from clear to 0.6, so that the footer stands out against it.
    /// </summary>
    private static Image Shade() =>
        new Image("Shade", Skins.Flat(new Gradient(Palette.Shade(0), Palette.Shade(0.6f))))
            .At(Anchor.BottomEdge)
            .Sized(0, 620);
}
