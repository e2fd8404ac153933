namespace Parapet.Content.Pages.Rewards;

/// <summary>The result page's bar of multipliers, with its marker and its claim button.</summary>
public static class MultiplierBar
{
    private const float Width = 880;
    private const float Height = 104;

    private static readonly Gradient[] SlotColours =
    [
        Palette.Blue,
        Palette.Purple,
        Palette.Orange,
        Palette.Purple,
        Palette.Blue,
    ];

    public static RewardMultipleWheel Build(RunAssets assets)
    {
        var multipliers = RewardBalance.Multipliers;
        float share = 1f / multipliers.Count;
        Label[] labels =
        [
            .. multipliers.Select((factor, slot) => SlotLabel(factor).At(Anchor.At((slot + 0.5f) * share, 0.5f))),
        ];
        var marker = Kit.Picture(RewardArt.Marker, 70).At(0, Height / 2 + 20);
        var slider = new Slider("Multiplier marker") { Handle = marker, BlocksInput = false }.Filling();

        var button = new RaisedButton("ClaimMultiplier", "CLAIM", Palette.Blue, 760, 164);
        var amount = button.AddPriceChip(Treasure.Coin, 310);
        var claim = Buttons.Rewarded(button);
        var claimGroup = new Widget("Claim").At(0, -765).Holding(button);
        var gain = Kit.Value("Gain", TextStyles.GoldTitle.In(Palette.Green), 600).Led(Treasure.Coin).At(0, -765);

        return new Widget("Multiplier bar")
            .Filling()
            .With(new PanelView())
            .Holding(
                Kit.Picture(new Drawing(PaintSlots), Width, Height).At(0, -555).Holding(labels).Holding(slider),
                claimGroup,
                gain
            )
            .Add(
                new RewardMultipleWheel
                {
                    adsSystem = assets.Ads,
                    slider = slider,
                    aimImage = marker,
                    claimButton = claim,
                    spinResultText = gain,
                    buttonShiny = button.AddShine(),
                    buttonCanvasGroup = claimGroup,
                    rewardText = amount,
                    multipleObjects = labels,
                    multipleValues = multipliers,
                    speed = 3.5f,
                    alternativeSpeed = 3.5f,
                    useCustomRange = true,
                    targetRange =
                    [
                        .. multipliers.Select((_, slot) => new MultiplyTargetRange(slot * share, (slot + 1) * share)),
                    ],
                }
            );
    }

    private static Label SlotLabel(int factor) =>
        new($"x{factor}", TextStyles.Title.Sized(62)) { Text = $"x{factor}", Colour = Palette.Pale };

    private static void PaintSlots(Painter paint, Rect box)
    {
        paint.Panel(box.Inset(-14), Palette.Navy, 34);
        float share = 1f / SlotColours.Length;
        for (int slot = 0; slot < SlotColours.Length; slot++)
            paint.Raised(box.Part(slot * share, 0, (slot + 1) * share, 1).Inset(6, 2, 6, 2), SlotColours[slot], 20);
    }
}
