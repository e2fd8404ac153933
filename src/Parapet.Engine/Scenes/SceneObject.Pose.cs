namespace Parapet.Engine.Scenes;

// The local pose is stored; the world pose is worked out when it is next read.
public partial class SceneObject
{
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _isPoseStale = true;
    private int _poseVersion;

    /// <summary>Raised when the world pose changes for the first time since it was read. Handlers must not read it.</summary>
    internal event Action? PoseInvalidated;

    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
            Parent?.OnChildrenChanged();
        }
    } = Vector3.One;

    /// <summary>Local pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Posed()._position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed()._rotation;
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    /// <summary>The scales of the object and its ancestors, multiplied axis by axis.</summary>
    public Vector3 Scale => Posed()._scale;

    /// <summary>Setting a zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set
        {
            if (value.Normalized != Vector3.Zero)
                Rotation = Quaternion.Looking(value);
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(_rotation);
            matrix.Translation = _position;
            return matrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, for those who keep something derived from it.</summary>
    public int PoseVersion => Posed()._poseVersion;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void CopyPose(SceneObject source) => SetPose(source.Position, source.Rotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorld(Vector3 localPoint) => Position + _rotation * (_scale * localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Quaternion.Conjugate(Rotation) * (worldPoint - _position), _scale);

    // Things that pop in pass through a scale of zero, where no local point is right and none may be infinite.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private SceneObject Posed()
    {
        if (!_isPoseStale)
            return this;
        _position = Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        _rotation = Parent is null ? LocalRotation : Parent._rotation * LocalRotation;
        _scale = Parent is null ? LocalScale : Parent._scale * LocalScale;
        _isPoseStale = false;
        _poseVersion++;
        return this;
    }

    private protected void InvalidatePose()
    {
        // Below a stale object everything is stale already.
        if (_isPoseStale)
            return;
        _isPoseStale = true;
        PoseInvalidated?.Invoke();
        foreach (var child in _children)
            child.InvalidatePose();
    }
}
