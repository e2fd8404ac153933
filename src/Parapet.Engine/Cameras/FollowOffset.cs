namespace Parapet.Engine.Cameras;

/// <summary>Holds a virtual camera at an offset from what it follows, turning with the target's yaw alone.</summary>
public sealed class FollowOffset : Component
{
    /// <summary>After this many time constants, a hundredth of a lag is left.</summary>
    private const float TimeConstants = 4.6f;

    private SceneObject? _target;
    private Vector3 _anchor;
    private Vector3 _offset;
    private float _yaw;

    public Vector3 Offset { get; set; }

    /// <summary>The seconds that the camera takes to catch up with a move, a turn or a new offset; 0 is rigid.</summary>
    public float Damping { get; set; }

    /// <summary>Further seconds that it takes to swing round after a turn, so that a swerve does not whip the view.</summary>
    public float TurnLag { get; set; }

    /// <summary>Further seconds that it takes to follow downwards, so that it sees over the top of a stair.</summary>
    public float DescentLag { get; set; }

    internal void ForgetLag() => _target = null;

    internal Vector3 Trail(SceneObject target, float seconds)
    {
        var (share, turnShare) = (Share(Damping), Share(Damping + TurnLag));
        float heightShare = target.Position.Y < _anchor.Y ? Share(Damping + DescentLag) : share;
        _target = target;
        _anchor += (target.Position - _anchor) * new Vector3(share, heightShare, share);
        _offset = Vector3.Lerp(_offset, Offset, share);
        _yaw += MathF.IEEERemainder(target.Rotation.Angles.Y - _yaw, 360) * turnShare;
        return _anchor + Quaternion.FromAngles(0, _yaw) * _offset;

        float Share(float lag) => target != _target || lag <= 0 ? 1 : 1 - MathF.Exp(-TimeConstants * seconds / lag);
    }
}
