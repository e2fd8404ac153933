/*
 * Moves the object towards one path point after another, a stride per frame, while the player's
 * state is Running. Run sets the path and enables the component, and OnUpdate advances the index
 * until Arrive disables it again.
 */
namespace Parapet.Game.Combat.Player;

/// <summary>Runs the player's soldier along a path, in straight lines.</summary>
public sealed class MovementController : Component
{
    public required PlayerStateVariable playerState;

    /// <summary>In percent of the remaining turn per second.</summary>
    public float rotateSpeed = 100;

    /// <summary>
    /// The container's own list, not a copy, so changes to it reach a run under way.
    /// </summary>
    private List<SceneObject> _points = [];
    private int _pointIndex;
    private float _runSpeed;
    private bool _shouldSwitchToCover;

    /// <summary>Whether some of the path is still ahead.</summary>
    public bool IsUnderWay => _pointIndex < _points.Count;

    /// <summary>Where the path ends, once there is one.</summary>
    public Vector3? Destination => _points.Count > 0 ? _points[^1].Position : null;

    public void Run(PointContainer pointContainer, float runSpeed, bool shouldSwitchToCover)
    {
        (_points, _runSpeed, _shouldSwitchToCover) = (pointContainer.List, runSpeed, shouldSwitchToCover);
        _pointIndex = 0;
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (playerState.Value != PlayerState.Running || !IsUnderWay)
            return;

        float stride = Time.Delta * _runSpeed;
        // A point within one stride counts as reached, which prevents overshooting: at speed 5 and
        // a 0.02 s frame, that is 0.1 units.
        if (Vector3.Distance(Object.Position, _points[_pointIndex].Position) <= stride)
            _pointIndex++;
        if (!IsUnderWay)
        {
            Arrive(_points[^1]);
            return;
        }

        var direction = Object.Position.DirectionTo(_points[_pointIndex].Position);
        Object.Position += direction * stride;
        // At rotateSpeed 100, a 0.02 s frame closes 2% of the remaining turn.
        Object.Forward = Blend.Lerp(Object.Forward, direction, Time.Delta * rotateSpeed / 100);
    }

    private void Arrive(SceneObject spot)
    {
        Enabled = false;
        // Without the switch he stops up to a stride short of the spot, and the state stays
        // Running.
        if (!_shouldSwitchToCover)
            return;
        Object.Position = spot.Position;
        Object.Forward = spot.Forward;
        playerState.Value = PlayerState.Cover;
    }
}
