namespace Parapet.Content.Theme;

/// <summary>Lets an object swell and shrink gently for ever, in real time, to draw the eye.</summary>
public sealed class Pulse : Component
{
    public float amount = 0.08f;
    public float seconds = 1;

    protected override void OnUpdate() =>
        Object.LocalScale = new(1 + amount * (float)double.SinPi(2 * Time.RealNow / seconds));
}
