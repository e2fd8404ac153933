namespace Parapet.Content.Pages.Showroom;

/// <summary>
/// What the armory and the soldier page have in common, from top to bottom: a name over a live model, its level and
/// statistics, a list of tiles, and the one button that fits the selection.
/// </summary>
public sealed class ShowroomLayout
{
    public const float StatsTop = 1010;
    private const float TilesGap = 10;
    private const float ActionBottom = Metrics.BottomBar + Metrics.TabRise + 34;

    // Down the left from the title's top, each room holding its widget at its centre: the name, the tag of its kind,
    // and the way back. The way back is a little taller than its room.
    private const float NameRoom = 112;
    private const float TagRoom = 82;
    private const float BackRoom = 108;
    private const float TitleInset = 48;

    private readonly Image _picture;
    private readonly Shine _gleam = new() { Loops = false };
    private readonly Animator _punch;
    private readonly float _titleTop;

    /// <param name="noun">Sets the page's buttons apart from the other page's: "Buy weapon", "Buy soldier".</param>
    /// <param name="titleTop">How far down the screen the name begins.</param>
    /// <param name="previewSize">The size of the live picture, which stands on the pedestal.</param>
    public ShowroomLayout(RunAssets assets, string noun, float titleTop, Vector2 previewSize, StatsPanel stats)
    {
        (Stats, _titleTop) = (stats, titleTop);
        Name = Kit.Value("Name", TextStyles.Title.Sized(112), 700).AlignedLeft();
        _picture = new Image("Model")
            .Sized(previewSize.X, previewSize.Y)
            .At(Anchor.Top, 0, previewSize.Y - StatsTop + 10);
        _picture.Add(_gleam);
        _punch = _picture.Add(
            Animator.ForProp(new PropClip("upgrade", 0.5f, Swell) { Trigger = UpgradeView.UpgradeKey })
        );
        Preview = _picture.Add(
            new RenderTextureView
            {
                image = _picture,
                dragArea = _picture.AddChild(new DragArea($"Turn {noun}").Filling()),
                autoRotateSpeed = 0.22f,
            }
        );

        Buy = Buttons.Purchase(
            Action($"Buy {noun}", "BUY", Palette.Orange).Led(Icon.Cart),
            CurrencyType.Money,
            assets.Shared
        );
        Equip = Action($"Equip {noun}", "EQUIP", Palette.Blue).Led(Icon.Check);
        Back = Buttons.Square($"Leave {noun}", Icon.ArrowLeft, Palette.Blue);
        UpgradeTarget = new Widget("Upgrade target").At(Anchor.Bottom, 110, ActionBottom + 70);
        Upgrade = new UpgradePanel(assets, noun).Build(titleTop, stats.Pips, _gleam, _punch);
    }

    public Label Name { get; }
    public RenderTextureView Preview { get; }
    public StatsPanel Stats { get; }
    public PurchaseButton Buy { get; }
    public Button Equip { get; }
    public Button Back { get; }
    public Widget UpgradeTarget { get; }
    public UpgradeView Upgrade { get; }

    /// <summary>Everything in the order it is drawn.</summary>
    public IEnumerable<Widget> Widgets =>
        [
            Kit.Backdrop(Backdrops.Rays(focusHeight: 0.7f)),
            Kit.Picture(Backdrops.Pedestal, 720, 96).At(Anchor.Top, 0, 126 - StatsTop),
            _picture,
            Stats.Root.At(Anchor.Top, 0, -StatsTop),
            Buy.Button,
            Equip,
            (Widget)Upgrade.Object,
            Heading(Name.At(Anchor.Left, TitleInset), null, Back.At(Anchor.Left, Metrics.Margin)),
            UpgradeTarget,
        ];

    /// <summary>A button in the place of the page's main action.</summary>
    public static RaisedButton Action(string name, string term, Gradient colour) =>
        InActionPlace(new RaisedButton(name, term, colour, Metrics.ContentWidth));

    public static T InActionPlace<T>(T widget)
        where T : Widget => widget.Sized(Metrics.ContentWidth, Metrics.ButtonHeight).At(Anchor.Bottom, 0, ActionBottom);

    /// <summary>The tag under the name that says what kind of thing is shown. It stands in a heading of its own.</summary>
    public Column KindTag(string term, float width) =>
        Heading(null, Kit.Tag(term, Palette.Purple, width, 58).At(Anchor.Left, TitleInset), null);

    /// <summary>
    /// A list across the page for that many tiles, under the statistics, which stand in the middle when they do not
    /// fill it. Four whole tiles fill the screen's width, and a tile brought to the middle leaves no tile cut at either
    /// side.
    /// </summary>
    public ScrollView TileList(string name, int tiles)
    {
        float margin = MathF.Max(
            ItemTile.Edge,
            (Screen.Width + ItemTile.Spacing - tiles * (ItemTile.Width + ItemTile.Spacing)) / 2
        );
        var row = new Row("Tiles")
        {
            Spacing = ItemTile.Spacing,
            Padding = new(margin, 0),
            FitsContent = true,
        };
        return new ScrollView(name, Axis.Horizontal) { Content = row, FocusStep = ItemTile.Width + ItemTile.Spacing }
            .Sized(Screen.Width, 380)
            .At(Anchor.Top, 0, -(StatsTop + Stats.Root.Extent.Y + TilesGap));
    }

    /// <summary>
    /// The rooms down the left under the title's top. A kind tag belongs to a tab that comes and goes, so it stands in
    /// a heading of its own, over the same rooms.
    /// </summary>
    private Column Heading(Widget? name, Widget? tag, Widget? back) =>
        Kit.Column(0, Room(NameRoom, name), Room(TagRoom, tag), Room(BackRoom, back)).At(Anchor.TopEdge, 0, -_titleTop);

    private static Widget Room(float height, Widget? content) =>
        Kit.Cell(0, height, content is null ? [] : [content]).At(Anchor.Wide);

    private void Swell(float seconds) =>
        _picture.LocalScale = new(1 + 0.16f * float.SinPi(seconds * 6) * (1 - seconds * 2));
}
