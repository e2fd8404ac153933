/*
 * Works out each particle afresh from the seed, its number and the time, so no list of live
 * particles is kept. DrawBurst and DrawStream choose numbers and ages; Draw then rolls the
 * particle's traits, places it and hands it to the painter. The dice go by reference through
 * Heading and Place, so the order of the rolls is part of the look: a roll added or moved changes
 * those after it. Particles are placed from where the emitter is now, and so move along with it,
 * except for weather.
 */
namespace Parapet.Engine.Particles;

/// <summary>Works out where the particles of one layer are at a given time, and has them painted.</summary>
internal readonly struct ParticleSpray(
    ParticleLayer layer,
    SceneObject emitter,
    float radius,
    uint seed,
    EffectBatch batch
)
{
    private const float GoldenAngle = 2.39996f;
    private const float Invisible = 0.01f;

    // What comes this near the camera, counted in its own radii, fades: it would fill the screen and hide the fight.
    private const float NearestRadii = 1.5f;
    private const float ClearRadii = 4;

    private readonly Quaternion _rotation = layer.IsUpright ? Quaternion.Identity : emitter.Rotation;
    private readonly Quaternion _aim = Quaternion.Looking(layer.Direction);
    private readonly float _scale = emitter.Scale.X;

    public void DrawBurst(float elapsed)
    {
        for (int number = 0; number < layer.Count; number++)
        {
            var dice = new ParticleDice(seed, number);
            // Particles yet to come out get a negative age, which Draw passes over.
            Draw(number, elapsed - layer.Delay.At((float)number / layer.Count), 1, ref dice);
        }
    }

    public void DrawStream(float elapsed, float secondsEmitting, float allowedRate)
    {
        const float FadeIn = 8;
        float share = allowedRate / layer.Rate;
        int last = (int)(MathF.Min(elapsed, secondsEmitting) * layer.Rate);
        // Number n is born at n / Rate seconds, and the loop skips those that must be dead. With a
        // rate of 20, a longest life of 2 and 5 seconds gone, it runs from 60 to 100, or to 80 if
        // emission ended at 4.
        for (int number = Math.Max(0, (int)((elapsed - layer.Life.Most) * layer.Rate)); number <= last; number++)
        {
            var dice = new ParticleDice(seed, number);
            // Thins the stream by fading particles, not by renumbering them: at a share of 0.5, a
            // roll of 0.6 is hidden, 0.4 gives 0.8 and 0.3 is full.
            float presence = Blend.Clamp01((share - dice.Fraction()) * FadeIn);
            Draw(number, elapsed - number / layer.Rate, presence, ref dice);
        }
    }

    private void Draw(int number, float age, float presence, ref ParticleDice dice)
    {
        float progress = age / dice.From(layer.Life);
        if (progress is < 0 or >= 1)
            return;
        float phase = dice.Fraction() * MathF.Tau;
        Vector3 heading = Heading(number, ref dice);
        Vector3 launch = heading * dice.From(layer.Speed);
        Vector3 position = Place(Travel(launch, age, phase), ref dice, ref presence);

        float distance = Vector3.Distance(batch.Eye, position);
        float fullSize = dice.From(layer.Size) * _scale;
        // With a least size of 0.002, a 0.1 m particle 100 m away is doubled to 0.2 m. Growth is
        // applied afterwards and can still shrink it.
        float enlargement = MathF.Max(1, layer.LeastApparentSize * distance / fullSize);
        float size = fullSize * enlargement * layer.Growth.Evaluate(progress);
        if (layer.IsStream)
            presence *= Blend.InverseLerp(NearestRadii * size, ClearRadii * size, distance);
        var tint = (layer.IsLit ? batch.Light : Rgba.White).WithAlpha(presence * layer.Opacity.Evaluate(progress));
        if (tint.A < Invisible)
            return;

        // At most half the way, so that it can't reach or pass the camera.
        position = Blend.MoveTowards(position, batch.Eye, MathF.Min(layer.Forward, distance / 2));
        // A streak trails back over no more time than it has flown, so it doesn't start out longer
        // than its path.
        Vector3 tail =
            layer.Shape == ParticleShape.Streak
                ? Velocity(launch, age) * -MathF.Min(layer.Stretch, age) * _scale
                : heading * size * layer.Stretch;
        var (colour, edge) = (layer.Colour.At(progress), (layer.Edge ?? layer.Colour).At(progress));
        batch.Paint(layer.Shape, new(position, size, colour * tint, edge * tint, tail, phase, age));
    }

    // Headings go round by the golden angle, so that even a few particles leave no side bare.
    private Vector3 Heading(int number, ref ParticleDice dice)
    {
        var (side, ahead) = MathF.SinCos(float.DegreesToRadians(dice.From(layer.Cone)));
        // The remainder keeps the angle small, as a float loses the fraction of a large one in a
        // long stream.
        var (sine, cosine) = MathF.SinCos(number % 1000 * GoldenAngle + seed % 64 + dice.Fraction() / 2);
        return _rotation * (_aim * new Vector3(side * cosine, side * sine, ahead));
    }

    private Vector3 Travel(Vector3 launch, float age, float phase)
    {
        // Launch speed summed over its decay: with a drag of 2, one second counts as 0.43 and no
        // age as more than 0.5. Without drag the formula would divide by 0.
        float coasting = layer.Drag > 0 ? (1 - MathF.Exp(-layer.Drag * age)) / layer.Drag : age;
        Vector3 travel = launch * coasting + layer.Drift * age + Vector3.Up * (layer.Lift * age * age / 2);
        if (layer.Sway > 0)
            travel +=
                new Vector3(MathF.Sin(phase + age * 2.1f), 0, MathF.Cos(phase * 3 + age * 1.6f))
                * layer.Sway
                * MathF.Min(1, age);
        return travel;
    }

    /// <summary>
    /// The rate of change of Travel, sway left out; the two have to be changed together.
    /// </summary>
    private Vector3 Velocity(Vector3 launch, float age) =>
        launch * MathF.Exp(-layer.Drag * age) + layer.Drift + Vector3.Up * (layer.Lift * age);

    private Vector3 Place(Vector3 travel, ref ParticleDice dice, ref float presence)
    {
        if (layer.Surround == Vector3.Zero)
            return emitter.Position
                + (_rotation * (layer.Offset + dice.InBall() * layer.Scatter * radius) + travel) * _scale;

        // Weather stands still in the world and repeats without end; the copy that is in the box is drawn.
        const float EdgeFade = 8;
        Vector3 centre = batch.Eye + Vector3.Cross(batch.Right, batch.Up) * (layer.Surround.Z / 2) + layer.Offset;
        // In box widths, from its middle; all three sides have to be above 0. For a 20 m side, a
        // roll of 0.2 and a centre at 103, 0.2 - 5.15 = -4.95 wraps to 0.05, which is 104. With
        // the centre at 104 it wraps to 0, still 104.
        Vector3 inBox = dice.InBox() + (travel - centre) / layer.Surround;
        inBox -= Vector3.Round(inBox);
        Vector3 fromMiddle = Vector3.Abs(inBox);
        // Fades over the outer eighth of the box, which hides the jump as a particle wraps to the
        // other side: 0.45 from the middle gives 0.4.
        presence *= Blend.Clamp01((0.5f - MathF.Max(fromMiddle.X, MathF.Max(fromMiddle.Y, fromMiddle.Z))) * EdgeFade);
        return centre + inBox * layer.Surround;
    }
}
