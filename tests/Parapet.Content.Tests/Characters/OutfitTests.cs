namespace Parapet.Content.Tests.Characters;

public sealed class OutfitTests
{
    /// <summary>About half a shadow texel: a caster that strays no further cannot be told from the mesh in view.</summary>
    private const float LargestStray = 0.02f;

    public static TheoryData<string> Outfits =>
        [
            .. Enum.GetValues<SoldierId>().Select(soldier => $"soldier {soldier}"),
            .. Enum.GetValues<EnemyKind>().Select(kind => $"enemy {kind}"),
            "ally",
        ];

    /// <summary>The player's soldiers, the finest, must have one; others may, where it keeps their shape.</summary>
    [Theory]
    [MemberData(nameof(Outfits))]
    public void An_outfit_casts_its_shadow_from_a_lighter_version_only_where_that_keeps_its_shape_on_every_bone(
        string who
    )
    {
        var outfit = who.Split(' ') switch
        {
            ["soldier", var soldier] => Wardrobe.Of(Enum.Parse<SoldierId>(soldier)),
            ["enemy", var kind] => Wardrobe.Of(Enum.Parse<EnemyKind>(kind)),
            _ => Wardrobe.Ally,
        };
        if (outfit.Mesh.Far is null && !who.StartsWith("soldier", StringComparison.Ordinal))
            return;
        var near = outfit.Mesh.Build();
        var far = Assert.IsType<Mesh>(outfit.Mesh.Far).Build();

        Assert.InRange(far.Indices.Length, 1, near.Indices.Length * 3 / 4);
        var (nearBones, farBones) = (BoxesByBone(near), BoxesByBone(far));
        Assert.Equal(nearBones.Keys.Order(), farBones.Keys.Order());
        foreach (var (bone, box) in nearBones)
        {
            var farBox = farBones[bone];
            Assert.True(
                Vector3.Distance(box.Min, farBox.Min) < LargestStray
                    && Vector3.Distance(box.Max, farBox.Max) < LargestStray,
                $"bone {bone}: {box.Min}-{box.Max} near, {farBox.Min}-{farBox.Max} far"
            );
        }
    }

    private static Dictionary<int, (Vector3 Min, Vector3 Max)> BoxesByBone(Geometry geometry)
    {
        var boxes = new Dictionary<int, (Vector3 Min, Vector3 Max)>();
        foreach (var vertex in geometry.Vertices)
        {
            boxes[vertex.Bone] = boxes.TryGetValue(vertex.Bone, out var box)
                ? (Vector3.Min(box.Min, vertex.Position), Vector3.Max(box.Max, vertex.Position))
                : (vertex.Position, vertex.Position);
        }
        return boxes;
    }
}
