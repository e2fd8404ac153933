namespace Parapet.Game.Arsenal.Offer;

/// <summary>The clock of an offer's view: the time left, or a badge once it is the last chance.</summary>
public sealed class OfferCountdown : Component
{
    public required OfferSystem offerSystem;
    public required Label remainingTimeText;
    public required SceneObject timer;
    public required SceneObject lastChance;

    public void Show(string offerKey)
    {
        Stop();
        Run(Count(offerKey));
    }

    public void Stop() => StopAllRoutines();

    private Routine Count(string offerKey)
    {
        while (true)
        {
            var (isLastChance, remaining) = offerSystem.GetRemainingTime(offerKey);
            lastChance.Active = isLastChance;
            timer.Active = !isLastChance;
            if (isLastChance)
                yield break;
            remainingTimeText.Text = remaining;
            yield return Wait.RealSeconds(1);
        }
    }
}
