/*
 * Builds a row of multiplier slots with a sliding marker over it and a claim button below, and
 * returns the wheel component that runs them. Build lays out the widgets, then Rules hands the
 * same instances to the wheel, so what it moves or writes to is what stands on the page. Labels,
 * multipliers and target ranges are matched by index. The widgets are fields, so one instance
 * serves one Build.
 */
namespace Parapet.Content.Pages.Rewards;

/// <summary>The result page's bar of multipliers, with its marker and its claim button, in the room that it is put in.</summary>
public sealed class MultiplierBar(RunAssets assets)
{
    private const float Width = 880;
    private const float Height = 104;

    // From the middle of its room: the bar above, and the claim button, or what it won, below.
    private const float SlotsRise = 125;
    private const float ClaimDrop = 85;

    /// <summary>
    /// Needs as many entries as there are multipliers: the painter divides the bar by this count,
    /// the labels and ranges by the other.
    /// </summary>
    private static readonly Gradient[] SlotColours =
    [
        Palette.Blue,
        Palette.Purple,
        Palette.Orange,
        Palette.Purple,
        Palette.Blue,
    ];

    private readonly Label[] _labels = [.. RewardBalance.Multipliers.Select(SlotLabel)];
    /// <summary>
    /// Stands 72 above the bar's middle; its tip, 30 lower, reaches 10 into the bar, whose top edge
    /// is at 52.
    /// </summary>
    private readonly Image _marker = Kit.Picture(RewardArt.Marker, 70).At(0, Height / 2 + 20);
    private readonly RaisedButton _button = new("ClaimMultiplier", "CLAIM", Palette.Blue, 760, 164);
    private readonly Widget _claimGroup = new("Claim");
    private readonly Label _gain = Kit.Value("Gain", TextStyles.GoldTitle.In(Palette.Green), 600).Led(Treasure.Coin);

    /// <summary>The part of the bar's width that one multiplier takes.</summary>
    private static float Share => 1f / RewardBalance.Multipliers.Count;

    public RewardMultipleWheel Build()
    {
        var slider = new Slider("Multiplier marker") { Handle = _marker, BlocksInput = false }.Filling();
        var slots = Kit.Picture(new Drawing(PaintSlots), Width, Height).Holding(_labels).Holding(slider);
        var amount = _button.AddPriceChip(Treasure.Coin, 310);
        return new Widget("Multiplier bar")
            .Filling()
            .With(new PanelView())
            .Holding(slots.At(0, SlotsRise), _claimGroup.At(0, -ClaimDrop).Holding(_button), _gain.At(0, -ClaimDrop))
            .Add(Rules(slider, amount));
    }

    private RewardMultipleWheel Rules(Slider slider, Label amount) =>
        new()
        {
            adsSystem = assets.Ads,
            slider = slider,
            aimImage = _marker,
            claimButton = Buttons.Rewarded(_button),
            spinResultText = _gain,
            buttonShiny = _button.AddShine(),
            buttonCanvasGroup = _claimGroup,
            rewardText = amount,
            multipleObjects = _labels,
            multipleValues = RewardBalance.Multipliers,
            speed = 3.5f,
            alternativeSpeed = 3.5f,
            useCustomRange = true,
            targetRange = [.. _labels.Select((_, slot) => RangeOf(slot))],
        };

    /// <summary>
    /// Neighbours share a boundary, so the ranges cover 0 to 1 without gaps. With five multipliers,
    /// slot 1 runs from 0.2 to 0.4, and its label is centred at 0.3.
    /// </summary>
    private static MultiplyTargetRange RangeOf(int slot) => new(slot * Share, (slot + 1) * Share);

    private static Label SlotLabel(int factor, int slot) =>
        new($"x{factor}", TextStyles.Title.Sized(62))
        {
            Text = $"x{factor}",
            Colour = Palette.Pale,
            Anchor = Anchor.At((slot + 0.5f) * Share, 0.5f),
        };

    private static void PaintSlots(Painter paint, Rect box)
    {
        // The negative inset grows the navy panel 14 beyond the slots as a rim.
        paint.Panel(box.Inset(-14), Palette.Navy, 34);
        float share = 1f / SlotColours.Length;
        for (int slot = 0; slot < SlotColours.Length; slot++)
            paint.Raised(box.Part(slot * share, 0, (slot + 1) * share, 1).Inset(6, 2, 6, 2), SlotColours[slot], 20);
    }
}
