/*
 * Plays the run and weapon-shake sounds together at each run step signalled beside the current
 * skin's animator.
 */
namespace Parapet.Game.Combat.Agent;

/// <summary>The sounds of the soldier's run. A crouched walk is silent.</summary>
public sealed class WalkEffectHandler : Component
{
    public required SoundItem runSoundItem;
    public required SoundItem weaponShakeSoundItem;

    public void Init(Animator currentSkinAnimator)
    {
        // Without this, a second Init would leave the former skin's steps sounding too.
        StopListening();
        Listen(currentSkinAnimator.Object.Get<AnimationEventBroadcaster>().onRunStep, OnRunStep);
    }

    private void OnRunStep()
    {
        SoundManager.PlaySoundEffect(runSoundItem.Name);
        SoundManager.PlaySoundEffect(weaponShakeSoundItem.Name);
    }
}
