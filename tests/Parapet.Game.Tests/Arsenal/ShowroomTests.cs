/*
 * Plays the armory and soldier pages of the menu: buying, equipping and upgrading, the badges on
 * their tabs, the previews, the tutorials that lead there and the developer page. Tests press
 * widgets by name, then compare the weapon and soldier systems, the shared values and the reported
 * events with what the pages show. Tests of the tutorials launch the game themselves, because
 * cards have to be in place before the menu settles, and FollowHandToPlay walks the pointing
 * hand's stops for them.
 */
using Parapet.Game.Tests.Frame;

namespace Parapet.Game.Tests.Arsenal;

public sealed class ShowroomTests
{
    /// <summary>
    /// Covers the purchases made here. Balances are checked as Rich less the price, so a test that
    /// also earned money on the way would have to allow for it.
    /// </summary>
    private const int Rich = 50_000;

    [Fact]
    public void A_bought_weapon_and_soldier_survive_a_kill_and_go_into_the_next_mission()
    {
        using var game = ArsenalPlay.Menu(atMission: 10, money: Rich);
        // Prices come from the game's own models, so a change to the catalogue does not break the
        // sum.
        int price =
            game.Weapons.weaponModels[(int)WeaponId.Wasp].price + game.Soldiers.agentModels[(int)SoldierId.Scout].price;

        game.Visit("WeaponTab", "Wasp");
        // Payment and weapon have to reach the save together; a kill between two saves could
        // otherwise keep one without the other.
        game.InOneFlush(() => game.Visit("Buy weapon"));
        // The event says 11 for a game started at mission 10, as the reported level counts from
        // one.
        Assert.Contains(
            $"Weapon_Unlock:armory:11:{(int)WeaponId.Wasp}",
            game.Events("design").Select(e => $"{e["key"]}")
        );
        game.Visit("SoldierTab", "Scout");
        game.InOneFlush(() => game.Visit("Buy soldier"));
        Assert.Equal(Rich - price, game.Money);
        Assert.Equal((int)WeaponId.Wasp, game.Weapons.currentRifleIndex.Value);

        game.Pages.ToFight();
        // The player belongs to the mission, so he is looked up after the fight has been entered.
        var player = PlayerController.Instance.Object;
        Assert.Equal((int)SoldierId.Scout, player.GetBelow<AgentItem>().Index);
        Assert.Contains(game.All<WeaponView>(), slot => slot.WeaponIndex == (int)WeaponId.Wasp);
        // The scout's health has to arrive in the shared value that the mission reads, not just
        // his figure in the scene.
        Assert.Equal(
            game.Soldiers.GetStats((int)SoldierId.Scout, false).health,
            game.Assets.Shared.basePlayerHealth.Value
        );
    }

    [Fact]
    public void Another_owned_weapon_offers_only_to_be_equipped_and_once_equipped_its_upgrade()
    {
        using var game = ArsenalPlay.Menu(money: Rich);
        // AddWeapon makes the Wasp owned but does not equip it, which is the state under test.
        game.Weapons.AddWeapon((int)WeaponId.Wasp);
        game.Visit("WeaponTab", "Wasp");
        // smgView is the view that lists the weapons of the rifle slot, the Wasp among them. The
        // panel is kept as an object so that its state can be read both before and after
        // equipping.
        var panel = PanelManager.Require<ArmoryPage>().smgView.weaponUpgradeView.Object;
        Assert.True(game.CanTap("Equip weapon") && !game.CanTap("Buy weapon") && !panel.Active);

        game.InOneFlush(() =>
        {
            game.Visit("Equip weapon");
            Assert.True(!game.CanTap("Equip weapon") && panel.Active);
        });
        Assert.Equal((int)WeaponId.Wasp, game.Weapons.currentRifleIndex.Value);
    }

    [Fact]
    public void A_weapon_bought_in_the_armory_is_reported_as_the_armorys_unlock_and_shows_its_level_at_once()
    {
        using var game = ArsenalPlay.Menu(money: Rich);
        int price = game.Weapons.weaponModels[(int)WeaponId.Wasp].price;
        game.Visit("WeaponTab", "Wasp", "Buy weapon");

        var tile = PanelManager.Require<ArmoryPage>().smgView.Items.Single(item => item.Index == (int)WeaponId.Wasp);
        // The purchase has to turn the tile over at once: level and cards appear, and the price
        // goes.
        Assert.True(
            tile.item.levelInfoParent.Active && tile.item.cardViewParent.Active && !tile.item.priceParent.Active
        );
        Assert.Equal("1", tile.item.levelText.Text);
        Assert.False(game.CanTap("Buy weapon"));
        // The last part is the Wasp's index written out, so renumbering WeaponId would show up
        // here as a change in the reports.
        Assert.Contains(
            game.Events("design"),
            line => (string?)line["key"] == $"Weapon_Unlock:armory:{ChapterManager.Instance.CurrentLevelID}:3"
        );
        // Single also proves that the money was taken once.
        var spent = Assert.Single(game.Events("resource_flow"));
        Assert.Equal(
            ("weapon_unlock", price, Rich - price),
            ((string?)spent["itemId"], (int?)spent["flowAmount"], (int?)spent["finalAmount"])
        );
    }

    [Theory]
    [InlineData("WeaponTab", "weapon", ":Viper:3")]
    [InlineData("SoldierTab", "soldier", "Agent_Upgrade:Ranger:2")]
    public void An_upgrade_is_paid_once_reports_its_own_price_and_is_not_sold_again_without_cards(
        string tab,
        string noun,
        string designEvent
    )
    {
        using var game = ArsenalPlay.Menu(money: Rich);
        // Gives cards for one weapon upgrade and one soldier upgrade. CardsHeld counts both kinds,
        // so after the upgrade what remains is exactly the other kind's share.
        game.GiveCardsForOneUpgrade();
        // Both stand at level 2, one step above the price of a first upgrade.
        var (price, cardsLeft) =
            noun == "weapon"
                ? (
                    WeaponCatalogue.FirstUpgradePrice + WeaponCatalogue.UpgradePriceStep,
                    game.Soldiers.GetTargetCardCount(0)
                )
                : (
                    SoldierCatalogue.FirstUpgrades.AgentUpgradePriceList[0].FirstUpgradeCost
                        + SoldierCatalogue.UpgradePriceStep,
                    game.Weapons.GetTargetCardCount(0)
                );
        game.Visit(tab);
        // The position is kept because both taps must land on the same spot, even after the
        // upgrade button there has given way to the one for cards.
        var button = game.WaitFor($"Upgrade {noun}").ScreenCentre;

        game.InOneFlush(() =>
        {
            game.Tap(button);
            game.Tap(button);
            Assert.True(game.CanTap($"Cards for {noun}"));
        });

        // A second sale would show here as twice the price taken.
        Assert.Equal((Rich - price, cardsLeft), (game.Money, game.CardsHeld));
        Assert.Equal(price, (int?)Assert.Single(game.Events("resource_flow"))["flowAmount"]);
        Assert.Contains(
            game.Events("design"),
            line => $"{line["key"]}".EndsWith(designEvent, StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Both_tab_badges_follow_each_change_of_cards_levels_and_what_is_owned_and_equipped()
    {
        using var game = ArsenalPlay.Menu(money: Rich);
        var weaponBadge = game.Find<ArmoryPageNavigationItem>()!.actionIndicator;
        var soldierBadge = game.Find<AgentNavbarItem>()!.indicator;
        Expect("nothing", weapon: false, soldier: false);

        // A crate with a fixed result takes chance out of the test: it holds exactly the cards of
        // one upgrade for weapon 0 and for soldier 0.
        game.Assets.Arsenal.chestConfig.models.Add(
            new()
            {
                key = "TestCrate",
                icon = null,
                useFixResult = true,
                fixResult = new()
                {
                    key = "TestCrate",
                    cards =
                    [
                        new()
                        {
                            type = ChestCardInfo.Type.Weapon,
                            index = 0,
                            amount = game.Weapons.GetTargetCardCount(0),
                        },
                        new()
                        {
                            type = ChestCardInfo.Type.Agent,
                            index = 0,
                            amount = game.Soldiers.GetTargetCardCount(0),
                        },
                    ],
                },
            }
        );
        game.Assets.Arsenal.chestSystem.GetChestReward("TestCrate");
        Expect("a crate's cards", weapon: true, soldier: true);

        game.Visit("SoldierTab", "Upgrade soldier");
        Expect("the soldier's upgrade", weapon: true, soldier: false);
        // The new rifle is equipped on purchase and has no cards of its own. The weapon badge goes
        // out although weapon 0 still holds enough, because the badge goes by what is equipped.
        game.Visit("WeaponTab", "Wasp", "Buy weapon");
        Expect("a new rifle", weapon: false, soldier: false);

        // The message names the step, since one test makes this check several times.
        void Expect(string after, bool weapon, bool soldier) =>
            Assert.True(
                (weapon, soldier) == (weaponBadge.Active, soldierBadge.Active),
                $"After {after}, the weapon badge is {weaponBadge.Active} and the soldier's {soldierBadge.Active}."
            );
    }

    /// <param name="kind">The equipped weapon of that kind, or else the soldier.</param>
    [Theory]
    [InlineData(WeaponModel.WeaponType.Rifle)]
    [InlineData(WeaponModel.WeaponType.Sniper)]
    [InlineData(WeaponModel.WeaponType.MachineGun)]
    [InlineData(null)]
    public void A_tab_badge_lights_for_each_equipped_item_once_its_money_and_cards_just_suffice(
        WeaponModel.WeaponType? kind
    )
    {
        using var game = ArsenalPlay.Menu();
        SceneObject badge;
        int price;
        if (kind is { } weaponKind)
        {
            int weapon = game.Weapons.Slot(weaponKind).Value;
            // With the cards exactly at the target, money is the one thing still missing.
            game.Weapons.GetOwned(weapon).cardCount = game.Weapons.GetTargetCardCount(weapon);
            (badge, price) = (
                game.Find<ArmoryPageNavigationItem>()!.actionIndicator,
                game.Weapons.GetUpgradePrice(weapon)
            );
        }
        else
        {
            game.Soldiers.GetOwned(0).cardCount = game.Soldiers.GetTargetCardCount(0);
            (badge, price) = (game.Find<AgentNavbarItem>()!.indicator, game.Soldiers.GetUpgradePrice(0));
        }

        // One short of the price keeps the badge dark and the next unit lights it. No frame runs
        // in between, so the badge has to answer the change of money itself.
        game.Assets.Shared.money.Value = price - 1;
        Assert.False(badge.Active);
        game.Assets.Shared.money.Value++;
        Assert.True(badge.Active);
    }

    [Fact]
    public void With_cards_but_no_money_only_an_ad_that_is_watched_out_upgrades()
    {
        using var game = ArsenalPlay.Menu();
        game.GiveCardsForOneUpgrade();
        // The first ad is closed early, which must leave the weapon at level 2.
        game.Visit("WeaponTab", "Upgrade weapon by ad", "CloseAd");
        Assert.Equal(2, game.Weapons.GetOwned(0).level);

        // No new cards are given for this second try, so the abandoned ad must not have used them
        // up.
        game.Visit("Upgrade weapon by ad");
        game.InOneFlush(game.Pages.WatchAd);

        Assert.Equal((3, 0), (game.Weapons.GetOwned(0).level, game.Money));
        // An upgrade by ad costs nothing, so no flow of money may be reported.
        Assert.Empty(game.Events("resource_flow"));
    }

    [Fact]
    public void Tiles_and_buttons_follow_the_state_of_each_weapon()
    {
        using var game = ArsenalPlay.Menu(ArsenalPlay.Veteran(level: WeaponCatalogue.Levels), money: 100);
        // The number of missions in the Jackal's toast depends on this rate, so it is fixed here.
        game.Weapons.weaponUnlockFillRate.Value = 20;
        game.Visit("WeaponTab");
        var tab = PanelManager.Require<ArmoryPage>().smgView;
        Assert.True(game.Shows($"LV. {WeaponCatalogue.Levels}") && !game.CanTap("Upgrade weapon"));

        game.Visit("Jackal");
        Assert.True(game.Shows("Win 5 more missions to unlock"));
        game.Visit("Phoenix");
        Assert.True(game.Shows("Only available in special offers"));
        // Pressing a locked weapon just brings up its toast; the selection stays on the Viper.
        Assert.Equal((int)WeaponId.Viper, tab.SelectedWeaponIndex);

        game.Visit("Wasp", "Buy weapon");
        Assert.True(game.Shows("Not enough cash!"));
        // A refused purchase must neither hand over the Wasp nor touch the money.
        Assert.Equal((false, 100), (game.Weapons.IsOwned((int)WeaponId.Wasp), game.Money));
    }

    /// <summary>
    /// Before the soldiers' first mission their tab stays shut, the page in view stays, and a toast counts the wins left.
    /// </summary>
    [Theory]
    [InlineData(SoldierCatalogue.StartMission - 6, "Win 6 more missions to unlock")]
    [InlineData(SoldierCatalogue.StartMission - 1, "Win 1 more mission to unlock")]
    public void A_locked_soldier_tab_stays_shut_and_counts_the_wins_left(int atMission, string toast)
    {
        using var game = ArsenalPlay.Menu(atMission: atMission);
        // A bare tap and one frame are enough, as the toast has to appear at once and no page is
        // going to open.
        game.Tap("SoldierTab");
        game.Step();

        Assert.True(game.Shows(toast));
        Assert.Equal((int)NavigationBarView.Tab.Mission, game.Assets.Shared.currentNavbarIndex.Value);
        Assert.False(game.IsShown("SoldierPage"));
    }

    [Fact]
    public void An_offered_weapon_is_listed_with_the_unlocked_ones_and_falls_back_to_its_price_when_the_offer_ends()
    {
        using var game = ArsenalPlay.Menu(money: Rich);
        // Opens the offer directly, whatever the mission, so its window plays no part in this
        // test.
        var open = game.Offers.GenerateOffer(game.Offers.config.Get("phoenix"))!;
        game.Visit("WeaponTab");
        var tab = PanelManager.Require<ArmoryPage>().smgView;
        // Reads the tiles in the order of the row: the offered Phoenix follows the Viper and the
        // Wasp and stands ahead of the locked Jackal.
        Assert.Equal(
            ["Viper", "Wasp", "Phoenix", "Jackal", "Mamba", "Lynx", "Cobra"],
            tab.itemParent.Children.Select(tile => tile.Get<WeaponUIItem>().Model!.name)
        );

        game.Visit("Phoenix");
        var tile = tab.Items.Single(item => item.Model!.name == "Phoenix").item;
        Assert.True(tile.offerLabel.Active && !tile.priceParent.Active && !tile.IsLocked);
        Assert.True(game.CanTap("Weapon offer") && !game.CanTap("Buy weapon"));

        // The offer ends while its tile is selected and its button is still on view. Pressing that
        // stale button has to turn it into an ordinary purchase at the weapon's price.
        game.Offers.RemoveOffer(open);
        game.Visit("Weapon offer");
        Assert.True(game.CanTap("Buy weapon") && !game.CanTap("Weapon offer"));
        Assert.Equal(game.Weapons.weaponModels[(int)WeaponId.Phoenix].price, tab.buyButton.ItemPrice);
    }

    [Theory]
    [InlineData("WeaponTab")]
    [InlineData("SoldierTab")]
    public void A_tab_opens_its_row_of_tiles_with_none_cut_off(string tab)
    {
        using var game = ArsenalPlay.Menu();
        game.Visit(tab);
        // Gives the row time to finish any scrolling it does on opening.
        game.Run(2);

        var list = Assert.Single(
            Canvases.Widgets.OfType<ScrollView>(),
            view => !view.IsVertical && view.AlphaInScene > 0
        );
        var (left, right) = Across(list);
        Assert.All(
            list.Content.Children.OfType<Widget>(),
            tile =>
            {
                var (start, end) = Across(tile);
                // A tile passes when it lies wholly outside the list or wholly inside it. For a
                // list from 0 to 100, a tile from 100 to 120 passes and one from 90 to 110 is cut.
                Assert.True(end <= left || start >= right || (start >= left && end <= right), $"{tile.Name} is cut");
            }
        );

        static (float, float) Across(Widget widget) =>
            (widget.ScreenCentre.X - widget.Extent.X / 2, widget.ScreenCentre.X + widget.Extent.X / 2);
    }

    [Fact]
    public void The_badges_of_the_weapon_kinds_leave_their_captions_clear()
    {
        using var game = ArsenalPlay.Menu();
        game.Visit("WeaponTab");
        foreach (string kind in new[] { "Rifles", "Snipers", "Machine guns" })
        {
            var tab = game.WaitFor(kind);
            var caption = tab.Children.OfType<Label>().Single();
            var badge = tab.Children.OfType<Image>().Single(image => image.Name == "Alert");
            // A caption shrinks to fit its box, and so keeps within it.
            float captionEnd = caption.ScreenCentre.X + caption.Extent.X / 2;
            float badgeStart = badge.ScreenCentre.X - badge.Extent.X / 2;
            // The edges may touch but not overlap.
            Assert.True(captionEnd <= badgeStart, $"The badge of {kind} lies on its caption.");
        }
    }

    /// <param name="toast">What a press on the locked tab says, or null when it is open.</param>
    [Theory]
    [InlineData(SoldierCatalogue.StartMission - 2, "Win 2 more missions to unlock")]
    [InlineData(SoldierCatalogue.StartMission, null)]
    public void The_soldier_tab_stays_locked_until_its_mission_and_then_hints_until_it_is_first_opened(
        int atMission,
        string? toast
    )
    {
        using var game = ArsenalPlay.Menu(atMission: atMission);
        bool isOpen = toast is null;
        // The hint belongs to an open tab that has not been visited; a locked tab does not show
        // it.
        Assert.Equal(isOpen, game.Find<AgentNavbarItem>()!.onboardingInfo.Active);

        game.Tap("SoldierTab");
        game.Run(1);
        Assert.Equal(isOpen, game.IsShown(nameof(SoldierPage)));
        Assert.True(isOpen || game.Shows(toast!), $"The locked tab does not say \"{toast}\".");

        // After the restart the hint is absent in both cases: the open tab has been visited, and
        // the locked one is still locked.
        game.QuitAndRelaunch();
        game.Pages.ToMenu();
        Assert.False(game.Find<AgentNavbarItem>()!.onboardingInfo.Active);
    }

    [Theory]
    [InlineData(SoldierId.Ranger, WeaponModel.WeaponType.Rifle)]
    [InlineData(SoldierId.Frost, WeaponModel.WeaponType.Sniper)]
    public void A_soldier_is_previewed_holding_the_equipped_gun_of_his_kind(
        SoldierId soldier,
        WeaponModel.WeaponType kind
    )
    {
        using var game = ArsenalPlay.Menu();
        // Frost is chosen first, so the Ranger's case also shows that the sniper is exchanged for
        // a rifle when the soldier changes.
        game.Visit("SoldierTab", "Frost", $"{soldier}");

        var stage = Assert.Single(game.All<AgentRenderSource>());
        Assert.Equal(
            ((int)soldier, game.Weapons.Slot(kind).Value),
            (stage.Source.Index, stage.handWeaponView.WeaponIndex)
        );
    }

    [Fact]
    public void Each_owned_soldiers_tile_counts_the_cards_of_his_own_next_level_whoever_is_selected()
    {
        using var game = ArsenalPlay.Menu();
        game.Soldiers.BuyAgent((int)SoldierId.Scout);
        game.Soldiers.GetOwned((int)SoldierId.Scout).cardCount = 1;
        // Selects the Scout and then goes back to the Ranger, so the Scout's count is read while
        // someone else is selected.
        game.Visit("SoldierTab", "Scout", "Ranger");

        var tiles = PanelManager.Require<SoldierPage>().AgentItems;
        // The Ranger stands at level 2 and has no cards, while the newly bought Scout is at level
        // 1 with one, so the two targets differ.
        Assert.Equal(
            [
                $"0/{UpgradeCards.Target(SoldierCatalogue.BaseCards, SoldierCatalogue.CardsPerLevel, 2)} Cards",
                $"1/{UpgradeCards.Target(SoldierCatalogue.BaseCards, SoldierCatalogue.CardsPerLevel, 1)} Cards",
            ],
            tiles.Take(2).Select(tile => tile.item.cardsText.Text)
        );
    }

    [Fact]
    public void With_nobody_equipped_a_soldier_is_compared_with_himself()
    {
        using var game = ArsenalPlay.Menu();
        // Set before the page opens, which therefore has to build its comparison without an
        // equipped soldier.
        game.Soldiers.currentAgentIndex.Value = SoldierSystem.NoSoldier;

        game.Visit("SoldierTab");
        Assert.Equal(
            $"{game.Soldiers.GetStats(0, false).health}",
            PanelManager.Require<SoldierPage>().healthStatBar.statValue.Text
        );
        game.Visit("Equip soldier");
        Assert.Equal(0, game.Soldiers.currentAgentIndex.Value);
    }

    [Fact]
    public void A_preview_turns_under_the_pointer_and_renders_only_while_it_is_shown()
    {
        using var game = ArsenalPlay.Menu();
        game.Visit("WeaponTab", "Wasp", "Snipers");
        var stage = Assert.Single(game.All<RenderTextureSource>());
        // Changing from the rifles to the snipers must leave a single stage with a single
        // receiver, so the earlier view has to let go of its preview.
        Assert.Equal(((int)WeaponId.Heron, 1), (stage.Index, stage.RenderReceiverCount));

        game.Press(game.WaitFor("Turn weapon").ScreenCentre);
        game.Step();
        // The angle is read once the pointer is down, so that the preview's own turning does not
        // enter the sum.
        float yaw = stage.rotator.Object.LocalAngles.Y;
        game.MoveBy(new(50, 0));
        game.Step();
        game.Release();
        game.Run(1.5f);
        // Dragging 50 to the right turns the preview by -10 degrees. It still rests there 1.5
        // seconds after release, and a second later it has begun to turn by itself.
        Assert.Equal(yaw - 10, stage.rotator.Object.LocalAngles.Y, tolerance: 0.01);
        game.Run(1);
        Assert.True(MathF.Abs(stage.rotator.Object.LocalAngles.Y - (yaw - 10)) > 1, "The preview stays still.");

        game.Visit("MissionTab");
        Assert.Empty(game.All<RenderTextureSource>());
    }

    [Fact]
    public void Both_tutorials_run_in_one_sitting_and_move_on_after_the_first_upgrade()
    {
        using var game = GameHarness.Launch(WeaponCatalogue.TutorialMission);
        FollowHand(ChestKeys.Tutorial, "Upgrade weapon");

        // The menu scene is unloaded while the tutorial still holds its routine.
        game.Pages.ToFight();
        // Moves the player on while he is in the fight, so that the next menu finds the soldiers'
        // lesson due.
        game.Assets.Shared.currentMissionIndex.Value = SoldierCatalogue.StartMission;
        game.Visit("Pause", "BackToMenu");
        FollowHand(ChestKeys.Recruit, "Upgrade soldier");

        void FollowHand(string crate, string upgradeButton)
        {
            // The crate has to come after the navigation bar shows and before the menu is ready,
            // so that the lesson finds its cards when it starts.
            game.RunUntil(() => game.IsShown(nameof(NavigationBarView)));
            game.Assets.Arsenal.chestSystem.GetChestReward(crate);
            game.RunUntil(() => game.IsInMenu);
            FollowHandToPlay(game, upgradeButton);
        }
    }

    [Fact]
    public void When_both_tutorials_are_due_the_hand_rests_on_play_and_the_soldiers_wait_for_the_next_visit()
    {
        using var game = GameHarness.Launch(ArsenalPlay.SoldierMission, money: Rich);
        game.RunUntil(() => game.IsShown(nameof(NavigationBarView)));
        game.GiveCardsForOneUpgrade();
        game.RunUntil(() => game.IsInMenu);
        FollowHandToPlay(game, "Upgrade weapon");

        // Three more seconds give the soldiers' lesson a chance to cut in; the hand must still
        // rest on Play.
        game.Run(3);
        Assert.Equal((int)NavigationBarView.Tab.Mission, game.Assets.Shared.currentNavbarIndex.Value);
        Assert.Equal("Play", Canvases.WidgetAt(PanelManager.Require<PointerView>().Object.Position.XY)?.Name);

        // Another tab ends the lesson where the player chose to go; the soldiers' lesson does not take him away.
        game.Tap("StoreTab");
        game.Run(2);
        Assert.Equal((int)NavigationBarView.Tab.Store, game.Assets.Shared.currentNavbarIndex.Value);
        Assert.False(PanelManager.Require<PointerView>().View.Visible);

        // A fight and a return make a new visit to the menu, where the soldiers' lesson is now
        // free to start.
        game.Pages.ToFight();
        game.Visit("Pause", "BackToMenu");
        game.RunUntil(() => game.IsInMenu);
        FollowHandToPlay(game, "Upgrade soldier");
    }

    /// <param name="lesson">The upgrade button that the hand points at first, or null when no lesson is due.</param>
    [Theory]
    [InlineData(WeaponCatalogue.TutorialMission - 1, 1, 1, null)]
    [InlineData(WeaponCatalogue.TutorialMission, 1, 1, "Upgrade weapon")]
    [InlineData(SoldierCatalogue.StartMission - 1, 2, 1, null)]
    [InlineData(SoldierCatalogue.StartMission, 2, 1, "Upgrade soldier")]
    [InlineData(SoldierCatalogue.StartMission, 2, 2, null)]
    public void A_lesson_is_due_from_its_mission_on_for_as_long_as_nothing_of_its_kind_is_upgraded(
        int atMission,
        int weaponLevel,
        int soldierLevel,
        string? lesson
    )
    {
        using var game = GameHarness.Launch(atMission, money: Rich, world: ArsenalPlay.Veteran());
        game.RunUntil(() => game.IsShown(nameof(NavigationBarView)));
        (game.Weapons.GetOwned(0).level, game.Soldiers.GetOwned(0).level) = (weaponLevel, soldierLevel);
        // Cards follow the levels because the number needed for an upgrade depends on the level.
        // Both are in place before the menu is ready.
        game.GiveCardsForOneUpgrade();
        game.RunUntil(() => game.IsInMenu);
        game.Run(2);

        var hand = PanelManager.Require<PointerView>();
        // A hidden hand counts as no lesson, wherever it was last placed. At the soldiers' first
        // mission, weapon level 2 rules out the weapon lesson, so the soldier's level decides.
        Assert.Equal(lesson, hand.View.Visible ? Canvases.WidgetAt(hand.Object.Position.XY)?.Name : null);
    }

    /// <summary>
    /// Follows the hand over its three stops and taps the first two, but leaves Play alone so that
    /// the caller stays in the menu. The lesson must already be due and the menu in view.
    /// </summary>
    private static void FollowHandToPlay(GameHarness game, string upgradeButton)
    {
        var hand = PanelManager.Require<PointerView>();
        foreach (string expected in new[] { upgradeButton, "MissionTab", "Play" })
        {
            game.Run(2);
            Assert.True(hand.View.Visible);
            // Looks up what really lies under the hand's tip, so a hand that is visible but
            // misplaced fails.
            Assert.Equal(expected, Canvases.WidgetAt(hand.Object.Position.XY)?.Name);
            if (expected != "Play")
                game.Tap(expected);
        }
    }

    [Fact]
    public void The_developer_page_opens_at_the_tenth_tap_and_its_buttons_spare_what_is_absent()
    {
        var world = ArsenalPlay.Veteran();
        // Must be set before the launch, because the game is started from this world.
        world.HasDeveloperTools = true;
        using var game = ArsenalPlay.Menu(world, atMission: 55);
        for (int taps = 0; taps < 10; taps++)
        {
            // Checked ahead of each of the ten taps, so after nine the page must still be closed.
            // The presses that follow show that the tenth opened it.
            Assert.False(game.CanTap("Add cash"));
            game.Tap("Developer");
        }

        // These are pressed in the menu, where no mission can be won and no player can die, and
        // the game has to carry on regardless. The whole series moves the mission by one, from 55
        // to 56.
        game.Visit("Next reward", "Win mission", "Die", "Chapter +1", "Mission +1", "Add cash", "Unlock weapons");

        // The next reward takes one step from 5, in the menu too.
        Assert.Equal(
            (56, 100_000, 5 + game.Weapons.weaponUnlockFillRate.Value),
            (game.MissionIndex, game.Money, game.Weapons.weaponUnlockStep.Value)
        );
        // With the weapons unlocked, none is left for the unlock progress to work towards.
        Assert.Equal(WeaponSystem.NoWeapon, game.Weapons.UnlockStepIndex);
    }
}
