namespace Parapet.Content.Pages.Rewards;

/// <summary>The four kinds of tile that a crate deals.</summary>
public static class CrateTiles
{
    /// <summary>A tile, and room above and below it for the doubling offer, which stays clear of the row below.</summary>
    public static readonly Vector2 Cell = new(252, 428);
    private static readonly Vector2 Size = new(252, 320);

    // From the top of a face: the money or weapon over its plate, or a card's name, picture, count and bar. A room may
    // be smaller than what it holds, which then overlaps its neighbours.
    private const float ShowcaseRoom = 224;
    private const float PlateRoom = 70;
    private const float CardNameRoom = 68;
    private const float CardPictureRoom = 112;
    private const float CardCountRoom = 80;
    private const float CardBarRoom = 36;

    public static void Register(RunAssets assets)
    {
        var (weapons, soldiers) = (assets.Arsenal.availableWeapons, assets.Arsenal.availableSoldiers);
        Add(RewardType.Money, Palette.Orange, face => Money(assets, face));
        Add(RewardType.Weapon, Palette.Purple, Weapon);
        Add(
            RewardType.Card,
            Palette.Blue,
            face => new ChestCardRewardItemView
            {
                parts = Cards(assets, face),
                availableWeapons = weapons,
                weaponSystem = assets.Arsenal.weaponSystem,
            }
        );
        Add(
            RewardType.AgentCard,
            Palette.Purple,
            face => new ChestAgentCardRewardItemView
            {
                parts = Cards(assets, face),
                availableAgent = soldiers,
                soldierSystem = assets.Arsenal.soldierSystem,
            }
        );
    }

    private static void Add(RewardType type, Gradient colour, Func<Widget, Component> fill) =>
        AssetLibrary.Register(
            ChestPage.TilePath(type),
            new Template(() =>
            {
                var face = new Image("Face", Skins.Tile(colour)).Sized(Size.X, Size.Y).With(new DealtCard());
                return new Widget($"{type} tile").Sized(Size.X, Size.Y).Holding(face).With(fill(face));
            })
        );

    private static ChestMoneyRewardItemView Money(RunAssets assets, Widget face)
    {
        var amount = Kit.Value("Amount", TextStyles.Number.Sized(66), 200);
        face.Holding(Rooms(0, (ShowcaseRoom, Kit.Picture(Treasure.Coins(2), 200)), (PlateRoom, Plate(amount))));
        return new()
        {
            amountText = amount,
            doubleRewardView = Doubler(assets, face, Treasure.Coin),
            money = assets.Shared.money,
        };
    }

    private static ChestWeaponRewardItemView Weapon(Widget face)
    {
        var name = Kit.Value("Name", TextStyles.Caption, 200);
        var icon = Kit.Picture(null, 232, 200);
        face.Holding(Rooms(0, (ShowcaseRoom, icon), (PlateRoom, Plate(name))));
        return new() { nameText = name, iconImage = icon };
    }

    private static CardTileParts Cards(RunAssets assets, Widget face)
    {
        var icon = Kit.Picture(null, 224, 150);
        var name = Kit.Value("Name", TextStyles.Caption.Sized(40), 216);
        var amount = Kit.Value("Amount", TextStyles.GoldTitle.Sized(66), 200).Led(Symbols.Card);
        var info = Kit.Value("Cards", TextStyles.Caption.Sized(36), 180);
        var fill = Kit.BarFill(Palette.White);
        // The name goes over the top of the picture, so it is drawn after the rooms under it.
        face.Holding(
            Rooms(
                CardNameRoom,
                (CardPictureRoom, icon),
                (CardCountRoom, amount),
                (CardBarRoom, Kit.Bar(208, 40, fill, info))
            ),
            name.At(Anchor.Top, 0, -CardNameRoom / 2)
        );
        return new()
        {
            cardUpgradeInfoColor = Rgba.Hex(0x7FE83A),
            cardDefaultInfoColor = Rgba.Hex(0xFFB52A),
            amountText = amount,
            nameText = name,
            infoText = info,
            cardProgressBar = fill,
            iconImage = icon,
            doubleRewardView = Doubler(assets, face, Symbols.Card),
        };
    }

    private static Image Plate(Label label) => Kit.Well(216, 82).Holding(label);

    /// <summary>Rooms one under another from that far below the top of a face, each holding its widget at its centre.</summary>
    private static Column Rooms(float top, params (float Height, Widget Content)[] rooms) =>
        Kit.Column(0, rooms.Select(room => Kit.Cell(0, room.Height, room.Content))).At(Anchor.Top, 0, -top);

    /// <summary>
    /// The offer to double a tile's reward, which hangs under whichever tile the crate chose. It shows what it doubles,
    /// so that it reads as its own tile's and not as the money's.
    /// </summary>
    private static DoubleRewardView Doubler(RunAssets assets, Widget face, Sprite doubled)
    {
        var button = new RaisedButton("DoubleCrateReward", "x2", Palette.Green, 220, 80);
        button.Caption.Offset += new Vector2(-28, 0);
        button.Face.Holding(Kit.Picture(doubled, 54).At(Anchor.Right, 0, 2));
        var group = face.AddChild(
            new Widget("Double").At(Anchor.Bottom, 0, -26).Holding(button).With(new Pulse { amount = 0.05f })
        );
        return group.Add(new DoubleRewardView { adsSystem = assets.Ads, claimX2Button = Buttons.Rewarded(button) });
    }
}
