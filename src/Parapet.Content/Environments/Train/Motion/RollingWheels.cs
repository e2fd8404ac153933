using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.Train.Motion;

/// <summary>Turns the axles of one car, which are its object's children.</summary>
internal sealed class RollingWheels : Component
{
    public const float Radius = 0.46f;

    // Well under the true rate, at which the spokes would only flicker.
    private const double DegreesPerSecond = 800;
    private const int Spokes = 3;

    private static readonly Mesh Axle = MeshBuilder.Recipe("Axle", m => m.BothSides(() => Wheel(m)));

    /// <param name="axles">Where each lies along the car.</param>
    public static SceneObject Build(float radius, params float[] axles) =>
        new("Wheels")
        {
            Components = [new RollingWheels()],
            Children =
            [
                .. axles.Select(z => new SceneObject("Axle")
                {
                    LocalPosition = new(0, Railway.BedLevel + PermanentWay.RailHeight + radius, z),
                    LocalScale = new(1, radius / Radius, radius / Radius),
                    Components = [new MeshRenderer { Mesh = Axle, CastsShadow = false }],
                }),
            ],
        };

    protected override void OnUpdate()
    {
        var turn = Quaternion.FromAngles((float)(Time.Now * DegreesPerSecond % 360), 0);
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Rotation = turn;
    }

    private static void Wheel(MeshBuilder m)
    {
        const float Face = 0.5f;
        using var _ = m.At(PermanentWay.HalfGauge, 0, 0, roll: -90);
        m.Lathe(new(0xAEB6C2, gloss: 0.4f), [(Radius, -0.05f), (Radius, Face)], 10);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            using var turned = m.At(0, Face + 0.01f, 0, yaw: spoke * 360f / Spokes);
            m.Polygon(Iron * 0.6f, new(0, 0, 0.05f), new(-0.27f, 0, 0.26f), new(0, 0, 0.38f), new(0.27f, 0, 0.26f));
        }
    }
}
