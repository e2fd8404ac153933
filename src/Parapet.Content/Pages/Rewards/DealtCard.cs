namespace Parapet.Content.Pages.Rewards;

/// <summary>Spins a new tile's face out of the crate to its place, and lets it follow smoothly when that place moves.</summary>
public sealed class DealtCard : Component
{
    private const float FlightSeconds = 0.35f;
    private const float Stiffness = 13;

    private Vector3 _position = new(CrateScreen.Mouth, 0);
    private float _age;

    protected override void OnLateUpdate()
    {
        if (Object.Parent is not { } cell)
            return;
        _age += Time.Delta;
        float arrived = Ease.OutCubic(Blend.Clamp01(_age / FlightSeconds));
        _position = Vector3.Lerp(cell.Position, _position, MathF.Exp(-Stiffness * Time.Delta));
        Object.Position = _position;
        Object.LocalScale = new(float.Lerp(0.1f, 1, arrived));
        ((Widget)Object).Turned(100 * (1 - arrived));
    }
}
