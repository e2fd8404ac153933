namespace Parapet.Engine.Input;

/// <summary>The finger, as the host last reported it. It is polled even while it is over the interface.</summary>
public static class Pointer
{
    public static Vector2 Position => Runtime.Current.Pointer.Position;
    public static bool IsHeld => Runtime.Current.Pointer.IsHeld;
    public static bool WasPressed => Runtime.Current.Pointer.WasPressed;
    public static bool WasReleased => Runtime.Current.Pointer.WasReleased;
    public static float Wheel => Runtime.Current.Pointer.Wheel;
}
