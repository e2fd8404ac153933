/*
 * Checks what the arsenal's chests hold, what they pay and where the page hangs the offer to
 * double. Tests of chance put a chest model into the launched game's config and roll it 300 times
 * through Rolls, then judge the whole sample. The others add a chest with fixed contents, or take
 * a large one from the config, and ask for its reward, which pays out on each call. Tiles are
 * counted with the money as 0 and the cards after it.
 */
namespace Parapet.Game.Tests.Arsenal;

public sealed class ChestRollTests
{
    private const string Key = "TestCrate";
    private const int Top = WeaponCatalogue.Levels;

    [Theory]
    [InlineData(100, 103, new[] { 100, 101, 102 })]
    [InlineData(150, 150, new[] { 150 })]
    public void Money_stays_below_its_upper_bound(int min, int max, int[] amounts)
    {
        using var game = ArsenalPlay.Menu();
        var chests = Rolls(
            game,
            new()
            {
                key = Key,
                icon = null,
                minMoney = min,
                maxMoney = max,
            }
        );
        // The sample must show each amount from min up to max - 1, so 103 itself must not turn up.
        // Equal bounds are the exception: 150 to 150 pays 150.
        Assert.Equal(amounts, chests.Select(chest => chest.money).Distinct().Order());
    }

    [Theory]
    [InlineData(3, 1, true, 3)]
    [InlineData(3, 1, false, 3)]
    [InlineData(1, 1, true, 2)]
    [InlineData(1, 0, true, 1)]
    [InlineData(1, 1, false, 1)]
    [InlineData(0, 1, false, 0)]
    public void Cards_go_to_what_is_owned_and_can_still_be_upgraded(
        int upgradableWeapons,
        int upgradableSoldiers,
        bool areSoldiersOpen,
        int kinds
    )
    {
        using var game = ArsenalPlay.Menu(atMission: ArsenalPlay.SoldierMission - (areSoldiersOpen ? 0 : 1));
        // The save owns three weapons and one soldier, and those past the given counts are raised
        // to the top level, which rules them out for cards.
        foreach (var weapon in game.Weapons.availableWeapons.Skip(upgradableWeapons))
            weapon.level = Top;
        foreach (var soldier in game.Soldiers.availableSoldiers.Skip(upgradableSoldiers))
            soldier.level = SoldierCatalogue.Levels;

        var chests = Rolls(
            game,
            new()
            {
                key = Key,
                icon = null,
                cardConfig = [new(1, 9), new(1, 9), new(1, 9)],
            }
        );

        // The number of kinds is that of the candidates, but at most the three that the config
        // asks for: three weapons and a soldier make four candidates and still three kinds.
        // However few the kinds, they share ten cards, and with no candidate there are none.
        Assert.All(
            chests,
            chest => Assert.Equal(kinds, chest.cards.DistinctBy(card => (card.type, card.index)).Count())
        );
        Assert.All(chests, chest => Assert.Equal(kinds == 0 ? 0 : 10, chest.cards.Sum(card => card.amount)));
        Assert.Equal(
            areSoldiersOpen && upgradableSoldiers > 0,
            chests.Any(chest => chest.cards.Any(card => card.type == ChestCardInfo.Type.Agent))
        );
        // Tile 0 is the money, so the last card is never the one to double.
        Assert.Equal(Math.Max(0, kinds - 1), chests.Max(chest => chest.doubleRewardIndex));
    }

    [Theory]
    [InlineData(0, 5, 0.2)]
    [InlineData(2, 2, 0.75)]
    [InlineData(0, 0, 1)]
    public void A_draw_on_a_boundary_goes_to_the_earlier_card(int first, int second, double shareOfFirst)
    {
        using var game = ArsenalPlay.Menu();
        var chests = Rolls(
            game,
            new()
            {
                key = Key,
                icon = null,
                cardConfig = [new(first, first), new(second, second)],
            }
        );
        // The shares fit a whole-number draw from 0 up to, but not including, the sum of the
        // weights, which goes to the first card whose running total is not below it. Weights 2 and
        // 2 give draws 0 to 3, of which 0, 1 and 2 go to the first card: 0.75. With 0 and 5, only
        // draw 0 of five does: 0.2. Dividing by 10 turns a chest's amount into its share.
        Assert.Equal(shareOfFirst, chests.Average(chest => chest.cards[0].amount / 10.0), tolerance: 0.03);
    }

    [Fact]
    public void A_fixed_chest_pays_each_time_but_only_for_what_is_owned_and_an_unknown_one_is_empty()
    {
        using var game = ArsenalPlay.Menu();
        var chests = game.Assets.Arsenal.chestSystem;
        // No weapon with the soldier's index is owned.
        game.Soldiers.AddAgent((int)SoldierId.Ghost);
        // This keeps the test telling: if a soldier's card were looked up among the weapons, the
        // card for the Ghost would be dropped and the third tile would be missing.
        Assert.False(game.Weapons.IsOwned((int)SoldierId.Ghost));
        static ChestCardInfo Cards(ChestCardInfo.Type type, int index) =>
            new()
            {
                type = type,
                index = index,
                amount = 4,
            };
        var contents = new ChestInfo
        {
            key = Key,
            money = 50,
            cards =
            [
                Cards(ChestCardInfo.Type.Weapon, (int)WeaponId.Cobra),
                Cards(ChestCardInfo.Type.Weapon, (int)WeaponId.Viper),
                Cards(ChestCardInfo.Type.Agent, (int)SoldierId.Ghost),
            ],
        };
        chests.chestConfig.models.Add(
            new()
            {
                key = Key,
                icon = null,
                useFixResult = true,
                fixResult = contents,
            }
        );

        Assert.True(chests.GetChestReward("NoSuchCrate").IsEmpty);
        var tiles = chests.GetChestReward(Key).Tiles;
        Assert.Equal([RewardType.Money, RewardType.Card, RewardType.AgentCard], tiles.Select(tile => tile.Type));
        var soldier = Assert.IsType<AgentCardRewardData>(tiles[2]);
        Assert.Equal((nameof(SoldierId.Ghost), 4), (soldier.key, soldier.current));
        game.InOneFlush(() => chests.GetChestReward(Key));

        // The chest was paid twice, once for its tiles and once in the single flush, so 50 comes
        // to 100. Each time the Viper and the Ghost got 4 cards and the Cobra, not owned, got
        // none: 2 × 8 is 16. The figures are read after a relaunch, so they come from the save.
        Assert.Equal((100, 16), (game.Money, game.CardsHeld));
    }

    [Theory]
    [InlineData(0, "Money")]
    [InlineData(1, nameof(WeaponId.Viper))]
    [InlineData(2, "Money")]
    [InlineData(3, nameof(WeaponId.Heron))]
    public void The_offer_to_double_stays_with_its_tile_when_cards_for_what_is_not_owned_are_left_out(
        int authoredIndex,
        string doubledTile
    )
    {
        using var game = ArsenalPlay.Menu();
        var chests = game.Assets.Arsenal.chestSystem;
        var owned = new[] { WeaponId.Viper, WeaponId.Heron };
        Assert.All(owned, weapon => Assert.True(game.Weapons.IsOwned((int)weapon)));
        Assert.False(game.Weapons.IsOwned((int)WeaponId.Cobra));
        chests.chestConfig.models.Add(
            new()
            {
                key = Key,
                icon = null,
                useFixResult = true,
                fixResult = new()
                {
                    key = Key,
                    money = 50,
                    doubleRewardIndex = authoredIndex,
                    cards = [.. new[] { WeaponId.Viper, WeaponId.Cobra, WeaponId.Heron }.Select(Cards)],
                },
            }
        );

        var reward = chests.GetChestReward(Key);

        // The authored tiles are money, Viper, Cobra and Heron, and the Cobra drops out. Index 1
        // stays on the Viper, index 3 must move to 2 to stay on the Heron, and index 2, whose own
        // tile is gone, falls back to the money.
        Assert.Equal(3, reward.Tiles.Length);
        Assert.Equal(doubledTile, reward.Tiles[reward.DoubleRewardIndex] is CardRewardData card ? card.key : "Money");

        static ChestCardInfo Cards(WeaponId weapon) =>
            new()
            {
                type = ChestCardInfo.Type.Weapon,
                index = (int)weapon,
                amount = 4,
            };
    }

    [Fact]
    public void The_offer_to_double_hangs_under_its_own_tile_and_shows_what_it_doubles()
    {
        using var game = ArsenalPlay.Menu(atMission: 12);
        var reward = game.Assets.Arsenal.chestSystem.GetChestReward(ChestKeys.Large);
        // More than three tiles make a second row, so the offer is placed on a page with both.
        Assert.True(reward.Tiles.Length > 3, "The crate fills one row only.");
        var page = PanelManager.Require<ChestPage>();
        for (int doubled = 0; doubled < reward.Tiles.Length - 1; doubled++)
        {
            page.Show(reward with { DoubleRewardIndex = doubled });
            game.WaitFor("CloseCrate");
            game.Run(1);
            // One crate stands open in its room, whatever the crates before it left.
            Assert.True(page.chestRoom.IsActiveInScene && Assert.Single(Crates()).Object.IsActiveInScene);

            // Relies on Widgets listing the tiles in the order of the reward, so that the position
            // found here matches the doubled index.
            var own = Canvases
                .Widgets.Where(widget => widget.Name.EndsWith(" tile", StringComparison.Ordinal))
                .ElementAt(doubled);
            var offer = game.WaitFor("DoubleCrateReward");
            Assert.True(
                MathF.Abs(offer.ScreenCentre.X - own.ScreenCentre.X) < 1 && offer.ScreenCentre.Y < own.ScreenCentre.Y,
                $"The offer of tile {doubled} is not under it."
            );
            var sign = doubled == 0 ? Treasure.Coin : Symbols.Card;
            Assert.Contains(
                Canvases.Widgets.OfType<Image>(),
                image => image.Sprite == sign && image.Above?.Above == offer
            );
            game.Tap("CloseCrate");
        }

        // Inactive animators are searched too, so a crate that was merely hidden would still fail
        // the check below.
        game.Run(2);
        Assert.False(page.chestRoom.IsActiveInScene);
        Assert.Empty(Crates());
        Assert.Equal($"{game.Money:n0}", PanelManager.Require<CurrencyView>().moneyView.currencyValueText.Text);

        List<Animator> Crates() => page.chestRoom.AllBelow<Animator>(includeInactive: true);
    }

    private static List<ChestInfo> Rolls(GameHarness game, ChestModel model)
    {
        // The chest is looked up by Key, so a model passed in must carry that key and be added
        // before the first roll.
        game.Assets.Arsenal.chestConfig.models.Add(model);
        return [.. Enumerable.Range(0, 300).Select(_ => game.Assets.Arsenal.chestSystem.GetChestInfo(Key)!)];
    }
}
