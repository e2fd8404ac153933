namespace Parapet.Content.Characters.Rigging;

/// <summary>Keeps a foot where it stands in the world until the stance wants it well elsewhere, and then takes a step.</summary>
public struct PlantedFoot
{
    private const float StepSeconds = 0.17f;
    private const float Slack = 0.09f;
    private const float Stretch = 0.3f;
    private const float SlackDegrees = 28;
    private const float TooFar = 1.2f;
    private const float HighestLift = 0.11f;

    private Vector3 _spot;
    private Vector3 _toes;
    private float _stepLeft;
    private bool _isDown;

    public readonly bool IsStepping => _stepLeft > 0;

    /// <param name="planted">The share by which the foot sticks. Below a half it only follows.</param>
    /// <param name="mayStep">False while the other foot is in the air; a foot left far behind hops all the same.</param>
    public Foothold Follow(Foothold wanted, SceneObject model, float planted, bool mayStep, float seconds)
    {
        var held = _isDown ? Held(model, wanted) : wanted;
        float gap = (held.Position - wanted.Position).Length();
        if (planted < 0.5f || !_isDown || gap > TooFar)
        {
            (_isDown, _stepLeft) = (planted >= 0.5f, 0);
            Remember(wanted, model);
            return wanted;
        }

        bool isStrained = gap > Slack || MathF.Abs(held.Yaw - wanted.Yaw) > SlackDegrees;
        if (!IsStepping && (gap > Stretch || (isStrained && mayStep)))
            _stepLeft = StepSeconds;
        if (IsStepping)
        {
            _stepLeft -= seconds;
            float progress = Blend.Clamp01(1 - _stepLeft / StepSeconds);
            held = Foothold.Lerp(held, wanted, Blend.Smooth(progress));
            held.Position += Vector3.Up * (float.SinPi(progress) * MathF.Min(0.03f + gap * 0.3f, HighestLift));
            if (!IsStepping)
                Remember(wanted, model);
        }
        return Foothold.Lerp(wanted, held, 2 * planted - 1);
    }

    private readonly Foothold Held(SceneObject model, Foothold wanted)
    {
        var toes = Quaternion.Conjugate(model.Rotation) * _toes;
        float yaw = float.RadiansToDegrees(MathF.Atan2(toes.X, toes.Z));
        // A foot that is twisted too far turns on the spot.
        yaw = Math.Clamp(yaw, wanted.Yaw - 2 * SlackDegrees, wanted.Yaw + 2 * SlackDegrees);
        return new(model.ToLocal(_spot) with { Y = wanted.Position.Y }, yaw, wanted.Pitch);
    }

    private void Remember(Foothold foot, SceneObject model)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(foot.Yaw));
        (_spot, _toes) = (model.ToWorld(foot.Position), model.Rotation * new Vector3(sin, 0, cos));
    }
}
