namespace Parapet.Content.Pages.Showroom;

/// <summary>The tile of a weapon or soldier: its picture and name, over its cards, its price or its lock.</summary>
public static class ItemTile
{
    public const float Width = 256;
    private const float Height = 304;
    private const float FootWidth = Width - 28;
    private const float FootHeight = 52;

    private static readonly Drawing Plain = Skins.Tile(Palette.Blue);
    private static readonly Drawing Selected = Skins.Tile(Palette.Purple, isSelected: true);
    private static readonly Drawing Locked = Skins.Tile(Palette.Slate);

    public static ScrollUIItem Build()
    {
        var small = TextStyles.Caption.Sized(36);
        var icon = Kit.Picture(null, Width - 8, 182).At(Anchor.Top, 0, -4);
        var name = Kit.Value("Name", TextStyles.Caption.Sized(44), FootWidth - 16).At(Anchor.Top, 0, -27);
        // Also hides the edge at which a soldier's portrait is cut off.
        var plate = new Image("Plate", Skins.Flat(Palette.Glass, 20))
            .Sized(FootWidth + 12, 116)
            .At(Anchor.Bottom, 0, 8)
            .Holding(name);
        var level = Kit.Value("Level", TextStyles.Number.Sized(44)).AlignedLeft().Sized(60, 0).At(Anchor.Left, 54, 0);
        var levelBadge = new Widget("Level badge")
            .Sized(120, 50)
            .At(Anchor.TopLeft, 14, -8)
            .Holding(Kit.Text("Lv", small, 48).At(Anchor.Left, 0, -2), level);
        var cardFill = Kit.BarFill(new(0xFFFFFF, 0xB8C0D0), 0);
        var cardCount = Kit.Value("Cards", small.Sized(34), FootWidth - 28).At(0, 2);
        var cards = Kit.Bar(FootWidth - 8, FootHeight - 8, cardFill, cardCount).At(Anchor.Bottom, 0, 18);
        var price = Kit.Value("Price", TextStyles.Number.Sized(42), FootWidth - 16).Led(Treasure.Coin);
        var missions = Kit.Value("Missions", TextStyles.Muted.Sized(36).In(Palette.Pale), FootWidth - 16);
        var locks = new Widget("Locked").Filling().Holding(Kit.Picture(Symbols.Lock, 84).At(0, 58), Foot(missions));
        var offer = Kit.Tag("OFFER", Palette.Red, FootWidth - 12, FootHeight + 4)
            .At(Anchor.Bottom, 0, 12)
            .With(new Pulse { amount = 0.04f });
        var tick = Kit.Picture(Symbols.Tick, 68).At(Anchor.TopRight, 20, 20);
        var upgradable = Kit.Picture(Symbols.Badge(Palette.Red, Icon.Upgrade), 60)
            .At(Anchor.BottomRight, 22, 96)
            .With(new Pulse());
        var priceFoot = Foot(price);
        var button = new Button("Tile")
            .Sized(Width, Height)
            .Holding(icon, plate, levelBadge, cards, priceFoot, locks, offer, tick, upgradable);

        return button.Add(
            new ScrollUIItem
            {
                button = button,
                background = button,
                selectedBackgroundSprite = Selected,
                emptyBackgroundSprite = Plain,
                lockedBackgroundSprite = Locked,
                cardUpgradeInfoColor = new(Rgba.Hex(0x6FDD30)),
                cardDefaultInfoColor = new(Rgba.Hex(0x3FB4FF)),
                lockedObjects = locks,
                remainingMissionInfo = missions,
                levelInfoParent = levelBadge,
                levelText = level,
                cardsText = cardCount,
                cardFillImage = cardFill,
                cardViewParent = cards,
                actionIndicator = upgradable,
                equipCheck = tick,
                offerLabel = offer,
                priceParent = priceFoot,
                priceText = price,
                iconImage = icon,
                nameText = name,
            }
        );
    }

    private static Image Foot(Label label) =>
        new Image("Foot", Skins.Flat(Palette.Shade(0.55f), 18))
            .Sized(FootWidth, FootHeight)
            .At(Anchor.Bottom, 0, 14)
            .Holding(label.At(0, 2));
}
