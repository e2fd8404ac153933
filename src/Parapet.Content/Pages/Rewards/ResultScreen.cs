namespace Parapet.Content.Pages.Rewards;

/// <summary>The page after a won mission, over the end camera's view. It pays at the rates of the mission it follows.</summary>
public sealed class ResultScreen(RunAssets assets, int mission)
{
    private const float LineWidth = 900;
    private const float LineHeight = 104;
    private const float LineGap = 12;

    // The page is a stack: the emblem and ribbon, the tally panel, and the double button, each in its room.
    private const float HeaderRoom = 520;
    private const float TallyHeight = 800;
    private const float DoublerRoom = 620;
    private const float StageDrop = 20;

    // The tally is a stack of its own: the chapter's name over its strip, the lines, and the total over its note.
    private const float ChapterRoom = 232;
    private const float ChapterSpread = 50;
    private const float SumRoom = 162;
    private const float TallyRise = 24;
    private const float TallyLength = ChapterRoom + 3 * LineHeight + SumRoom + 4 * LineGap;

    private const float StageTop = -StageDrop + (HeaderRoom + TallyHeight + DoublerRoom) / 2;
    private const float HeaderY = StageTop - HeaderRoom / 2;

    /// <summary>Where the total stands on the page, from which the coins leave.</summary>
    private const float TotalY = StageTop - HeaderRoom - TallyHeight / 2 + TallyRise - TallyLength / 2 + SumRoom / 2;

    private static readonly Drawing Veil = Skins.Flat(
        new Gradient(Rgba.Hex(0x16357F, 0.6f), Rgba.Hex(0x0E1F55, 0.72f))
    );

    private readonly ChapterProgressPanel _strip = ChapterStrip.Build(
        Kit.Value("Chapter", TextStyles.Heading.Sized(56).In(Palette.Silver), 800)
    );
    private readonly Label _total = Kit.Value("Total", TextStyles.GoldTitle.Sized(130), 560).Led(Treasure.Coin);
    private readonly RewardMultipleWheel _wheel = new MultiplierBar(assets).Build();
    private readonly Widget _wheelArea = new Widget("Multiplier").Filling();
    private readonly RewardedButton _doubler = Buttons.Rewarded(new("DoubleResult", "CLAIM x2", Palette.Blue, 640));
    private readonly Widget _footer = new Widget("Footer").Filling();
    private readonly RaisedButton _next = new("ResultContinue", "CONTINUE", Palette.Green, 520, 132);

    /// <summary>Counts the mission's explosions.</summary>
    private readonly RewardItemInfo _demolition = new()
    {
        baseReward = new(RewardBalance.PerExplosion(mission)),
        amount = new(0),
        rewardText = "Demolition bonus",
    };

    private BonusRewardItem? _note;

    public SceneObject Build()
    {
        var lines = Lines(assets.Shared, mission);
        var coins = Coins(mission);
        return Page.For<ResultPanel>(CanvasOrder.Pages)
            .Holding(new Image("Veil", Veil) { CatchesPointer = true }.Filling())
            .Holding(Kit.Column(0, Header(), Tally(lines, BonusNote()), Offers()).At(0, -StageDrop))
            .Holding(_footer.Holding(_next.At(Anchor.Bottom, 0, 60)))
            .Holding(coins.Object)
            .With(Rules(lines, coins));
    }

    private ResultPanel Rules(MainRewardItem[] lines, ObjectFlow coins) =>
        new()
        {
            chapterConfig = assets.Campaign.chapterConfig,
            chapterPanel = _strip,
            adsSystem = assets.Ads,
            mainRewardItems = lines,
            bonusRewardCalculator = new()
            {
                bonusRewardItem = new(BonusLine),
                rewards = [_demolition],
                note = _note,
            },
            moneyFlow = coins,
            totalRewardText = _total,
            continueSection = _footer,
            continueButton = _next,
            doubleCashRewardedButton = _doubler,
            rewardMultipleWheelParent = _wheelArea,
            rewardMultipleWheel = _wheel,
            money = assets.Shared.money,
            skipButtonDelay = assets.Shared.skipButtonDelay,
            cashMultiplierType = assets.Campaign.cashMultiplierType,
        };

    /// <summary>The burst behind the emblem, and the ribbon under it.</summary>
    private static Widget Header() =>
        Kit.Cell(
            0,
            HeaderRoom,
            Kit.Picture(Backdrops.Burst(Rgba.Hex(0xFFD86A)), 1200).At(0, 30),
            // Over the whole page, between the burst and the emblem.
            new Image("Confetti", RewardArt.Confetti)
                .Sized(Screen.Width, Screen.Height)
                .At(0, -HeaderY),
            Kit.Picture(RewardArt.Emblem, 700, 370).At(0, 75).With(new Entrance { delay = 0.1f, fromScale = 2.6f }),
            Kit.Ribbon("MISSION COMPLETE", Palette.Orange, 860).At(0, -145).With(new Entrance { fromScale = 0.2f })
        );

    /// <summary>The panel in the middle: the chapter's progress, the lines, and what they add up to.</summary>
    private Widget Tally(MainRewardItem[] lines, Widget bonusNote)
    {
        var chapter = Kit.Cell(
            0,
            ChapterRoom,
            _strip.chapterNameText.At(0, ChapterSpread),
            ((Widget)_strip.Object).At(0, -ChapterSpread)
        );
        var sum = Kit.Cell(
            0,
            SumRoom,
            Kit.Picture(Backdrops.Glow(Rgba.Hex(0xFFC02A, 0.3f)), 620, 200).At(0, -13),
            _total,
            bonusNote.At(0, -90)
        );
        var stack = Kit.Column(
            LineGap,
            [chapter, .. lines.Select(line => Kit.Cell(LineWidth, LineHeight, (Widget)line.Object)), sum]
        );
        return Kit.Panel(Metrics.ContentWidth - 40, TallyHeight)
            .With(new Entrance { delay = 0.2f, fromOffset = new(0, -260) })
            .Holding(stack.At(0, TallyRise));
    }

    /// <summary>The double button, or the multiplier bar in its place.</summary>
    private Widget Offers() => Kit.Cell(0, DoublerRoom, _doubler.Button, _wheelArea.Holding(_wheel.Object));

    private static MainRewardItem[] Lines(SharedState shared, int mission)
    {
        var objective = Line("Objective", Symbols.Outlined(Icon.Flag, Palette.Blue), new(1), new(1));
        objective.calculationType = MainRewardItem.CalculationType.FixedReward;
        objective.maximumReward.Value = RewardBalance.ForObjective(mission);
        var kills = Line("Enemies down", Symbols.Outlined(Icon.Skull), shared.currentKillCount, shared.totalKillCount);
        kills.rewardPerUnit.Value = RewardBalance.PerKill(mission);
        var headshots = Line(
            "Headshots",
            Symbols.Outlined(Icon.Crosshairs, Palette.Red),
            shared.currentHeadshotCount,
            shared.maxHeadshotCount
        );
        headshots.rewardPerUnit.Value = RewardBalance.PerHeadshot(mission);
        return [objective, kills, headshots];
    }

    private static MainRewardItem Line(string term, Sprite icon, Variable<int> current, Variable<int> maximum)
    {
        var count = Kit.Value("Count", TextStyles.Caption.Sized(54), 190);
        var pay = Kit.Value("Pay", TextStyles.Number.Sized(60), 210).Led(Treasure.Coin).AlignedRight();
        return Kit.Well(LineWidth, LineHeight)
            .Holding(
                Kit.Picture(icon, 66).At(Anchor.Left, 24),
                Kit.Text(term, TextStyles.Body.Sized(52), 330).AlignedLeft().At(Anchor.Left, 112),
                count.At(110, 0),
                pay.At(Anchor.Right, -28)
            )
            .Add(
                new MainRewardItem
                {
                    viewType = MainRewardItem.ViewType.NumberWithMax,
                    calculationType = MainRewardItem.CalculationType.PerUnit,
                    current = current,
                    maximum = maximum,
                    completionText = count,
                    rewardText = pay,
                }
            );
    }

    /// <summary>Small print under the total, for the part of it that no line explains.</summary>
    private Widget BonusNote()
    {
        var bonus = _demolition;
        var line = _note = BonusLine();
        var row = (Widget)line.Object;
        row.Alpha = 0;
        line.Listen(bonus.amount.Changed, count => row.Alpha = count > 0 ? 1 : 0);
        return row.With(new BonusCounter { counted = assets.Combat.explosionEvent, bonus = bonus });
    }

    private static BonusRewardItem BonusLine()
    {
        var caption = Kit.Value("Bonus", TextStyles.Muted, 480).AlignedRight();
        var value = Kit.Value("Value", TextStyles.Number.Sized(44), 200).Led(Treasure.Coin).AlignedLeft();
        return new Widget("Bonus line")
            .Holding(caption.At(-150, 0), value.At(210, 0))
            .Add(new BonusRewardItem { rewardDescription = caption, rewardValue = value });
    }

    // A late mission sends hundreds of coins. They leave in about the same time however many they are, and ever fewer
    // of them are drawn, or they would stand on the page as a solid block.
    private static ObjectFlow Coins(int mission)
    {
        var coins = CurrencyFlights.Build(CurrencyType.Money);
        int made = 0;
        coins.Projectile = new(() => Kit.Picture(IsDrawn(++made) ? Treasure.Coin : null, 84));
        coins.DelayDuration = 2.5f / RewardBalance.ForObjective(mission);
        coins.SpreadRadius = 400;
        ((Widget)coins.Object).At(0, TotalY);
        return coins;

        static bool IsDrawn(int coin) => coin % (1 + coin / 20) == 0;
    }
}
