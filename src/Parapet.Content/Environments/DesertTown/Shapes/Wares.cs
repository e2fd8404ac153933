/*
 * Adds market goods to a mesh builder as extension methods, each drawing one ware in the builder's
 * current frame. The jar, basket and sack are modelled at unit size and enlarged by a scale frame
 * that lasts until the method returns, while the rug and wheel use their measures directly. Dice
 * settle the colours, so repeated calls give varied goods.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Shapes;

/// <summary>The small goods of a market, each standing on the origin.</summary>
internal static class Wares
{
    private static readonly Paint[] Fruits = [new(0xFF9A1E), new(0xF8DC3C), new(0x7CC040), new(0x8A4AB0)];
    private static readonly Paint[] Spices = [new(0xF8B818), new(0xE07E1C), new(0x8CA83C), new(0x8A5430)];

    extension(MeshBuilder m)
    {
        /// <summary>A clay jar, sometimes glazed, with a painted band.</summary>
        public void Jar(Dice dice, float height, int sides = 10)
        {
            using var _ = m.Scaled(height, height, height);
            var clay = dice.Roll(0.3f) ? Turquoise : Terracotta.Mix(Sandstone, dice.Range(0f, 0.4f));
            m.Lathe(
                clay,
                [(0.17f, 0), (0.31f, 0.25f), (0.36f, 0.5f), (0.31f, 0.72f), (0.16f, 0.87f), (0.21f, 1)],
                sides,
                50
            );
            // The band lies about 0.009 outside the clay, whose radius at 0.52 is 0.355 against
            // the band's 0.364, so that the paint is not buried in the wall.
            m.Lathe(Cream, [(0.364f, 0.52f), (0.345f, 0.61f)], sides, 50);
            m.Lathe(Gloom, [(0.16f, 0.99f), (0.16f, 1.004f)], sides);
        }

        public void FruitBasket(Dice dice, float radius)
        {
            using var _ = m.Scaled(radius, radius, radius);
            m.Lathe(Straw * 0.9f, [(0.7f, 0), (1, 0.55f), (1.06f, 0.6f), (0.9f, 0.6f)], 8);
            var fruit = dice.Pick(Fruits);
            for (int i = 0; i < 6; i++)
            {
                // A step of 0.4 half turns is 72 degrees, which spaces five fruits evenly round
                // the rim; the sixth has no reach and sits over the middle at 1.05.
                var (sin, cos) = float.SinCosPi(i * 0.4f);
                var (reach, y) = i < 5 ? (0.55f, 0.72f) : (0, 1.05f);
                m.Blob(fruit * dice.Range(0.9f, 1.05f), sin * reach, y, cos * reach, 0.66f, 0.62f, 0.66f, sides: 6);
            }
        }

        /// <summary>An open sack with its rim rolled down, heaped with spice.</summary>
        public void SpiceSack(Dice dice, float height)
        {
            using var _ = m.Scaled(height, height, height);
            m.Lathe(
                Burlap * 1.15f,
                [(0.36f, 0), (0.47f, 0.2f), (0.42f, 0.68f), (0.5f, 0.72f), (0.48f, 0.86f), (0.4f, 0.84f)],
                9,
                60
            );
            // The heap starts 0.01 wider than the inner edge of the rim, at the same height, so no
            // gap shows between them.
            m.Lathe(dice.Pick(Spices), [(0.41f, 0.84f), (0.22f, 1.08f), (0.02f, 1.25f)], 9, 60);
        }

        /// <summary>A rolled rug, lying along x.</summary>
        public void RugRoll(Dice dice, float length)
        {
            m.Rod(dice.Pick(Dyes), new(-length / 2, 0.15f, 0), new(length / 2, 0.15f, 0), 0.15f, 8);
            m.BothSides(() => m.Rod(Cream, new(length * 0.3f, 0.15f, 0), new(length * 0.37f, 0.15f, 0), 0.156f, 8));
        }

        /// <summary>A spoked wheel about the origin, whose axle lies along z.</summary>
        public void CartWheel(float radius)
        {
            const int Spokes = 10;
            for (int i = 0; i < Spokes; i++)
            {
                using var _ = m.At(0, 0, 0, roll: i * 360f / Spokes);
                m.Box(PaleWood, 0, radius / 2, 0, 0.04f, radius, 0.04f);
                // Each spoke carries its own flat piece of rim. Ten pieces close the ring at 2 tan
                // 18° = 0.65 of the radius, so 0.66 makes them just overlap; another number of
                // spokes needs another length.
                m.Box(DarkWood * 1.2f, 0, radius - 0.035f, 0, radius * 0.66f, 0.07f, 0.08f);
            }
            m.Rod(Iron, new(0, 0, -0.08f), new(0, 0, 0.08f), 0.08f, 8);
        }
    }
}
