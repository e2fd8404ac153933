/*
 * Passes pulse requests on as a signal: the three public methods lead into Pulse, which raises
 * Pulsed while IsEnabled is true and otherwise drops the request. The switch and the signal sit
 * together in one Motor, reached anew through the RunLocal slot on each use.
 */
namespace Parapet.Publisher;

/// <summary>Short pulses of the device. A desktop has nothing to shake, so they go to whoever listens.</summary>
public static class Haptics
{
    private static readonly RunLocal<Motor> Slot = new(() => new());

    public enum Impact
    {
        Light,
        Medium,
        Rigid,
    }

    public static bool IsEnabled
    {
        get => Slot.Value.IsEnabled;
        set => Slot.Value.IsEnabled = value;
    }

    public static Signal<Impact> Pulsed => Slot.Value.Pulsed;

    public static void Light() => Pulse(Impact.Light);

    public static void Medium() => Pulse(Impact.Medium);

    public static void Rigid() => Pulse(Impact.Rigid);

    private static void Pulse(Impact impact)
    {
        if (IsEnabled)
            Pulsed.Raise(impact);
    }

    private sealed class Motor
    {
        public bool IsEnabled { get; set; } = true;
        public Signal<Impact> Pulsed { get; } = new();
    }
}
