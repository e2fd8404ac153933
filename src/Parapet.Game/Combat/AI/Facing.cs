namespace Parapet.Game.Combat.AI;

/// <summary>Turns a soldier on the spot. He stays upright, however high or low the point is.</summary>
public static class Facing
{
    public static void Face(this SceneObject soldier, Vector3 point) =>
        soldier.LookAt(point with { Y = soldier.Position.Y });

    public static void Face(this SceneObject soldier, Vector3 point, float seconds) =>
        soldier.TurnToFace(point with { Y = soldier.Position.Y }, seconds);
}
