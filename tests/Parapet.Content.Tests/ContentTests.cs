namespace Parapet.Content.Tests;

/// <summary>Walks all content against the rules that it must keep.</summary>
public sealed class ContentTests
{
    /// <summary>The keys that the rules play by name, rather than take from content.</summary>
    private const string SoundKeys =
        "alarm bullet_reveal bullet_reward chapter_complete chest_drop chest_item_collect chest_open chest_progress "
        + "coin_reward enemy_dead explosion flag_claim headshot heal hit level_bonus level_next main_reward "
        + "map_soldier_shoot mission_complete mission_start offer player_hurt player_reload_machinegun player_reload_smg "
        + "player_reload_sniper reward_multiplier reward_pop shoot_sniper_1 spin_click tension ui_click ui_error "
        + "weapon_equip weapon_select weapon_unlock_counter weapon_upgrade_hold break_wall break_wood hit_metal";

    private const string MenuPages =
        "LoadingPanel MessagePanel CurrencyView PausePage NavigationBarView ArmoryPage SoldierPage MissionPage ChestPage "
        + "LootPage RatingPage WaitingPage OfferPage AgentOfferPage WeaponOfferPage PointerView";

    private const string MissionPages =
        "CurrencyView PausePage AimButtonView HealEffectView RevivePanel MissionFailPanel ResultPanel WeaponUnlockPage "
        + "SpecialBulletUpsellPage";

    public static TheoryData<ChapterId> Chapters => [.. Enum.GetValues<ChapterId>()];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_chapter_keeps_its_promises_every_enemy_can_be_hit_and_no_camera_sits_in_scenery(ChapterId chapter) =>
        Assert.Empty(ChapterSurvey.FaultsOf(chapter));

    [Fact]
    public void Every_path_sound_key_and_product_resolves()
    {
        using var game = GameHarness.Launch();
        var arsenal = game.Assets.Arsenal;
        var templates = AssetLibrary.Paths.Select(AssetLibrary.Find<Template>).OfType<Template>();
        var guns = templates.SelectMany(template => template.Build().AllBelow<GunConfig>(includeInactive: true));
        string[] paths =
        [
            .. arsenal.weaponModels.SelectMany(weapon => (string[])[weapon.templatePath, weapon.iconPath]),
            .. arsenal.agentModels.SelectMany(soldier => (string[])[soldier.templatePath, soldier.iconPath]),
            .. arsenal.chestConfig.models.Select(chest => chest.key),
            .. arsenal.offerConfig.offers.Select(offer => offer.chestKey),
            .. Enum.GetValues<EnemyKind>().Select(kind => EnemyConfigs.For(kind).resourcesPath),
            .. SoundKeys.Split(' ').Concat(guns.Select(gun => gun.shootSoundKey)).Select(SoundItem.PathOf),
        ];
        Assert.Empty(paths.Except(AssetLibrary.Paths));

        string[] sold =
        [
            ProductCatalogue.NoAdsID,
            .. arsenal.coinCurrencyPacketData.Concat(arsenal.goldProductData).Select(pack => pack.productKey),
            .. arsenal.offerConfig.offers.Select(offer => offer.productID),
        ];
        Assert.Equal(sold.Order(), ProductCatalogue.All.Select(product => product.Id).Order());
    }

    [Fact]
    public void Every_page_is_registered_in_its_scene_and_every_word_on_it_has_a_translation()
    {
        using var game = GameHarness.Launch(atMission: 20);
        HashSet<string> names =
        [
            "Parapet",
            .. Translations.All.SelectMany(phrase => (string[])[phrase.Term, phrase.English]),
            .. game.Assets.Arsenal.weaponModels.Select(weapon => weapon.name),
            .. game.Assets.Arsenal.agentModels.Select(soldier => soldier.name),
        ];

        game.Pages.ToMenu();
        Check(MenuPages);
        game.Pages.ToFight();
        Check(MissionPages);

        void Check(string pageKeys)
        {
            Assert.All(pageKeys.Split(' '), key => Assert.NotNull(PanelManager.Get(key)));
            var labels = SceneLoader
                .OpenScenes.SelectMany(scene => scene.Roots)
                .SelectMany(root => root.Tree(includeInactive: true))
                .OfType<Label>();
            var wordings = labels
                .Select(label => label.Term ?? label.Text)
                .Where(text => text.Any(char.IsLetter) && !text.Any(char.IsDigit));
            Assert.Equal("", string.Join(" | ", wordings.Except(names, StringComparer.OrdinalIgnoreCase)));
        }
    }

    [Fact]
    public void A_term_has_one_wording_and_its_translations_keep_its_gaps()
    {
        Assert.Empty(
            Translations
                .All.Distinct()
                .GroupBy(phrase => phrase.Term)
                .Where(term => term.Count() > 1)
                .Select(term => term.Key)
        );
        Assert.All(
            Translations.All,
            phrase =>
                Assert.Single(
                    ((string[])[phrase.English, phrase.German, phrase.Spanish, phrase.French]).DistinctBy(text =>
                        text.Count('{')
                    )
                )
        );
    }

    [Fact]
    public void The_missions_that_teach_fit_their_lessons()
    {
        var missions = ChapterCatalogue.Chapters[0].Missions;
        Assert.Empty(missions[0].Waves);
        Assert.NotEmpty(missions[4].Waves);
    }

    [Fact]
    public void A_fight_and_a_car_print_without_printing_their_mirror_or_their_turn()
    {
        var fight = ChapterCatalogue.Chapters[0].Missions[0].Fights[0];
        Assert.Contains("IsRight = False", (fight with { Cover = fight.Cover.Left }).ToString());
        Assert.Contains("Aisle = 2 points", Flatcars.Flat.Turned.ToString());
    }
}
