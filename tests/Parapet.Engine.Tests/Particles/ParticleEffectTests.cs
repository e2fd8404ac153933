namespace Parapet.Engine.Tests.Particles;

public sealed class ParticleEffectTests
{
    [Fact]
    public void A_stopped_stream_lives_out_its_particles_and_a_spent_burst_clears_itself_away()
    {
        using var run = new TestRun();
        var spark = new ParticleLayer(ParticleShape.Glow) { Colour = Rgba.White, Life = 1 };
        var stream = run.Add(new SceneObject("Stream"))
            .Add(new ParticleEffect { Layers = [spark with { Rate = 20 }], PlaysOnWake = true });
        var burst = run.Add(new SceneObject("Burst"))
            .Add(
                new ParticleEffect
                {
                    Layers = [spark],
                    PlaysOnWake = true,
                    DestroysObject = true,
                }
            );
        run.Seconds(3);
        Assert.True(burst.IsDestroyed);

        stream.Stop();
        run.Seconds(0.5f);
        Assert.True(stream.IsPlaying && IsDrawn(stream));
        run.Seconds(0.6f);
        Assert.False(stream.IsPlaying || IsDrawn(stream));
    }

    private static bool IsDrawn(ParticleEffect effect)
    {
        var batch = new EffectBatch();
        batch.Begin(new(0, 0, -5), Quaternion.Identity, Rgba.White);
        effect.Draw(batch);
        return !batch.Vertices.IsEmpty;
    }
}
