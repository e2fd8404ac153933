namespace Parapet.Content.Pages.Showroom;

/// <summary>The tile of a weapon or soldier: its picture and name, over its cards, its price or its lock.</summary>
public sealed class ItemTile
{
    /// <summary>Between tiles: wider than the edge of a list, so that a tile beyond it leaves not even its outline.</summary>
    public const float Spacing = 36;

    /// <summary>Before the first tile and after the last: wider than the marks that stick out of a tile's corners.</summary>
    public const float Edge = 28;

    /// <summary>Four of them fill the screen's width.</summary>
    public const float Width = (Screen.Width - 3 * Spacing - 2 * Edge) / 4;
    private const float Height = 304;
    private const float FootWidth = Width - 28;
    private const float FootHeight = 52;

    /// <summary>How far above the bottom the middle of the foot is, where the cards, the price, the lock's missions
    /// and the offer take turns.</summary>
    private const float FootLine = 40;

    private static readonly Drawing Plain = Skins.Tile(Palette.Blue);
    private static readonly Drawing Selected = Skins.Tile(Palette.Purple, isSelected: true);
    private static readonly Drawing Locked = Skins.Tile(Palette.Slate);
    private static readonly TextStyle Small = TextStyles.Caption.Sized(36);

    private readonly Image _icon = Kit.Picture(null, Width - 8, 182).At(Anchor.Top, 0, -4);
    private readonly Label _name = Kit.Value("Name", TextStyles.Caption.Sized(44), FootWidth - 16);
    private readonly Label _level = Kit.Value("Level", TextStyles.Number.Sized(44), 60).AlignedLeft();
    private readonly Image _cardFill = Kit.BarFill(new(0xFFFFFF, 0xB8C0D0), 0);
    private readonly Label _cardCount = Kit.Value("Cards", Small.Sized(34), FootWidth - 28);
    private readonly Label _price = Kit.Value("Price", TextStyles.Number.Sized(42), FootWidth - 16).Led(Treasure.Coin);
    private readonly Label _missions = Kit.Value(
        "Missions",
        TextStyles.Muted.Sized(36).In(Palette.Pale),
        FootWidth - 16
    );

    public ScrollUIItem Build()
    {
        var button = new Button("Tile").Sized(Width, Height).Holding(_icon, NamePlate());
        return button.Add(Rules(button));
    }

    /// <summary>Hangs on the tile, rearmost first, the marks that the rules switch on and off.</summary>
    private ScrollUIItem Rules(Button button) =>
        new()
        {
            button = button,
            background = button,
            selectedBackgroundSprite = Selected,
            emptyBackgroundSprite = Plain,
            lockedBackgroundSprite = Locked,
            cardUpgradeInfoColor = new(Rgba.Hex(0x6FDD30)),
            cardDefaultInfoColor = new(Rgba.Hex(0x3FB4FF)),
            iconImage = _icon,
            nameText = _name,
            levelInfoParent = button.AddChild(LevelBadge()),
            levelText = _level,
            cardViewParent = button.AddChild(CardBar()),
            cardFillImage = _cardFill,
            cardsText = _cardCount,
            priceParent = button.AddChild(Foot(_price)),
            priceText = _price,
            lockedObjects = button.AddChild(Padlock()),
            remainingMissionInfo = _missions,
            offerLabel = button.AddChild(OfferTag()),
            equipCheck = button.AddChild(Kit.Picture(Symbols.Tick, 68).At(Anchor.TopRight, 20, 20)),
            actionIndicator = button.AddChild(UpgradeMark()),
        };

    // Also hides the edge at which a soldier's portrait is cut off.
    private Image NamePlate() =>
        new Image("Plate", Skins.Flat(Palette.Glass, 20))
            .Sized(FootWidth + 12, 116)
            .At(Anchor.Bottom, 0, 8)
            .Holding(_name.At(Anchor.Top, 0, -27));

    private Widget LevelBadge() =>
        new Widget("Level badge")
            .Sized(120, 50)
            .At(Anchor.TopLeft, 14, -8)
            .Holding(Kit.Text("Lv", Small, 48).At(Anchor.Left, 0, -2), _level.At(Anchor.Left, 54, 0));

    private Image CardBar() => OnFoot(Kit.Bar(FootWidth - 8, FootHeight - 8, _cardFill, _cardCount.At(0, 2)));

    private Widget Padlock() =>
        new Widget("Locked").Filling().Holding(Kit.Picture(Symbols.Lock, 84).At(0, 58), Foot(_missions));

    private static Image OfferTag() =>
        OnFoot(Kit.Tag("OFFER", Palette.Red, FootWidth - 12, FootHeight + 4)).With(new Pulse { amount = 0.04f });

    private static Image UpgradeMark() =>
        Kit.Picture(Symbols.Badge(Palette.Red, Icon.Upgrade), 60).At(Anchor.BottomRight, 22, 96).With(new Pulse());

    private static Image Foot(Label label) =>
        OnFoot(new Image("Foot", Skins.Flat(Palette.Shade(0.55f), 18)).Sized(FootWidth, FootHeight))
            .Holding(label.At(0, 2));

    private static T OnFoot<T>(T widget)
        where T : Widget => widget.At(Anchor.Bottom, 0, FootLine - widget.Size.Y / 2);
}
