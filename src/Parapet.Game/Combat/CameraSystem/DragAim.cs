namespace Parapet.Game.Combat.CameraSystem;

/// <summary>Turns a pivot by the pointer's drag and a gun's recoil, within limits. Both the soldier and the post aim so.</summary>
public sealed class DragAim
{
    /// <summary>The width of the border in which a resting pointer keeps turning the view, in reference pixels.</summary>
    private const float EdgeZone = 200;
    private const float MaxEdgeDrag = 10;
    private const float Responsiveness = 10;

    // A drag is a distance, not a speed: scaled by the real frame time, it would turn less the faster the game runs.
    private const float DragFrameTime = 1 / 60f;

    /// <summary>Drags are measured on a screen of 1440 by 2960.</summary>
    private static readonly Vector2 ReferencePixel = Screen.Size / new Vector2(1440, 2960);

    private Vector2 _lastMousePosition;

    /// <summary>The screen outside the edge zone lies this far in from each border.</summary>
    public static Vector2 EdgeWidth => EdgeZone * ReferencePixel;

    /// <summary>The degrees that a drag of one screen unit turns a pivot at that speed.</summary>
    public static float DegreesPerUnit(float speed) => speed / 100 * Responsiveness * DragFrameTime / ReferencePixel.X;

    /// <summary>Measures the next drag from here.</summary>
    public void Restart(Vector2 pointer) => _lastMousePosition = pointer;

    /// <summary>Takes the drag since the last call, as pitch and yaw in degrees.</summary>
    public Vector2 TakeDrag(Vector2 pointer, float speed, bool usesEdgeZone)
    {
        var drag = (pointer - _lastMousePosition) / ReferencePixel;
        _lastMousePosition = usesEdgeZone ? Vector2.Clamp(pointer, EdgeWidth, Screen.Size - EdgeWidth) : pointer;

        // In the zone the drag is measured from its inner border, again and again, which does make it a speed.
        bool isAtEdge = _lastMousePosition != pointer;
        if (isAtEdge && drag.Length() > MaxEdgeDrag)
            drag = Vector2.Normalize(drag) * MaxEdgeDrag;
        float share = Blend.Clamp01(Responsiveness * (isAtEdge ? Time.Delta : DragFrameTime));
        return new Vector2(-drag.Y, drag.X) * (speed / 100 * share);
    }

    /// <summary>Takes the recoil of one shot that is still owed, as pitch and yaw in degrees.</summary>
    public static Vector2 TakeRecoil(PlayerHitSource gun)
    {
        if (gun.FireInBuffers <= 0)
            return Vector2.Zero;
        gun.FireInBuffers--;
        return new Vector2(gun.recoilX, Chance.Rules.Range(-gun.recoilY, gun.recoilY))
            * (Responsiveness * DragFrameTime);
    }

    /// <summary>Turns by pitch and yaw, but no further from <paramref name="ahead"/> than the limits allow.</summary>
    /// <param name="limits">Degrees to either side, and 180 times the most that the facing's height may differ.</param>
    public static void Turn(SceneObject pivot, Vector2 turn, Vector3 ahead, Vector2 limits)
    {
        var angles = pivot.LocalAngles;
        pivot.LocalRotation = Quaternion.FromAngles(angles.X + turn.X, angles.Y + turn.Y);

        var facing = pivot.Forward;
        float yaw = ahead.Flat.SignedAngleTo(facing.Flat, Vector3.Up);
        var heading = Quaternion.About(Vector3.Up, Math.Clamp(yaw, -limits.X, limits.X)) * ahead.Flat.Normalized;
        float height = Math.Clamp(facing.Y, ahead.Y - limits.Y / 180, ahead.Y + limits.Y / 180);
        pivot.Forward = heading * MathF.Sqrt(MathF.Max(1 - height * height, 0)) + Vector3.Up * height;
    }
}
