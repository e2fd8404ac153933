namespace Parapet.Game.Frame.UI.Currency;

/// <summary>One icon of an <see cref="ObjectFlow"/>, on its current leg.</summary>
public sealed class FlowObject(SceneObject transform)
{
    private const float ArrivalDistance = 0.01f;

    public readonly SceneObject transform = transform;
    public Vector3 target;
    public double delayEndTime;
    public State state;

    private Curve _curveX = Curve.Linear;
    private Curve _curveY = Curve.Linear;
    private Vector3 _startPosition;
    private float _seconds;
    private float _progress;

    public enum State
    {
        Explosion,
        Flow,
        Delay,
    }

    /// <summary>Begins a leg. Each curve gives the share of the way covered along its axis.</summary>
    /// <param name="speed">How long the leg takes, in seconds.</param>
    public void Init(Curve curveX, Curve curveY, Vector3 startPosition, Vector3 target, float speed)
    {
        (_curveX, _curveY) = (curveX, curveY);
        (_startPosition, this.target) = (startPosition, target);
        _seconds = speed;
        _progress = 0;
    }

    public void SetActive(bool isActive) => transform.Active = isActive;

    /// <summary>Moves along the leg, and tells whether its end is reached.</summary>
    public bool Advance(float seconds)
    {
        _progress = Blend.Clamp01(_progress + seconds / _seconds);
        var covered = new Vector3(_curveX.Evaluate(_progress), _curveY.Evaluate(_progress), 0);
        var position = _startPosition + covered * (target - _startPosition);
        transform.Position = position;
        return Vector3.Distance(position, target) < ArrivalDistance;
    }
}
