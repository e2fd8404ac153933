namespace Parapet.Engine.Tests.Particles;

[Collection(MeasuredAlone.Name)]
public sealed class PaintCostTests
{
    /// <summary>A muzzle flash's tongue is first painted at a fight's first shot, and builds nothing then.</summary>
    [Fact]
    public void The_first_tongue_of_flame_painted_allocates_nothing_and_fills_its_length()
    {
        var batch = new EffectBatch();
        batch.Begin(new(0, 0, -5), Quaternion.Identity, Rgba.White);
        var flame = new Particle(Vector3.Zero, 0.1f, Rgba.White, Rgba.White, Tail: Vector3.Up);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        batch.Paint(ParticleShape.Tongue, flame);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, bytes);
        Assert.Equal(1, batch.Vertices.ToArray().Max(vertex => vertex.Position.Y), 0.05f);
    }
}
