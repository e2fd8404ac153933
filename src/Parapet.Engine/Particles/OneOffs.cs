namespace Parapet.Engine.Particles;

/// <summary>
/// Plays effects that end by themselves, such as the puff where a shot lands, at the top of the active scene. One that
/// has ended is switched off and kept, to be played again rather than built anew: a fight lands thousands of shots. A
/// kept effect goes with its scene.
/// </summary>
public static class OneOffs
{
    private static readonly RunLocal<Shelf<ParticleEffect>> Kept = new(() => new());

    /// <summary>Plays until the last particle has gone, or for at most that many seconds of game time.</summary>
    public static ParticleEffect Play(
        Template<ParticleEffect> template,
        Vector3 position,
        Quaternion rotation,
        float seconds = float.PositiveInfinity
    )
    {
        var scene = SceneLoader.Active;
        if (Kept.Value.Take(template) is { } kept && kept.Scene == scene)
        {
            kept.Object.SetPose(position, rotation);
            kept.Object.Active = true;
            kept.Play();
            kept.Object.Get<Loan>().Begin(seconds);
            return kept;
        }

        var effect = template.Build();
        effect.IsLent = true;
        (effect.Object.LocalPosition, effect.Object.LocalRotation) = (position, rotation);
        var loan = effect.Object.Add(new Loan(template, effect));
        scene.Add(effect.Object);
        loan.Begin(seconds);
        return effect;
    }

    /// <summary>Brings a lent effect back to the shelf once it is over.</summary>
    private sealed class Loan(Template<ParticleEffect> template, ParticleEffect effect) : Component
    {
        private Delay? _return;

        public void Begin(float seconds)
        {
            float over = MathF.Min(seconds, effect.Seconds);
            if (!float.IsFinite(over))
                return;
            if (_return is null)
                _return = Delay.InGameTime(Object, over, PutAway);
            else
                _return.Restart(over);
        }

        private void PutAway()
        {
            Object.Active = false;
            effect.Forget();
            Kept.Value.Put(template, effect);
        }
    }
}
