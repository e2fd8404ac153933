namespace Parapet.Engine.Hosting;

/// <summary>All that a run takes from the world outside. The window and the tests each supply one.</summary>
public sealed record Host
{
    public required IDataFolder DataFolder { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required TextWriter Errors { get; init; }

    /// <summary>Whether the pictures and sounds asked for so far are built. Loads wait for this, with game time still.</summary>
    public Func<bool> HasCaughtUp { get; init; } = () => true;

    /// <summary>Whether the scene of that name can be loaded now.</summary>
    public Func<string, bool> CanLoadScene { get; init; } = _ => true;

    public Action<Uri> OpenAddress { get; init; } = _ => { };

    /// <summary>The part of the screen, in screen units, that no notch or system bar covers at the moment.</summary>
    public Func<Rect> SafeArea { get; init; } = () => new(Vector2.Zero, Screen.Size);

    /// <summary>How the device is held at the moment.</summary>
    public Func<ScreenOrientation> Orientation { get; init; } = () => ScreenOrientation.Portrait;

    /// <summary>Shows a title and a text through the desktop's notifier.</summary>
    public Action<string, string> Notify { get; init; } = (_, _) => { };
}
