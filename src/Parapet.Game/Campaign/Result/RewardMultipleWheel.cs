/*
 * Swings a marker over a row of factors and pays the stake times the factor it stops on. Show
 * stores the stake and the callback and enables updates; OnUpdate then moves the slider, whose
 * change event reaches OnSliderValueChange for the click and the highlight. A claim disables
 * updates so that the marker stands still, settles the reward, waits a second and asks for the ad.
 * OnAdAnswered passes that settled reward to the callback only if the ad was watched. OnWake has
 * to run before Show, which reads the label colours recorded there.
 */
namespace Parapet.Game.Campaign.Result;

/// <summary>The multiplier bar: a marker swings over the slots until the player stops it and watches an ad.</summary>
public sealed class RewardMultipleWheel : PanelPage
{
    /// <summary>
    /// The eased marker slows as it nears an end, so within this distance it counts as arrived and
    /// turns round.
    /// </summary>
    private const float TurningDistance = 0.01f;
    private const float LabelRefreshSeconds = 0.05f;
    private const float HighlightSeconds = 0.1f;
    private const float ClaimSeconds = 0.25f;

    public required AdsSystem adsSystem;
    public required Slider slider;
    public required Widget aimImage;
    public required RewardedButton claimButton;
    public required Label spinResultText;
    public required Shine buttonShiny;
    public required Widget buttonCanvasGroup;
    public required Label rewardText;
    /// <summary>
    /// Runs parallel to multipleValues, and to targetRange when that is used: one index picks the
    /// label, the factor and the range.
    /// </summary>
    public required IReadOnlyList<Label> multipleObjects;
    public required IReadOnlyList<int> multipleValues;
    public required float speed;

    /// <summary>Takes the slots from <see cref="targetRange"/> instead of spacing them evenly.</summary>
    public bool useCustomRange;
    public IReadOnlyList<MultiplyTargetRange> targetRange = [];
    public float alternativeSpeed;

    private readonly Repeater _repeater = new();
    /// <summary>
    /// Each label's colour at wake, needed to undo the white that Highlight gives the chosen one.
    /// </summary>
    private readonly Dictionary<Label, Rgba> _textColorMap = [];
    /// <summary>
    /// The end that the marker is heading for, 0 or 1; OnUpdate flips it.
    /// </summary>
    private float _target;
    /// <summary>
    /// The slot last highlighted, so that the click and the tweens start when the slot changes and
    /// not at each movement of the slider.
    /// </summary>
    private int _previousMultiplyItemIndex;
    private int _reward;
    private Action<int>? _callback;

    /// <summary>True from the claim until the ad has answered.</summary>
    public bool WaitingForAds { get; private set; }

    /// <param name="callback">Gets the multiplied reward once the ad has been watched.</param>
    public void Show(int reward, Action<int> callback)
    {
        Enabled = true;
        (_reward, _callback, WaitingForAds) = (reward, callback, false);
        claimButton.StartCheck();
        claimButton.Object.LocalScale = Vector3.One;
        claimButton.Button.Interactable = true;
        spinResultText.LocalScale = Vector3.Zero;
        View.Show();
        buttonCanvasGroup.Alpha = aimImage.Alpha = 1;
        buttonCanvasGroup.BlocksInput = true;
        // Puts back the scales and colours that the highlight of an earlier showing left behind.
        foreach (var label in multipleObjects)
            (label.LocalScale, label.Colour) = (Vector3.One, _textColorMap[label]);
        buttonShiny.Play();
    }

    /// <summary>A claim that is under way goes on.</summary>
    public void Hide()
    {
        claimButton.StopCheck();
        Enabled = false;
        buttonShiny.Stop();
        View.Hide();
    }

    public void OnClaimClick() => Run(Claim());

    public void OnSliderValueChange(float value)
    {
        int index = GetTargetIndex();
        if (index == _previousMultiplyItemIndex)
            return;
        _previousMultiplyItemIndex = index;
        SoundManager.PlaySoundEffect(SoundKeys.SpinClick);
        Highlight(index, chosenScale: 1.5f, otherScale: 1, HighlightSeconds);
    }

    /// <summary>The slot under the marker, or the nearest when the marker is in no slot's range.</summary>
    public int GetTargetIndex()
    {
        float value = slider.Value;
        // Rounds to the nearest slot, so the two end slots are half as wide as the inner ones.
        // With five values, 0.6 gives 0.6 * 4 = 2.4, slot 2.
        if (!useCustomRange)
            return (int)MathF.Round(Blend.Clamp01(value) * (multipleValues.Count - 1));
        int nearest = 0;
        for (int i = 0; i < targetRange.Count; i++)
        {
            if (targetRange[i].Contains(value))
                return i;
            // A strict comparison, so of two equally near ranges the earlier wins. With no ranges
            // the loop is skipped and the answer is 0.
            if (targetRange[i].DistanceTo(value) < targetRange[nearest].DistanceTo(value))
                nearest = i;
        }
        return nearest;
    }

    public (int Reward, int Index) CalculateResult()
    {
        int index = GetTargetIndex();
        return (multipleValues[index] * _reward, index);
    }

    protected override void OnWake()
    {
        Enabled = false;
        claimButton.Init(OnClaimClick, ResultPanel.Placement);
        Listen(slider.Changed, OnSliderValueChange);
        foreach (var label in multipleObjects)
            _textColorMap[label] = label.Colour;
    }

    protected override void OnUpdate()
    {
        // On the frame that turns the marker it stays where it is. Otherwise it covers a share of
        // the distance left: from 0.5 towards 1, a speed of 2 and a delta of 0.02 bring it to
        // 0.52.
        if (MathF.Abs(slider.Value - _target) < TurningDistance)
            _target = 1 - _target;
        else
            slider.Value = Blend.Lerp(slider.Value, _target, (useCustomRange ? alternativeSpeed : speed) * Time.Delta);
        if (_repeater.Set(LabelRefreshSeconds))
            rewardText.Text = $"{CalculateResult().Reward:n0}";
    }

    private Routine Claim()
    {
        Enabled = false;
        buttonShiny.Stop();
        buttonCanvasGroup.BlocksInput = false;
        buttonCanvasGroup.FadeTo(0.5f, ClaimSeconds);
        aimImage.FadeTo(0, ClaimSeconds);

        // Settled before the wait and captured by the ad's answer, so the amount shown is the
        // amount paid.
        var (reward, index) = CalculateResult();
        rewardText.Text = $"{reward}";
        Highlight(index, chosenScale: 1.8f, otherScale: 0.9f, ClaimSeconds);
        WaitingForAds = true;
        claimButton.Button.Interactable = false;
        claimButton.Object.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(1);
        adsSystem.ShowDoubleCashRewarded(wasWatched => OnAdAnswered(wasWatched, reward));
    }

    private void OnAdAnswered(bool wasWatched, int reward)
    {
        WaitingForAds = false;
        if (!wasWatched)
            return;
        _callback?.Invoke(reward);
        // Shows only the gain over the stake, while the callback gets the whole sum: 200 tripled
        // pays 600 and shows +400.
        spinResultText.Text = $"+{reward - _reward}";
        new Sequence(spinResultText).Then(spinResultText.ScaleTo(2, 0.2f)).Then(spinResultText.ScaleTo(1, 0.1f));
    }

    private void Highlight(int chosen, float chosenScale, float otherScale, float seconds)
    {
        foreach (var (index, label) in multipleObjects.Index())
        {
            label.ScaleTo(index == chosen ? chosenScale : otherScale, seconds);
            var colour = index == chosen ? Rgba.White : _textColorMap[label];
            Tween.Colour(label, () => label.Colour, value => label.Colour = value, colour, seconds);
        }
    }
}
