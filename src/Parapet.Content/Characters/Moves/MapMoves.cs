namespace Parapet.Content.Characters.Moves;

/// <summary>The animation graph of the figures on the mission map, where each state has a trigger of its name.</summary>
public static class MapMoves
{
    public static AnimationGraph Graph { get; } = Build(GunStyle.Rifle);

    private static AnimationGraph Build(GunStyle style)
    {
        AnimatorState[] states =
        [
            new(SoldierCues.Idle, Postures.Breathing(Stances.AtEase(style), 6, 30)),
            new(SoldierCues.Run, Gait.Run.With(style.Carry, SoldierCues.Footfalls.RunStep)),
            new(SoldierCues.Cover, Postures.Breathing(Stances.Kneeling(style), 4.4f, 13)),
            new(SoldierCues.Aim, Postures.HoldingAim(Stances.Aiming(style))),
        ];
        var transitions = states.Select(state => new AnimatorTransition(state.Name, 0.25f) { Trigger = state.Name });
        return new(Stance.ChannelCount, new AnimatorLayer(states, [.. transitions]));
    }
}
