/*
 * Checks when particle effects start, end and clear themselves away, and how OneOffs reuses them.
 * A layer with a Rate flows until it is stopped; one without gives a single burst, over when its
 * particles die. The layers here live 1 s, so the waits fall just before or after that age.
 * IsDrawn paints an effect into a fresh batch to see whether any particles are left.
 */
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
        // Long past the burst's 1 s life, so its object has gone, while the stream is still
        // flowing.
        run.Seconds(3);
        Assert.True(burst.IsDestroyed);

        stream.Stop();
        run.Seconds(0.5f);
        Assert.True(stream.IsPlaying && IsDrawn(stream));
        // This makes 1.1 s since Stop, so even a particle born just before it has outlived its 1
        // s.
        run.Seconds(0.6f);
        Assert.False(stream.IsPlaying || IsDrawn(stream));
    }

    [Fact]
    public void A_burst_played_again_starts_afresh_and_a_flowing_stream_flows_on_until_it_is_stopped()
    {
        using var run = new TestRun();
        var spark = new ParticleLayer(ParticleShape.Glow) { Colour = Rgba.White, Life = 1 };
        var (flash, stream) = (Effect(run, spark), Effect(run, spark with { Rate = 20 }));
        var (played, stopped) = (0, 0);
        stream.Played.Add(() => played++);
        stream.Stopped.Add(() => stopped++);

        flash.Play();
        stream.Play();
        run.Seconds(0.6f);
        flash.Play();
        stream.Play();
        // The flash is 1.2 s from its first Play but 0.6 s from its second, so it is alive only
        // because it began again. The stream's second Play raised no event, as it was already
        // flowing.
        run.Seconds(0.6f);
        Assert.True(flash.IsPlaying && IsDrawn(flash));
        Assert.Equal((1, 0), (played, stopped));

        // Stopped and played within one frame, which still counts as one stop and a second start.
        stream.Stop();
        stream.Play();
        run.Seconds(2);
        Assert.False(flash.IsPlaying);
        Assert.True(stream.IsPlaying && IsDrawn(stream));
        Assert.Equal((2, 1), (played, stopped));
    }

    [Fact]
    public void A_one_off_that_has_ended_is_played_again_rather_than_built_anew()
    {
        using var run = new TestRun();
        int builds = 0;
        var spark = new ParticleLayer(ParticleShape.Glow) { Colour = Rgba.White, Life = 1 };
        var puff = new Template<ParticleEffect>(() =>
        {
            builds++;
            return new SceneObject("Puff").Add(
                new ParticleEffect
                {
                    Layers = [spark],
                    PlaysOnWake = true,
                    DestroysObject = true,
                }
            );
        });
        // Cut off at 0.5 s, before its particles die. The second puff has no such limit and is
        // still playing at 0.6 s, so the first is the one free to be used again.
        var first = OneOffs.Play(puff, Vector3.Zero, Quaternion.Identity, seconds: 0.5f);
        OneOffs.Play(puff, Vector3.Zero, Quaternion.Identity);
        run.Seconds(0.6f);
        // Switched off but kept, although the effect asks for its object to be destroyed: OneOffs
        // holds on to it for the next Play.
        Assert.False(first.Object.Active || first.IsDestroyed);

        var again = OneOffs.Play(puff, Vector3.UnitX, Quaternion.Identity);
        Assert.Equal((first, 2, Vector3.UnitX), (again, builds, again.Object.Position));
        Assert.True(again.IsPlaying && IsDrawn(again));
        run.Seconds(1.1f);
        Assert.False(again.Object.Active);
    }

    [Fact]
    public void One_offs_stocked_ahead_wait_switched_off_and_are_played_once_each_time_before_any_is_built()
    {
        using var run = new TestRun();
        var (builds, plays) = (0, 0);
        var spark = new ParticleLayer(ParticleShape.Glow) { Colour = Rgba.White, Life = 1 };
        var puff = new Template<ParticleEffect>(() =>
        {
            builds++;
            var effect = new SceneObject("Puff").Add(new ParticleEffect { Layers = [spark], PlaysOnWake = true });
            effect.Played.Add(() => plays++);
            return effect;
        });
        OneOffs.Stock(puff, 2);
        // Stocking tops up to the number asked for and does not add to it, so two puffs are built,
        // not four.
        OneOffs.Stock(puff, 2);
        run.Frames();
        // No plays yet in spite of PlaysOnWake, because the stocked objects are switched off.
        Assert.Equal((2, 0), (builds, plays));
        Assert.DoesNotContain(SceneLoader.Active.Roots, root => root.Active);

        // The first round uses the two in stock and builds a third; the second finds those three
        // free again. So builds stays at 3 while plays goes from 3 to 6.
        for (int round = 1; round <= 2; round++)
        {
            List<ParticleEffect> puffs = [];
            for (int i = 0; i < 3; i++)
                puffs.Add(OneOffs.Play(puff, Vector3.Zero, Quaternion.Identity));

            Assert.Equal((3, 3 * round), (builds, plays));
            Assert.All(puffs, puff => Assert.True(puff.Object.Active && puff.IsPlaying && IsDrawn(puff)));
            run.Seconds(1.1f);
            Assert.All(puffs, puff => Assert.False(puff.Object.Active));
        }
    }

    private static ParticleEffect Effect(TestRun run, ParticleLayer layer) =>
        run.Add(new SceneObject("Effect")).Add(new ParticleEffect { Layers = [layer] });

    /// <summary>
    /// The batch looks from 5 m behind the origin along +z, so effects placed at or near the origin
    /// are in front of it.
    /// </summary>
    private static bool IsDrawn(ParticleEffect effect)
    {
        var batch = new EffectBatch();
        batch.Begin(new(0, 0, -5), Quaternion.Identity, Rgba.White);
        effect.Draw(batch);
        return !batch.Vertices.IsEmpty;
    }
}
