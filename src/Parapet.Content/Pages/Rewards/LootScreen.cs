namespace Parapet.Content.Pages.Rewards;

/// <summary>The page that hands over a pack of money or gold, or a weapon.</summary>
public static class LootScreen
{
    private const float LootHeight = 200;

    public static SceneObject Build(RunAssets assets)
    {
        var title = Kit.Value("Title", TextStyles.Title.Sized(124), 960).At(0, 760);
        var name = Kit.Value("Name", TextStyles.GoldTitle.Sized(130), 960).At(0, -320);
        var money = Kit.Picture(Treasure.Coins(0), 640);
        var gold = Kit.Picture(Treasure.GoldBars(0), 640);
        var weapon = Kit.Picture(null, 960, 640);
        var collect = new RaisedButton("CollectLoot", "", Palette.Green, 700, 176).At(0, -600);
        var equip = new RaisedButton("EquipLoot", "EQUIP", Palette.Green, 700, 176).At(0, -600);
        var doubler = Buttons.Rewarded(new RaisedButton("DoubleLoot", "CLAIM x2", Palette.Blue, 700).At(0, -810));

        return Page.For<LootPage>(CanvasOrder.Pages)
            .Holding(
                Kit.Backdrop(Backdrops.Rays(Palette.Purple, 0.59f)),
                Kit.Picture(Backdrops.Burst(Rgba.Hex(0xFFD86A)), 1300)
                    .At(0, LootHeight)
                    .With(new Entrance { fromScale = 0 }),
                new Image("Confetti", RewardArt.Confetti).Filling(),
                Kit.Picture(Backdrops.Pedestal, 820, 124).At(0, -130),
                new Widget("Showcase").At(0, LootHeight).Holding(money, gold, weapon).Floating(14),
                title.With(new Entrance { fromOffset = new(0, 160) }),
                name.With(new Entrance { delay = 0.15f, fromScale = 0.2f }),
                collect,
                equip,
                doubler.Button
            )
            .With(
                new LootPage
                {
                    adsSystem = assets.Ads,
                    lootName = name,
                    titleText = title,
                    moneyImage = money,
                    goldImage = gold,
                    weaponImage = weapon,
                    multipleRewardedButton = doubler,
                    collectButton = collect,
                    collectButtonShiny = collect.AddShine(),
                    collectButtonText = collect.Caption,
                    equipButton = equip,
                    equipButtonShiny = equip.AddShine(),
                    weaponSystem = assets.Arsenal.weaponSystem,
                    weaponModels = assets.Arsenal.weaponModels,
                    money = assets.Shared.money,
                    coinCurrencyPacketData = assets.Arsenal.coinCurrencyPacketData,
                    goldProductData = assets.Arsenal.goldProductData,
                }
            );
    }
}
