/*
 * Moves the hand to the object it is given and pulses it there, leaving the running tweens alone
 * while the target stays put.
 */
namespace Parapet.Game.Frame.UI.Widgets;

/// <summary>The tutorial's pulsing hand.</summary>
public sealed class PointerView : PanelPage
{
    private const float SamePlace = 0.01f;
    private const float MoveSeconds = 0.5f;
    private const float PulseScale = 0.9f;
    private const float PulseSeconds = 0.5f;

    private Vector3 _targetPosition;

    public void Point(SceneObject clickPoint)
    {
        if (View.Visible && Vector2.Distance(_targetPosition.XY, clickPoint.Position.XY) < SamePlace)
            return;
        Object.KillTweens();
        _targetPosition = clickPoint.Position;
        View.Show();
        Object.MoveTo(_targetPosition, MoveSeconds);
        Object.TurnTo(clickPoint.Rotation, MoveSeconds);
        // The killed pulse may have stopped anywhere down to 0.9, and the new one must swing from
        // full size.
        Object.LocalScale = Vector3.One;
        Object.ScaleTo(PulseScale, PulseSeconds).Yoyo();
    }

    public void ShowOnCenter()
    {
        // The hand becomes its own target, so it appears at the centre without sliding there.
        Object.Position = new(Screen.Centre, 0);
        Point(Object);
    }

    public void Hide()
    {
        View.Hide();
        Object.LocalRotation = Quaternion.Identity;
        Object.KillTweens();
    }
}
