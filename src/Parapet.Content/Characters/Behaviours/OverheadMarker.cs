namespace Parapet.Content.Characters.Behaviours;

/// <summary>The small sign that rides over a soldier's head while he is in the fight, and gives his side away.</summary>
public sealed class OverheadMarker : Component
{
    private const float AboveNeck = 0.42f;
    private const float PopSeconds = 0.3f;

    private static readonly Vector2 SignSize = new(50, 42);

    private static readonly Drawing Sign = Drawing.OnSheet(
        SignSize.X,
        SignSize.Y,
        paint =>
        {
            ReadOnlySpan<Vector2> corners = [new(-17, 13), new(17, 13), new(0, -12)];
            paint.Convex(corners, Palette.Ink, grow: 5);
            paint.Convex(corners, Rgba.White);
        }
    );

    public required SceneObject head;
    public required Variable<int> health;
    public required Image sign;

    // Made with the level and played at each pop, since soldiers join in the middle of a fight.
    private Tween? _pop;

    /// <summary>Returns the point that follows his head, for other signs to hang from.</summary>
    public static SceneObject AddTo(Trooper trooper, Rgba colour)
    {
        var sign = new Image("Sign", Sign)
        {
            Colour = colour,
            Size = SignSize,
            Offset = new(0, SignSize.Y / 2),
            Active = false,
        };
        var overhead = trooper.Root.AddChild("Overhead");
        overhead.AddChild(new WorldCanvas("Marker") { Children = [sign] });
        overhead.Add(
            new OverheadMarker
            {
                head = trooper.Figure[Bone.Head],
                health = trooper.Health,
                sign = sign,
            }
        );
        return overhead;
    }

    protected override void OnStart()
    {
        FollowHead();
        (_pop = sign.ScaleTo(1, PopSeconds).Eased(Ease.OutBack)).Kill();
        Listen(health.Changed, OnHealthChanged);
        this.WhenStepBegins(PopIn);
    }

    protected override void OnLateUpdate()
    {
        if (sign.Active)
            FollowHead();
    }

    private void FollowHead() => Object.Position = head.Position + Vector3.Up * AboveNeck;

    private void PopIn()
    {
        sign.Active = health.Value > 0;
        sign.LocalScale = Vector3.Zero;
        _pop!.TryRestart();
    }

    private void OnHealthChanged(int value)
    {
        if (value <= 0)
            sign.Active = false;
    }
}
