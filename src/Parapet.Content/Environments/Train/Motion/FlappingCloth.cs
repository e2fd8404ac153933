namespace Parapet.Content.Environments.Train.Motion;

/// <summary>A strip of cloth in hinged panels, which streams back from its object with a wave running down it.</summary>
internal sealed class FlappingCloth : Component
{
    private const int Panels = 4;
    private const double RadiansPerSecond = 19;
    private const float LagPerPanel = 1.3f;
    private const float Swing = 13;

    private static readonly Mesh Panel = MeshBuilder.Recipe(
        "Cloth",
        m => m.Sheet(new(0xFFFFFF), new(-0.5f, 0, 0), new(0.5f, 0, 0), new(0.42f, 0, -1), new(-0.42f, 0, -1))
    );

    public required SceneObject[] hinges;

    /// <summary>0 for a tarpaulin's loose end, which lies flat, and 90 for a pennant.</summary>
    public required float roll;

    public static SceneObject Build(Paint paint, float width, float length, float roll = 0)
    {
        var root = new SceneObject("Cloth");
        var hinges = new SceneObject[Panels];
        for (int i = 0; i < Panels; i++, width *= 0.84f)
        {
            hinges[i] =
                i == 0 ? root.AddChild("Hinge") : hinges[i - 1].AddChild("Hinge", -Vector3.Forward * length / Panels);
            var panel = hinges[i].AddChild("Panel");
            panel.LocalScale = new(width, 1, length / Panels);
            panel.Add(
                new MeshRenderer
                {
                    Mesh = Panel,
                    Tint = new(paint.Rgb.X, paint.Rgb.Y, paint.Rgb.Z),
                    CastsShadow = false,
                }
            );
        }
        root.Add(new FlappingCloth { hinges = hinges, roll = roll });
        return root;
    }

    // Whichever way its car is turned, the wind comes from the front of the train.
    protected override void OnStart() => Object.Rotation = Quaternion.FromAngles(0, 0, roll);

    protected override void OnUpdate()
    {
        float phase = (float)(Time.Now * RadiansPerSecond % Math.Tau) + Object.Position.Z;
        for (int i = 0; i < hinges.Length; i++)
            hinges[i].LocalRotation = Quaternion.FromAngles(
                Swing * (1 + i * 0.6f) * MathF.Sin(phase - i * LagPerPanel),
                0
            );
    }
}
