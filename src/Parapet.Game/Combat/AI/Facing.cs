namespace Parapet.Game.Combat.AI;

/// <summary>Turns a soldier on the spot. He stays upright, however high or low the point is.</summary>
public static class Facing
{
    public static void Face(this SceneObject soldier, Vector3 point) =>
        soldier.LookAt(point with { Y = soldier.Position.Y });

    public static void Face(this SceneObject soldier, Vector3 point, float seconds) =>
        soldier.TurnToFace(point with { Y = soldier.Position.Y }, seconds);
}

/// <summary>
/// A soldier's timed turn on the spot, made once and played again for each turn, since a fight turns its soldiers
/// hundreds of times. Each turn plays as one made anew would.
/// </summary>
public sealed class Turn
{
    private readonly SceneObject _soldier;
    private readonly float _seconds;
    private readonly Tween _tween;
    private Quaternion _goal;

    public Turn(SceneObject soldier, float seconds)
    {
        (_soldier, _seconds) = (soldier, seconds);
        _tween = Tween.Custom(
            soldier,
            () => soldier.Rotation,
            (from, t) => soldier.Rotation = Quaternion.Slerp(from, _goal, t),
            seconds
        );
        _tween.Kill();
    }

    public void Towards(Vector3 point)
    {
        // One still turning keeps his course while a turn made anew takes over from it.
        if (_tween.IsRunning)
        {
            _soldier.Face(point, _seconds);
            return;
        }
        var level = point with { Y = _soldier.Position.Y };
        _goal = level == _soldier.Position ? _soldier.Rotation : Quaternion.Looking(level - _soldier.Position);
        if (!_tween.TryRestart())
            _soldier.Face(point, _seconds);
    }
}
