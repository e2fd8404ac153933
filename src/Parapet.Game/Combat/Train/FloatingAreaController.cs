namespace Parapet.Game.Combat.Train;

/// <summary>Slides the landscape past a train that really stands still, as an endless belt of segments.</summary>
public sealed class FloatingAreaController : Component
{
    private const float SwapDistanceBehindPlayer = 50;

    /// <summary>Carries all the segments.</summary>
    public required SceneObject? parent;

    /// <summary>A segment that falls behind this jumps to the front.</summary>
    public required SceneObject swapPosition;
    public required SceneObject[] parts;
    public required float speed;

    /// <summary>The length of one segment.</summary>
    public float swapDistance = 25;

    public void SwapBehind(Vector3 spawn) =>
        swapPosition.Position = swapPosition.Position with { Z = spawn.Z - SwapDistanceBehindPlayer };

    protected override void OnStart() => this.WhenLevelExists(SwapBehind);

    protected override void OnUpdate()
    {
        if (parent is null)
            return;
        parent.Position -= Vector3.Forward * speed * Time.Delta;
        foreach (var part in parts)
        {
            if (part.Position.Z <= swapPosition.Position.Z)
                part.Position += Vector3.Forward * swapDistance * parts.Length;
        }
    }
}
