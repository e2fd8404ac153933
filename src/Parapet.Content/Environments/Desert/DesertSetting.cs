namespace Parapet.Content.Environments.Desert;

/// <summary>A desert town at noon.</summary>
public sealed class DesertSetting : Setting
{
    private const int MesaCount = 22;

    private static readonly Paint Sand = new(0xE4BA80, grain: 0.85f);

    public override SceneObject BuildScene() =>
        new("Desert")
        {
            Components =
            [
                new Atmosphere(),
                new MeshRenderer { Mesh = MeshBuilder.Recipe("Mesas", Mesas), CastsShadow = false },
            ],
            Children = [EffectTemplates.Weather(WeatherKind.Dust)],
        };

    public override void Surround(Site site)
    {
        site.Ground(Earth);
        site.Scatter(new(Radius: 3.7f, Height: 9, Reach: 22) { FacesAction = true }, House);
        site.Scatter(
            new(Radius: 2.8f, Height: 4.5f, Reach: 14) { FacesAction = true },
            new DesertHouse(4.2f, 4.2f, 1).Build
        );
        site.Scatter(new(Radius: 0.5f, Height: 9, Reach: 16) { Spacing = 11 }, DesertPlants.Palm);
        site.Scatter(new(Radius: 0.7f, Height: 1, Reach: 2) { Spacing = 6 }, Clutter);
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 3) { Spacing = 4 }, DesertPlants.Shrub);
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 1) { Spacing = 2 }, Pebbles);
    }

    private static Paint Earth(GroundSpot spot)
    {
        float rut = MathF.Exp(-Ease.InQuad((spot.ToRoad - 0.8f) / 0.35f));
        return Sand.Mix(new(0xCFA272), MathF.Max(1.1f - spot.ToRoad * 0.3f, 0.25f) + (spot.Patches(1.8f) - 0.5f) * 0.9f)
            .Mix(new(0xA87A50), rut * 0.3f);
    }

    private static void House(Site site) =>
        new DesertHouse(site.Dice.Range(4.8f, 6.4f), site.Dice.Range(4.6f, 5.6f), site.Dice.Range(1, 4)).Build(site);

    private static void Clutter(Site site) =>
        site.Dice.Pick<SetPiece>([Supplies.Crate, Supplies.Tyres, Supplies.Drum(0x3A7FA8)])(site);

    private static void Pebbles(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                for (int i = 0; i < 2; i++)
                {
                    float size = dice.Range(0.05f, 0.17f);
                    using var _ = m.At(dice.Range(-0.8f, 0.8f), 0, dice.Range(-0.8f, 0.8f));
                    m.Rock(
                        dice,
                        Sand.Mix(Materials.Stone, dice.Fraction()) * dice.Range(0.78f, 1),
                        size,
                        size * 0.45f,
                        sides: 4
                    );
                }
            }
        );

    private static void Mesas(MeshBuilder m)
    {
        var dice = new Dice(MesaCount);
        for (int i = 0; i < MesaCount; i++)
        {
            using var _ = m.At(
                Quaternion.FromAngles(0, i * 360f / MesaCount) * Vector3.Forward * dice.Range(260f, 380f) - Vector3.Up
            );
            m.Rock(dice, new(0xB8862E), dice.Range(60f, 130f), dice.Range(26f, 55f), sides: 11);
        }
    }
}
