namespace Parapet.Game.Combat.Player.FireBehaviours;

/// <summary>Fires as soon as the aim rests on something. Letting go before that ends the aim without a shot.</summary>
public sealed class FireOnAimBehaviour : FireBehaviour
{
    public required Variable<bool> isTouching;
    public required Variable<bool> aimOnTarget;

    public override bool IsDue => aimOnTarget.Value;

    public override Routine FireRoutine()
    {
        while (!aimOnTarget.Value)
        {
            if (!isTouching.Value)
            {
                var player = PlayerController.Instance;
                yield return Wait.For(player.BackToCover());
                player.FiringRoutine?.Stop();
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
