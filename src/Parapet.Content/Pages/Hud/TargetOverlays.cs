/*
 * Builds the overlays that hang over an enemy and registers the templates for floating hit texts.
 * Register puts the two templates under the paths that HitInfoController names, so it has to run
 * before either is looked up. AddTo then hangs the bars, pivots and pointer under the enemy's
 * overhead object and adds the controllers to the enemy itself. The parts share one health
 * variable, through which each learns of a hit.
 */
namespace Parapet.Content.Pages.Hud;

/// <summary>All that floats over an enemy: his health, his alertness, hit numbers and words, and the first mission's pointer.</summary>
public static class TargetOverlays
{
    // They share one point in the world and are stacked in screen units, so they never overlap at any distance.
    private const float BarRow = 48;
    /// <summary>
    /// Numbers and words are both placed by their row within a canvas, so the gap of 84 between
    /// this and WordRow keeps them apart even when they appear together.
    /// </summary>
    private const float NumberRow = 108;
    private const float WordRow = 192;

    public static void Register()
    {
        AssetLibrary.Register(
            HitInfoController.DamageInfoPath,
            FloatingText(TextStyles.GoldTitle.Sized(86), NumberRow)
        );
        AssetLibrary.Register(
            HitInfoController.HitInfoPath,
            FloatingText(TextStyles.Title.Sized(58).In(new(0xFFFFFF, 0xFF8A4A)), WordRow)
        );
    }

    /// <summary>Call it once the enemy's own components are on, so that his health is set before these read it.</summary>
    public static void AddTo(RunAssets assets, SceneObject enemy, Variable<int> health, SceneObject overhead)
    {
        overhead.AddChild("Overlays").AddChild(HealthBar(health));
        overhead.AddChild("Alertness").AddChild(DetectionBar(health));
        // The pivots are empty children of the overhead object, one for numbers and one for words.
        enemy.Add(
            new HitInfoController
            {
                health = health,
                damageInfoPivot = overhead.AddChild("DamagePivot"),
                hitInfoPivot = overhead.AddChild("WordPivot"),
            }
        );
        enemy.Add(
            new TutorialController
            {
                currentKillCount = assets.Shared.currentKillCount,
                currentMissionIndex = assets.Shared.currentMissionIndex,
                playerState = assets.Combat.playerState,
                health = health,
                headPointer = overhead.AddChild("Pointer").AddChild(HeadPointer(health)),
            }
        );
    }

    private static WorldCanvas HealthBar(Variable<int> health)
    {
        // The white bar is passed first and lies behind the red one; the view knows them as the
        // back and front scrollbars.
        var lost = Kit.BarFill(Palette.White);
        var left = Kit.BarFill(Palette.Red);
        return new WorldCanvas("HealthBar")
            .Holding(Kit.Bar(128, 18, lost, left).At(0, BarRow))
            .With(
                Page.View(),
                new TargetHealthBarView
                {
                    health = health,
                    frontScrollbar = left,
                    backScrollbar = lost,
                    autoHide = true,
                    hideDelay = 4,
                }
            );
    }

    private static WorldCanvas DetectionBar(Variable<int> health)
    {
        var fill = Kit.BarFill(Palette.White, 0);
        // The eye is a child of the bar, 46 above it, so it moves with the bar when the row
        // changes.
        var bar = Kit.Bar(130, 24, fill, Kit.Picture(Symbols.Outlined(Icon.Eye, Palette.Gold), 60).At(0, 46))
            .At(0, NumberRow - 16);
        return new WorldCanvas("DetectionBar")
            .Holding(bar)
            .With(
                Page.View(),
                new DetectionEffect
                {
                    health = health,
                    detectionImage = fill,
                    backgroundImage = bar,
                }
            );
    }

    private static WorldCanvas HeadPointer(Variable<int> health)
    {
        // The arrow has its own switch, apart from the canvas's. Any change of health that is not
        // a rise turns it off, and the &= keeps a later rise from turning it on again: 100 to 80
        // hides it, and 80 to 100 leaves it hidden.
        var arrow = Kit.Picture(Symbols.Outlined(Icon.ArrowDown, Palette.Gold), 120)
            .At(0, NumberRow + 20)
            .With(new Pulse { amount = 0.16f, seconds = 0.7f });

        // The first hit puts a number in its place.
        health.ChangedFrom.Add((now, before) => arrow.Active &= now > before);
        // The canvas starts inactive and goes to TutorialController as headPointer. Even with the
        // canvas active, the arrow stays hidden once a hit has switched it off.
        return new WorldCanvas("HeadPointer").Holding(arrow).Inactive();
    }

    /// <summary>
    /// The style and row are captured once, while the canvas and its text are built anew whenever
    /// the template's function runs, so texts on screen together do not share a widget.
    /// </summary>
    private static Template FloatingText(TextStyle style, float row) =>
        new(() =>
        {
            var text = Kit.Value("Text", style).At(0, row);
            return new WorldCanvas("HitInfo") { LargestScale = 1.15f }
                .Holding(text)
                .With(new HitInfoItem { infoText = text });
        });
}
