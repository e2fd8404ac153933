/*
 * Builds the model of each gun with the meshes of all its parts, and checks their normals and how
 * far they reach along Z.
 */
namespace Parapet.Content.Tests.Weapons;

public sealed class GunLooksTests
{
    /// <summary>Only a window follows a mesh's recipe, so no other test would meet a mistyped outline.</summary>
    [Fact]
    public void Every_gun_can_be_drawn_and_ends_where_its_previews_and_its_shots_expect()
    {
        const float Slack = 0.03f;
        foreach (var id in Enum.GetValues<WeaponId>())
        {
            var gun = id.BuildModel();
            // Vertices are taken as the meshes hold them, without the parts' own transforms, so
            // the comparison along Z counts on the parts sharing the root's frame.
            var vertices = gun.Root.AllBelow<MeshRenderer>().SelectMany(part => part.Mesh.Build().Vertices).ToList();

            // One component that is NaN or infinite makes the length so too, so a single check
            // covers all three.
            Assert.All(
                vertices,
                vertex => Assert.True(float.IsFinite(vertex.Normal.Length()), $"{id} has a broken face")
            );
            Assert.Equal(gun.Root.Get<GunExtent>().rear, vertices.Min(vertex => vertex.Position.Z), Slack);
            Assert.Equal(gun.Muzzle.LocalPosition.Z, vertices.Max(vertex => vertex.Position.Z), Slack);
        }
    }
}
