/*
 * Builds the distant surroundings into one mesh: a ring of hills with houses, then rocks and ship
 * outlines in the gap it leaves about bearing 0. Draw places them through At, whose scope sets the
 * origin on the seabed at a bearing and range until it is disposed. One Dice serves them in turn,
 * so an added roll shifts what follows.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Water;

/// <summary>The bay round the harbour: hills with a lit town on them, open to the sea where the sun sets.</summary>
internal static class HarbourSkyline
{
    private const float Seabed = -8;
    private const float HillRange = 470;
    private const int HousesOnAHill = 26;

    private static readonly Paint Hill = new(0x4A4488, glow: 0.45f);

    public static void Draw(MeshBuilder m)
    {
        var dice = new Dice(3);
        for (float bearing = 21; bearing < 335; bearing += 13)
        {
            using var _ = At(m, bearing, HillRange + dice.Range(-30f, 30f));
            // Hills sink towards the gap: at bearing 21 the factor is 21 / 60 = 0.35, and from 60
            // round to 300 it is 1.
            float inland = MathF.Min(1, MathF.Min(bearing, 360 - bearing) / 60);
            TownHill(m, dice, dice.Range(85f, 105f), 18 + inland * dice.Range(45f, 75f));
        }
        foreach (
            var (bearing, width, height) in ((float, float, float)[])[(-13, 130, 34), (-8.5f, 70, 21), (10, 120, 28)]
        )
        {
            using var _ = At(m, bearing, 820);
            m.Rock(dice, Hill, width, height, sides: 9);
        }
        foreach (var (bearing, heading) in ((float, float)[])[(-5.5f, 70), (6.5f, -110), (-17, 100)])
        {
            using var _ = At(m, bearing, 600);
            // The outer scope starts at Seabed, so 8 - 2 = 6 brings the outline's origin to y =
            // -2.
            using var turned = m.At(0, -Seabed - 2, 0, heading);
            Freighter.Outline(m, dice);
        }
    }

    private static MeshBuilder.Scope At(MeshBuilder m, float bearing, float range) =>
        m.At(Quaternion.FromAngles(0, bearing) * Vector3.Forward * range + Vector3.Up * Seabed, bearing);

    private static void TownHill(MeshBuilder m, Dice dice, float radius, float height)
    {
        m.Lathe(
            Hill * dice.Range(0.85f, 1.1f),
            [(radius, 0), (radius * 0.62f, height * 0.62f), (radius * 0.3f, height * 0.92f), (0, height)],
            9,
            20
        );
        for (int i = 0; i < HousesOnAHill; i++)
        {
            float up = dice.Range(0.12f, 0.6f);
            using var turned = m.At(0, up * height, 0, yaw: dice.Range(-75f, 75f));
            // The lathe's lowest slope ends at 0.62 of both radius and height, so this follows the
            // hillside only while up stays below 0.62.
            using var _ = m.At(0, 0, -radius * (1 - up * 0.62f));
            float width = dice.Range(5f, 9f);
            m.Box(Hill * dice.Range(1.05f, 1.5f), 0, -1, 2, width, 9, 9);
            m.Plate(LitPane, dice.Range(-1.5f, 1.5f), 1.5f, -2.8f, 1.5f, 1.3f);
        }
    }
}
