namespace Parapet.Game.Combat.AI;

/// <summary>Has the alarm's late cries made with the level, resting until a shot or a wound sends one.</summary>
public sealed class CryStock : Component
{
    /// <summary>Of each kind, in real and in game time.</summary>
    public required int each;

    protected override void OnStart() => Alarms.Stock(each);
}
