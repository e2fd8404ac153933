/*
 * Takes the clips of each sound recipe, several recipes at once, and checks their loudest sample
 * and the jump from their last sample to their first.
 */
namespace Parapet.Content.Tests.Sounds;

public sealed class SoundSetTests
{
    [Fact]
    public void Every_sound_is_audible_below_full_scale_and_ends_or_loops_without_a_click() =>
        Parallel.ForEach(
            SoundSets.Recipes,
            recipe =>
            {
                foreach (var clip in SoundSets.Clips[recipe.Key])
                {
                    float[] samples = clip.Samples;
                    float peak = samples.Max(MathF.Abs);
                    Assert.True(peak is > 0.02f and < 0.95f, $"{clip.Name} peaks at {peak}.");

                    // A loop's seam may be no steeper than the sound is in the moments around it.
                    float seam = MathF.Abs(samples[0] - samples[^1]);
                    // A loop may jump as far as its steepest step within its first or last 500
                    // samples, so it needs at least that many; a sound that ends may jump by 0.005
                    // at most.
                    float usual = recipe.Loops
                        ? MathF.Max(Steepest(samples[..500]), Steepest(samples[^500..]))
                        : 0.005f;
                    Assert.True(seam <= usual, $"{clip.Name} jumps by {seam} at its end.");
                }
            }
        );

    /// <summary>
    /// Pairs each sample with the next: 0, 0.2, 0.1 gives steps of 0.2 and 0.1, and so 0.2.
    /// </summary>
    private static float Steepest(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
