namespace Parapet.Game.Combat.Player.FireBehaviours;

/// <summary>Fires when the player lets go.</summary>
public sealed class FireOnReleaseBehaviour : FireBehaviour
{
    public required Variable<bool> isTouching;

    public override bool IsDue => !isTouching.Value;

    public override Routine FireRoutine()
    {
        while (isTouching.Value)
            yield return Wait.Frame;
    }
}
