namespace Parapet.Content.Pages.Rewards;

/// <summary>The page that hands over a pack of money or gold, or a weapon.</summary>
public sealed class LootScreen(RunAssets assets)
{
    private const float LootHeight = 200;

    private readonly Label _title = Kit.Value("Title", TextStyles.Title.Sized(124), 960);
    private readonly Label _name = Kit.Value("Name", TextStyles.GoldTitle.Sized(130), 960);
    private readonly Image _money = Kit.Picture(Treasure.Coins(0), 640);
    private readonly Image _gold = Kit.Picture(Treasure.GoldBars(0), 640);
    private readonly Image _weapon = Kit.Picture(null, 960, 640);
    private readonly RaisedButton _collect = Buttons.Large("CollectLoot", "", Palette.Green);
    private readonly RaisedButton _equip = Buttons.Large("EquipLoot", "EQUIP", Palette.Green);
    private readonly RewardedButton _doubler = Buttons.Rewarded(new("DoubleLoot", "CLAIM x2", Palette.Blue, 700));

    public SceneObject Build() =>
        Page.For<LootPage>(CanvasOrder.Pages)
            .Holding(Kit.Backdrop(Backdrops.Rays(Palette.Purple, 0.59f)))
            .Holding(Showcase())
            .Holding(_collect.At(0, -600), _equip.At(0, -600), _doubler.Button.At(0, -810))
            .With(Rules());

    private Widget[] Showcase() =>
        [
            Kit.Picture(Backdrops.Burst(Rgba.Hex(0xFFD86A)), 1300)
                .At(0, LootHeight)
                .With(new Entrance { fromScale = 0 }),
            new Image("Confetti", RewardArt.Confetti).Filling(),
            Kit.Picture(Backdrops.Pedestal, 820, 124).At(0, -130),
            new Widget("Showcase").At(0, LootHeight).Holding(_money, _gold, _weapon).Floating(14),
            _title.At(0, 760).With(new Entrance { fromOffset = new(0, 160) }),
            _name.At(0, -320).With(new Entrance { delay = 0.15f, fromScale = 0.2f }),
        ];

    private LootPage Rules() =>
        new()
        {
            adsSystem = assets.Ads,
            lootName = _name,
            titleText = _title,
            moneyImage = _money,
            goldImage = _gold,
            weaponImage = _weapon,
            multipleRewardedButton = _doubler,
            collectButton = _collect,
            collectButtonShiny = _collect.AddShine(),
            collectButtonText = _collect.Caption,
            equipButton = _equip,
            equipButtonShiny = _equip.AddShine(),
            weaponSystem = assets.Arsenal.weaponSystem,
            weaponModels = assets.Arsenal.weaponModels,
            money = assets.Shared.money,
            coinCurrencyPacketData = assets.Arsenal.coinCurrencyPacketData,
            goldProductData = assets.Arsenal.goldProductData,
        };
}
