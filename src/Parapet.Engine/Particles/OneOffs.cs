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
            var loan = kept.Object.Get<Loan>();
            kept.Object.SetPose(position, rotation);
            kept.Object.Active = true;
            // One stocked with the level wakes only now, and plays as it wakes, as a new one does.
            if (loan.IsUnplayed)
                loan.IsUnplayed = false;
            else
                kept.Play();
            loan.Begin(seconds);
            return kept;
        }

        var effect = Lend(template, scene, position, rotation);
        effect.Object.Get<Loan>().Begin(seconds);
        return effect;
    }

    /// <summary>
    /// Builds effects of that template ahead, switched off in the active scene, until that many are kept: a fight's
    /// first shots and arrivals would otherwise build theirs in the middle of it. They wake only when first played, so
    /// that they draw their looks when a new one would.
    /// </summary>
    public static void Stock(Template<ParticleEffect> template, int count)
    {
        var scene = SceneLoader.Active;
        for (int kept = Kept.Value.Count(template); kept < count; kept++)
        {
            var effect = Lend(template, scene, Vector3.Zero, Quaternion.Identity, isActive: false);
            effect.Object.Get<Loan>().Stock();
            Kept.Value.Put(template, effect);
        }
    }

    private static ParticleEffect Lend(
        Template<ParticleEffect> template,
        Scene scene,
        Vector3 position,
        Quaternion rotation,
        bool isActive = true
    )
    {
        var effect = template.Build();
        effect.IsLent = true;
        (effect.Object.LocalPosition, effect.Object.LocalRotation, effect.Object.Active) = (
            position,
            rotation,
            isActive
        );
        effect.Object.Add(new Loan(template, effect));
        scene.Add(effect.Object);
        return effect;
    }

    /// <summary>Brings a lent effect back to the shelf once it is over.</summary>
    private sealed class Loan(Template<ParticleEffect> template, ParticleEffect effect) : Component
    {
        private Delay? _return;

        /// <summary>Stocked, and not yet woken by its first play.</summary>
        public bool IsUnplayed { get; set; }

        /// <summary>Makes its call home ahead, stopped, for the first play to start again.</summary>
        public void Stock()
        {
            IsUnplayed = true;
            (_return = Delay.InGameTime(Object, 0, PutAway)).Cancel();
        }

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
