/*
 * Compares what one part of the content names with what another part supplies. Most checks
 * subtract the known names from the used ones and expect nothing to be left, so a failure lists
 * the offenders themselves. Tests that need assets, pages or open scenes launch a game and dispose
 * of it, while the others read the static catalogues. Key classes are read by reflection and enums
 * by their values, so a new constant or kind is checked without a change here.
 */
namespace Parapet.Content.Tests;

/// <summary>Walks all content against the rules that it must keep.</summary>
public sealed class ContentTests
{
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
        // OfType drops the paths that yield no template, so only templates are built and searched
        // for guns.
        var templates = AssetLibrary.Paths.Select(AssetLibrary.Find<Template>).OfType<Template>();
        var guns = templates.SelectMany(template => template.Build().AllBelow<GunConfig>(includeInactive: true));
        string[] paths =
        [
            .. arsenal.weaponModels.SelectMany(weapon => (string[])[weapon.templatePath, weapon.iconPath]),
            .. arsenal.agentModels.SelectMany(soldier => (string[])[soldier.templatePath, soldier.iconPath]),
            .. arsenal.chestConfig.models.Select(chest => chest.key),
            .. arsenal.offerConfig.offers.Select(offer => offer.chestKey),
            .. Enum.GetValues<EnemyKind>().Select(kind => EnemyConfigs.For(kind).resourcesPath),
            .. KeysOf(typeof(SoundKeys)).Concat(guns.Select(gun => gun.shootSoundKey)).Select(SoundItem.PathOf),
        ];
        // This goes one way only: a path that is used must exist, but the library may hold paths
        // that are not in this list.
        Assert.Empty(paths.Except(AssetLibrary.Paths));

        string[] sold =
        [
            ProductCatalogue.NoAdsID,
            .. arsenal.coinCurrencyPacketData.Concat(arsenal.goldProductData).Select(pack => pack.productKey),
            .. arsenal.offerConfig.offers.Select(offer => offer.productID),
        ];
        // Both sides are sorted and compared whole, so an id that is missing, left over or listed
        // twice on one side fails, which Except would not show in full.
        Assert.Equal(sold.Order(), ProductCatalogue.All.Select(product => product.Id).Order());
    }

    [Fact]
    public void Every_page_is_registered_in_its_scene_and_every_word_on_it_has_a_translation()
    {
        using var game = GameHarness.Launch(atMission: 20);
        // All wording that a label may carry: the game's title, terms and their English texts, and
        // the names of weapons and soldiers.
        HashSet<string> names =
        [
            "Parapet",
            .. Translations.All.SelectMany(phrase => (string[])[phrase.Term, phrase.English]),
            .. game.Assets.Arsenal.weaponModels.Select(weapon => weapon.name),
            .. game.Assets.Arsenal.agentModels.Select(soldier => soldier.name),
        ];

        Assert.Empty(KeysOf(typeof(PageKeys)).Except(PageKeys.InMenu.Concat(PageKeys.InMission)));
        // Check reads the scenes that are open at that moment, so each move must come before the
        // check of its pages.
        game.Pages.ToMenu();
        Check(PageKeys.InMenu);
        game.Pages.ToFight();
        Check(PageKeys.InMission);

        void Check(string[] pageKeys)
        {
            Assert.All(pageKeys, key => Assert.NotNull(PanelManager.Get(key)));
            var registered = OpenTree()
                .SelectMany(item => item.Components)
                .OfType<PanelView>()
                .Where(view => view.register);
            // The other direction: a view that registers itself must do so under a key that
            // PageKeys declares.
            Assert.Empty(registered.Select(view => view.key).Except(KeysOf(typeof(PageKeys))));
            var labels = OpenTree().OfType<Label>();
            // A label's term goes before its text. Wording without letters, or with a digit such
            // as "Level 3", is passed over, because it cannot be matched against fixed names.
            var wordings = labels
                .Select(label => label.Term ?? label.Text)
                .Where(text => text.Any(char.IsLetter) && !text.Any(char.IsDigit));
            Assert.Equal("", string.Join(" | ", wordings.Except(names, StringComparer.OrdinalIgnoreCase)));
        }
    }

    [Fact]
    public void A_term_has_one_wording_and_its_translations_keep_its_gaps()
    {
        // Equal phrases are merged first, so a term may be listed repeatedly. One that still
        // occurs twice has entries that differ.
        Assert.Empty(
            Translations
                .All.Distinct()
                .GroupBy(phrase => phrase.Term)
                .Where(term => term.Count() > 1)
                .Select(term => term.Key)
        );
        // The four texts must agree on their number of opening braces: if the English is "{0} of
        // {1}", each translation needs two as well.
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
        // Indices start at 0, so these are the first and the fifth mission of the first chapter.
        var missions = ChapterCatalogue.Chapters[0].Missions;
        Assert.Empty(missions[0].Waves);
        Assert.NotEmpty(missions[4].Waves);
    }

    [Fact]
    public void No_soldier_falls_below_where_the_soldier_page_begins_its_bars()
    {
        using var game = GameHarness.Launch();
        var least = game.Assets.Arsenal.soldierSystem.GetMinValues();
        // The page's bars start at these values, so a lower stat would lie before the start of its
        // bar. The top is left open.
        Assert.InRange(least.Health, SoldierPage.LeastHealth, int.MaxValue);
        Assert.InRange(least.ReloadSpeed, SoldierPage.LeastReloadSpeed, int.MaxValue);
        Assert.InRange(least.Stability, SoldierPage.LeastStability, int.MaxValue);
    }

    [Fact]
    public void Every_cue_that_a_soldier_is_given_is_read_by_some_motion_of_his()
    {
        Figure[] figures =
        [
            .. Enum.GetValues<SoldierId>()
                .Select(soldier => new Figure(Wardrobe.Of(soldier), PlayerMoves.For(soldier))),
            .. Enum.GetValues<EnemyKind>().Select(kind => new Figure(Wardrobe.Of(kind), EnemyLoadout.Of(kind).Moves)),
            new(Wardrobe.Ally, TrooperMoves.Rifle),
            new(Wardrobe.Ally, MapMoves.Graph),
        ];
        string[] cues = [.. KeysOf(typeof(SoldierCues))];
        // The fixed seed repeats the same run each time. Every cue gets 0, 1 or 2 in each of 600
        // frames, 20 seconds of play, to lead the figures through many of their motions.
        var dice = new Random(7);
        for (int frame = 0; frame < 600; frame++)
        {
            foreach (var figure in figures)
            {
                foreach (string cue in cues)
                    figure.Animator.SetFloat(cue, dice.Next(3));
                figure.Animator.Advance(1 / 30f);
            }
        }

        // A cue passes if at least one figure has read it; it need not matter to all of them.
        Assert.Empty(cues.Except(figures.SelectMany(figure => figure.Animator.ParametersRead)));
    }

    /// <summary>
    /// A record's generated text includes its public properties. One that returns another record of
    /// the same type, as Left does, would print that one's mirror in turn and never end, so these
    /// calls must return and still show the plain members.
    /// </summary>
    [Fact]
    public void A_fight_and_a_car_print_without_printing_their_mirror_or_their_turn()
    {
        var fight = ChapterCatalogue.Chapters[0].Missions[0].Fights[0];
        Assert.Contains("IsRight = False", (fight with { Cover = fight.Cover.Left }).ToString());
        Assert.Contains("Aisle = 2 points", Flatcars.Flat.Turned.ToString());
    }

    /// <summary>The texts of a class's string constants.</summary>
    private static IEnumerable<string> KeysOf(Type keys) =>
        keys.GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!);

    /// <summary>
    /// Inactive objects are included, so pages that are not showing are checked too.
    /// </summary>
    private static IEnumerable<SceneObject> OpenTree() =>
        SceneLoader.OpenScenes.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree(includeInactive: true));
}
