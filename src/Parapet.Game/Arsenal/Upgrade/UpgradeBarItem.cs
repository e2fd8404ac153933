namespace Parapet.Game.Arsenal.Upgrade;

/// <summary>One pip of an <see cref="UpgradeBar"/>.</summary>
public sealed class UpgradeBarItem : Component
{
    private const float BlinkSeconds = 0.75f;

    public enum State
    {
        Active,
        Blink,
        Disable,
    }

    /// <summary>Shown only while it blinks.</summary>
    public required Image background;

    /// <summary>The look of a level that is reached.</summary>
    public required SceneObject line;
    public required Rgba currentItemColor;

    public void Init()
    {
        SetState(State.Disable);
        Object.Active = true;
    }

    public void SetState(State state)
    {
        background.KillTweens();
        background.Active = state == State.Blink;
        line.Active = state == State.Active;
        if (state != State.Blink)
            return;
        background.Alpha = 1;
        background.TintTo(currentItemColor, 0.25f);
        background.FadeTo(0, BlinkSeconds).Yoyo();
    }
}
