/*
 * Plays a toast's whole life as one sequence that ends by destroying its object, so the caller
 * need not remove it.
 */
namespace Parapet.Game.Frame.UI.LineInfo;

/// <summary>One toast: it pops in, holds, fades and is gone.</summary>
public sealed class LineInfoItem : Component
{
    private const float StartScale = 2;
    private const float PopSeconds = 0.2f;
    private const float FadeSeconds = 0.2f;

    public required Label messageLabel;

    /// <summary>
    /// The duration is the hold alone: 2 gives 0.2 + 2 + 0.2 = 2.4 seconds.
    /// </summary>
    public void Init(string message, float duration)
    {
        messageLabel.Text = message;
        Object.LocalScale = new(StartScale);
        new Sequence(Object)
            .Then(Object.ScaleTo(1, PopSeconds).Eased(Ease.OutBack))
            .Pause(duration)
            .Then(((Widget)Object).FadeTo(0, FadeSeconds))
            .Call(Object.Destroy);
    }
}
