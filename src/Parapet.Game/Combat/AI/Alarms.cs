namespace Parapet.Game.Combat.AI;

/// <summary>The late alarm that a shot, a wound or a blast sets off.</summary>
public static class Alarms
{
    private const float WoundCrySeconds = 0.5f;

    /// <summary>Raises the alarm after a real-time delay, unless play has stopped by then.</summary>
    public static void RaiseLater(IMortal cause, float seconds) => Delay.InRealTime(cause, seconds, RaiseDuringPlay);

    /// <summary>A wounded soldier cries out, unless he is finished off first.</summary>
    public static void RaiseForWound(SceneObject soldier, Variable<int> health) =>
        Delay.InRealTime(
            soldier,
            WoundCrySeconds,
            () =>
            {
                if (health.Value >= 0)
                    RaiseDuringPlay();
            }
        );

    public static void RaiseDuringPlay()
    {
        if (GlobalBinder.Instance.isPlaying.Value)
            GlobalBinder.Instance.alarm.Value = true;
    }
}
