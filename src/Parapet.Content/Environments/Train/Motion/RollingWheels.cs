using System.Collections.Concurrent;
using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.Train.Motion;

/// <summary>
/// Turns the wheels of one car. All its axles are one mesh, drawn at once, since a software renderer pays more for a
/// draw than for a wheel's few triangles: the turn is shown by changing to the mesh whose wheels are turned a step
/// further.
/// </summary>
internal sealed class RollingWheels : Component
{
    public const float Radius = 0.46f;

    // Well under the true rate, at which the spokes would only flicker.
    private const double DegreesPerSecond = 800;
    private const int Spokes = 3;

    /// <summary>Meshes between one spoke's place and the next's. A step is about what the wheels turn in a frame.</summary>
    private const int Steps = 6;
    private const float StepDegrees = 360f / Spokes / Steps;

    /// <summary>From here a wheel is a dozen pixels across, where five sides pass for ten.</summary>
    private const float FarFrom = 30;

    /// <summary>For each kind of car, by its wheels' radius and places.</summary>
    private static readonly ConcurrentDictionary<string, Mesh[]> Turns = [];

    private Mesh[] _turns = [];
    private MeshRenderer _wheels = null!;

    /// <param name="axles">Where each lies along the car.</param>
    public static SceneObject Build(float radius, params float[] axles)
    {
        var turns = Turns.GetOrAdd(
            string.Create(CultureInfo.InvariantCulture, $"{radius}:{string.Join(',', axles)}"),
            _ => [.. Enumerable.Range(0, Steps).Select(step => TurnedBy(step * StepDegrees, radius, axles))]
        );
        var wheels = new MeshRenderer { Mesh = turns[0], CastsShadow = false };
        return new("Wheels")
        {
            Components = [wheels, new RollingWheels { _turns = turns, _wheels = wheels }],
            // Never drawn: they ask for the other turns with the level, so that none is missing in a frame.
            Children =
            [
                new("Turns")
                {
                    Components = [.. turns[1..].Select(turn => new MeshRenderer { Mesh = turn, Enabled = false })],
                },
            ],
        };
    }

    protected override void OnUpdate() =>
        _wheels.Mesh = _turns[(int)(Time.Now * DegreesPerSecond / StepDegrees % Steps)];

    private static Mesh TurnedBy(float degrees, float radius, float[] axles) =>
        MeshBuilder.Recipe(
            "Wheels",
            m =>
            {
                foreach (float z in axles)
                {
                    using var placed = m.At(0, Railway.BedLevel + PermanentWay.RailHeight + radius, z, pitch: degrees);
                    using var sized = m.Scaled(1, radius / Radius, radius / Radius);
                    m.BothSides(() => Wheel(m));
                }
            },
            farFrom: FarFrom
        );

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
