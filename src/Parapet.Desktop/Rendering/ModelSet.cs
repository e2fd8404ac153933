using System.Runtime.InteropServices;

namespace Parapet.Desktop.Rendering;

/// <summary>The models of one picture, posed once for all its passes.</summary>
/// <param name="room">As many as the picture may hold, since growing the list would make garbage in a busy frame.</param>
internal sealed class ModelSet(int room = 0)
{
    private const int ColumnsPerBone = 3;

    private readonly List<PosedModel> _models = new(room);
    private readonly List<PosedModel> _casters = new(room);
    private Vector4[] _columns = new Vector4[32 * SkinnedRenderer.MostBones * ColumnsPerBone];
    private int _usedColumns;

    public ReadOnlySpan<PosedModel> All => CollectionsMarshal.AsSpan(_models);

    /// <summary>The same models, one for one, each in the version that casts its shadow.</summary>
    public ReadOnlySpan<PosedModel> Casters => CollectionsMarshal.AsSpan(_casters);

    public Extent Extent
    {
        get
        {
            var extent = Extent.Empty;
            foreach (ref readonly var model in All)
                extent = extent.Including(model.Extent);
            return extent;
        }
    }

    public void Clear()
    {
        _models.Clear();
        _casters.Clear();
        _usedColumns = 0;
    }

    /// <param name="caster">The version that casts its shadow, if not the one drawn.</param>
    public void Add(ModelRenderer renderer, GpuMesh mesh, Outline? outline = null, GpuMesh? caster = null)
    {
        if (mesh.Pieces.Length == 0)
            return;
        if (renderer is SkinnedRenderer skinned)
            AddSkinned(skinned, mesh, outline);
        else
        {
            var world = renderer.Object.WorldMatrix;
            _models.Add(new(renderer, mesh, world, mesh.Extent.Transformed(world), default, outline));
        }
        _casters.Add(
            caster is null || caster == mesh || caster.Pieces.Length == 0 ? All[^1] : All[^1] with { Mesh = caster }
        );
    }

    private void AddSkinned(SkinnedRenderer renderer, GpuMesh mesh, Outline? outline)
    {
        var columns = TakeColumns(mesh.BoneExtents.Length * ColumnsPerBone);
        var extent = Extent.Empty;
        for (int bone = 0; bone < mesh.BoneExtents.Length; bone++)
        {
            if (mesh.BoneExtents[bone].IsEmpty)
                continue;
            var world = renderer.Bones[bone].WorldMatrix;
            extent = extent.Including(mesh.BoneExtents[bone].Transformed(world));
            var transposed = Matrix4x4.Transpose(world);
            for (int column = 0; column < ColumnsPerBone; column++)
                columns.Span[bone * ColumnsPerBone + column] = transposed[column];
        }
        _models.Add(new(renderer, mesh, Matrix4x4.Identity, extent, columns, outline, PoseOf(columns.Span)));
    }

    /// <summary>
    /// Mixes every bit of the placements, so that any bone moved changes it. A body that moves and comes out the same
    /// would have to match all 64 bits.
    /// </summary>
    internal static long PoseOf(ReadOnlySpan<Vector4> columns)
    {
        const ulong Prime = 0x100000001b3;
        ulong pose = 0xcbf29ce484222325;
        foreach (ulong word in MemoryMarshal.Cast<Vector4, ulong>(columns))
            pose = (pose ^ word) * Prime;
        return (long)pose;
    }

    private Memory<Vector4> TakeColumns(int count)
    {
        // Models that were added before keep the old array.
        if (_usedColumns + count > _columns.Length)
            _columns = new Vector4[_columns.Length * 2];
        _usedColumns += count;
        return _columns.AsMemory(_usedColumns - count, count);
    }
}
