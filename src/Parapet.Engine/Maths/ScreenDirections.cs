namespace Parapet.Engine.Maths;

/// <summary>The screen's two axes by name.</summary>
public static class ScreenDirections
{
    extension(Vector2)
    {
        public static Vector2 Right => new(1, 0);
        public static Vector2 Up => new(0, 1);
    }
}
