/*
 * Counts a timer down by frame time, plays the effect once it reaches zero, then sets it to the
 * interval; any overshoot is dropped, not carried over.
 */
namespace Parapet.Game.Combat.Props;

/// <summary>Plays an effect again and again.</summary>
public sealed class ParticleTrigger : Component
{
    public required ParticleEffect particleSystem;
    public float startDelay = 1;
    public float interval = 2;
    public float timer;
    public bool isPlaying;

    protected override void OnStart() => timer = startDelay;

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        particleSystem.Play();
        timer = interval;
        isPlaying = true;
    }
}
