namespace Parapet.Content.Weapons;

/// <summary>The looks of the player's weapons. They are drawn side-on, in centimetres.</summary>
public static class WeaponModels
{
    private const float Bore = 7;
    private const float Front = 43;
    private const float End = 59;

    private static readonly Paint Steel = new(0x525D70, 0.6f);
    private static readonly Paint Polymer = new(0x343A48, 0.3f);
    private static readonly Paint Shell = new(0xF07F1A, 0.15f);
    private static readonly Paint Lens = new(0x45D8FF, 1, 0, 0.8f);
    private static readonly Mesh Rifle = MeshBuilder.Recipe("Rifle", Draw, occlusionGrain: 0.01f);

    public static GunModel Build(WeaponId id)
    {
        var root = new SceneObject(id.ToString()) { Components = [new MeshRenderer { Mesh = Rifle }] };
        return new(root, root.AddChild("Muzzle", new Vector3(0, Bore, End) / 100));
    }

    private static void Draw(MeshBuilder m)
    {
        using var _ = m.At(0, 0, 0, scale: 0.01f);
        m.Extrude(Steel, 4.8f, 0.5f, (-9, 0), (18, -2), (18, 10.6f), (-6.5f, 10.6f), (-9, 9));
        m.Extrude(Polymer, 3.6f, 0.8f, (-5.6f, 1), (1.4f, 1), (-2.6f, -11.6f), (-8.4f, -10));
        m.Extrude(Shell, 5.8f, 1, (17.5f, 1.6f), (Front - 3, 3), (Front, 5.6f), (Front, 10.8f), (17.5f, 10.8f));
        m.Extrude(Shell, 4.8f, 0.9f, (-14, 9.4f), (-30.5f, 10.6f), (-30.5f, 3.6f), (-14, 4));
        m.Extrude(Polymer, 5, 0.5f, (-30, 11), (-33, 10.6f), (-32.4f, -5), (-28, -5));
        m.Extrude(Polymer, 3, 0.5f, (9, -1), (16.2f, -1), (16.8f, -9), (19.4f, -16), (12.6f, -18.6f), (9.8f, -10.4f));
        m.Rod(Steel, new(0, Bore, -18), new(0, Bore, End), 1.3f, 10);
        m.Rod(Steel, new(0, Bore, End - 7), new(0, Bore, End), 1.9f, 10);
        m.Box(Steel, 0, 12, 5, 3, 4, 10, 0.4f);
        m.Rod(Polymer, new(0, 16, -5), new(0, 16, 19), 2, 12, 1.4f);
        m.Rod(Lens, new(0, 16, -5.2f), new(0, 16, -5), 1.5f, 12);
    }
}
