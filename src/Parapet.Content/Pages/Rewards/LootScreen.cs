/*
 * Lays out one page that serves for money, gold and weapons alike. It makes a picture for each
 * kind of loot and a button for each way to take it, with alternatives stacked in the same place,
 * and the page's rules get them all. Build fills a column from the showcase down to the double
 * button, and Rules passes the same field instances to LootPage.
 */
namespace Parapet.Content.Pages.Rewards;

/// <summary>The page that hands over a pack of money or gold, or a weapon.</summary>
public sealed class LootScreen(RunAssets assets)
{
    // One under another, each in its room: the loot on its pedestal with the title above, its name, the collect or
    // equip button, and the double button.
    private const float ShowcaseRoom = 640;
    private const float NameRoom = 400;
    private const float ButtonRoom = 160;
    private const float DoublerRoom = 260;
    /// <summary>
    /// How far above the screen's centre the column begins. Its rooms add up to 1460, so it ends
    /// 940 below the centre.
    /// </summary>
    private const float StageTop = 520;
    /// <summary>
    /// The showcase's middle above the screen's centre: 520 - 320 = 200. The confetti is moved down
    /// by as much, to be centred on the screen again.
    /// </summary>
    private const float LootHeight = StageTop - ShowcaseRoom / 2;
    /// <summary>
    /// Measured from the showcase's middle, so the title stands 240 above the top of its room,
    /// which reaches up only 320.
    /// </summary>
    private const float TitleRise = 560;
    private const float PedestalDrop = 330;

    private readonly Label _title = Kit.Value("Title", TextStyles.Title.Sized(124), 960);
    private readonly Label _name = Kit.Value("Name", TextStyles.GoldTitle.Sized(130), 960);
    private readonly Image _money = Kit.Picture(Treasure.Coins(0), 640);
    private readonly Image _gold = Kit.Picture(Treasure.GoldBars(0), 640);
    private readonly Image _weapon = Kit.Picture(null, 960, 640);
    /// <summary>
    /// Starts without a caption; Rules hands the caption's label to the page for its text.
    /// </summary>
    private readonly RaisedButton _collect = Buttons.Large("CollectLoot", "", Palette.Green);
    private readonly RaisedButton _equip = Buttons.Large("EquipLoot", "EQUIP", Palette.Green);
    private readonly RewardedButton _doubler = Buttons.Rewarded(new("DoubleLoot", "CLAIM x2", Palette.Blue, 700));

    /// <summary>
    /// Collect and equip share a cell, so neither leaves a gap in the column when the other is the
    /// one on show.
    /// </summary>
    public SceneObject Build() =>
        Page.For<LootPage>(CanvasOrder.Pages)
            .Holding(Kit.Backdrop(Backdrops.Rays(Palette.Purple, 0.59f)))
            .Holding(
                Kit.Column(
                        0,
                        Showcase(),
                        Kit.Cell(0, NameRoom, _name.With(new Entrance { delay = 0.15f, fromScale = 0.2f })),
                        Kit.Cell(0, ButtonRoom, _collect, _equip),
                        Kit.Cell(0, DoublerRoom, _doubler.Button)
                    )
                    .At(Anchor.Top, 0, StageTop - Screen.Height / 2)
            )
            .With(Rules());

    /// <summary>The loot floating over its pedestal, in a burst, under the title.</summary>
    private Widget Showcase() =>
        Kit.Cell(
            0,
            ShowcaseRoom,
            Kit.Picture(Backdrops.Burst(Rgba.Hex(0xFFD86A)), 1300).With(new Entrance { fromScale = 0 }),
            // Over the whole page.
            new Image("Confetti", RewardArt.Confetti)
                .Sized(Screen.Width, Screen.Height)
                .At(0, -LootHeight),
            Kit.Picture(Backdrops.Pedestal, 820, 124).At(0, -PedestalDrop),
            new Widget("Showcase").Holding(_money, _gold, _weapon).Floating(14),
            _title.At(0, TitleRise).With(new Entrance { fromOffset = new(0, 160) })
        );

    /// <summary>
    /// Also adds the shines to both buttons. Unlike other pages' buttons these are not asked to
    /// play on waking; the page is given them instead.
    /// </summary>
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
