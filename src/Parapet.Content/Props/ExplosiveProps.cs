/*
 * Assembles explosive and leaking props from meshes, colliders and the controllers that set them
 * off. Both barrels start from Drum, which gives them a body that takes damage; each then adds its
 * own controller and what it releases. The tank, car and generator instead describe their pieces
 * as FlyingPart records and pass them to Burning with a toughness, a blast radius and a place for
 * the fire. Masses, kicks and spins are set here, while the shapes come from the model classes,
 * whose dimensions also size many of the boxes.
 */
using static Parapet.Content.Props.Wreckage;

namespace Parapet.Content.Props;

/// <summary>
/// Things that blow up or leak when shot, as loose trees with their origin on the ground. Those that take
/// <c>enemyHealth</c>, the health of a rifleman of their mission, stay as tough or as deadly through the campaign.
/// </summary>
public static class ExplosiveProps
{
    /// <summary>
    /// The generator uses this radius too.
    /// </summary>
    public const float BarrelBlastRadius = 4.5f;
    /// <summary>
    /// For the scout car and the fuel tank.
    /// </summary>
    public const float VehicleBlastRadius = 6;
    public const float GasRadius = 4.5f;

    // Two hits from the first rifle, and one from anything better.
    private const int BarrelHealth = 40;

    /// <summary>
    /// The drum's own health is fixed; enemyHealth goes only into the blast.
    /// </summary>
    public static SceneObject Barrel(int enemyHealth)
    {
        // One Variable, held by both the DamageReceiver and the Barrel, so that damage taken by
        // the one is seen by the other. Two separate ones would cut that link.
        var health = new Variable<int>(BarrelHealth);
        var blast = Blast(EffectTemplates.Blast, BarrelBlastRadius, enemyHealth);
        // Starts inactive, so that the blast, the scorch mark and the shards wait inside the drum
        // until it goes off.
        var remains = new SceneObject("BarrelRemains")
        {
            Active = false,
            Children = [blast.Object, Scorch(), .. BarrelShards()],
        };
        var barrel = Drum("ExplosiveBarrel", BarrelModels.Explosive, health);
        barrel.AddChild(remains);
        barrel.Add(
            new Barrel
            {
                health = health,
                explosionObject = remains,
                explosionTrigger = blast,
            }
        );
        return barrel;
    }

    /// <summary>Its gas kills a rifleman who stays in it for three seconds.</summary>
    public static SceneObject ToxicBarrel(int enemyHealth)
    {
        // The division drops the remainder, and the 1 added to each breath makes up for it: a
        // health of 100 gives 34 a breath, and three breaths take 102. At a hitRhythm of 1 that is
        // the three seconds.
        const int BreathsToKill = 3;
        var barrel = Drum("ToxicBarrel", BarrelModels.Toxic, new(BarrelHealth));
        var cloud = EffectTemplates.GasCloud.Build();
        barrel.AddChild(cloud.Object).LocalPosition = Vector3.Up * 0.6f;
        barrel.Add(
            new ToxicBarrelController
            {
                gassParicle = cloud,
                streamParticleTemplate = EffectTemplates.GasJet,
                layerMask = GameLayers.Enemy,
                lifeTime = 12,
                hitRhythm = 1,
                maxRadius = GasRadius,
                damage = enemyHealth / BreathsToKill + 1,
            }
        );
        return barrel;
    }

    /// <summary>2.8 m along x, 1.4 m deep and 1.9 m high.</summary>
    public static SceneObject FuelTank(int enemyHealth)
    {
        // The side of a square box around a round tank. At 1.26 against a diameter of 1.4 it cuts
        // down the empty corners.
        const float Width = FuelTankModel.Radius * 1.8f;
        Vector3 axis = Vector3.Up * FuelTankModel.AxisHeight;
        var tank = Burning(
            "FuelTank",
            enemyHealth,
            toughness: 1,
            VehicleBlastRadius,
            firePosition: new(0.3f, FuelTankModel.Radius - 0.1f, 0),
            new("Tank", FuelTankModel.Tank, axis, new(FuelTankModel.Length, Width, Width))
            {
                Mass = 400,
                Kick = new(0.6f, 8, 0.9f),
                Spin = new(1, 0.8f, 2.2f),
            },
            new("Hatch", FuelTankModel.Hatch, axis + Vector3.Up * 0.76f, new(0.5f, 0.2f, 0.5f))
            {
                Kick = new(-2, 13, -1),
            }
        );
        tank.Add(new MeshRenderer { Mesh = FuelTankModel.Cradle });
        // The cradle sits on the root and is not a FlyingPart, so it gets no kick. Its box ends at
        // 0.4, just under the tank's own box, which starts at 1.05 - 0.63 = 0.42; raising either
        // size could make them overlap.
        tank.Add(new BoxCollider { Centre = Vector3.Up * 0.2f, Size = new(2.2f, 0.4f, 1.4f) });
        // The root has a collider of its own, so it carries the same tag that FlyingPart.Build
        // gives to parts that are not loose.
        tank.Tag = Tags.ActiveEnvironment;
        return tank;
    }

    /// <summary>Faces +z; 1.9 m wide, 3.9 m long, and 1.25 m high below its windscreen.</summary>
    public static SceneObject ScoutCar(int enemyHealth, Paint? paint = null)
    {
        var colour = paint ?? PropPaints.Olive;
        return Burning(
            "ScoutCar",
            enemyHealth,
            toughness: 2,
            VehicleBlastRadius,
            firePosition: new(0, 1.2f, 1.1f),
            [
                new("Hull", ScoutCarModel.Hull(colour), default, new(1.62f, 0.85f, 3.7f))
                {
                    // The hull's mesh has its origin on the ground, so the box has to be lifted:
                    // it covers 0.375 to 1.225.
                    BoxCentre = Vector3.Up * 0.8f,
                    Mass = 900,
                    Kick = new(0.6f, 7, 0.3f),
                    Spin = new(-0.8f, 0.6f, 0.7f),
                },
                new("Bonnet", ScoutCarModel.Bonnet(colour), new(0, 1.24f, 1.2f), new(1.2f, 0.12f, 1.2f))
                {
                    Kick = new(-1, 11, 2.5f),
                },
                .. from side in (int[])[-1, 1] from z in (float[])[-1.17f, 1.22f] select Wheel(colour, side, z),
            ]
        );
    }

    /// <summary>1.6 m along x, 0.9 m deep and 1.4 m high.</summary>
    public static SceneObject Generator(int enemyHealth, Paint? paint = null)
    {
        var colour = paint ?? new Paint(0xE9A825, 0.2f, 0.7f);
        // Kept in a variable because it is used twice. The copy below negates x and z and turns by
        // 180 degrees, which is a half turn about the generator's middle; as the kick follows the
        // part's own axes, each panel flies off its own side.
        var panel = new FlyingPart(
            "Panel",
            GeneratorModel.Panel(colour),
            new(-0.25f, 0.62f, 0.44f),
            new(0.8f, 0.66f, 0.05f)
        )
        {
            Kick = new(0.5f, 5, 4),
        };
        return Burning(
            "Generator",
            enemyHealth,
            toughness: 1,
            BarrelBlastRadius,
            firePosition: new(0.1f, 1.15f, 0),
            new("Housing", GeneratorModel.Housing(colour), default, GeneratorModel.Size)
            {
                BoxCentre = Vector3.Up * GeneratorModel.Size.Y / 2,
                Mass = 300,
                Kick = new(0.6f, 4.5f, 0.3f),
                Spin = new(1, 1.5f, 1.4f),
            },
            new("FuelCan", GeneratorModel.FuelCan, new(-0.25f, 1.26f, 0), new(0.84f, 0.3f, 0.56f))
            {
                Kick = new(-1.5f, 10, 0.5f),
            },
            panel,
            panel with
            {
                Position = panel.Position * new Vector3(-1, 1, -1),
                Yaw = 180,
            }
        );
    }

    /// <summary>
    /// The turn by 180 degrees puts the left wheels' outer face outwards and flips their x and z
    /// kick as well. So 3.5 along x throws every wheel away from the car, and side * z comes out as
    /// z on both sides: front wheels go forwards, rear ones backwards. The lift is 5.22 at the
    /// front and 2.83 at the rear.
    /// </summary>
    private static FlyingPart Wheel(Paint paint, int side, float z) =>
        new(
            "Wheel",
            ScoutCarModel.Wheel(paint),
            new(side * 0.82f, ScoutCarModel.WheelRadius, z),
            new(0.28f, 0.76f, 0.76f)
        )
        {
            Yaw = side > 0 ? 0 : 180,
            Kick = new(3.5f, 4 + z, side * z),
            Spin = new(3, 1, -4),
        };

    /// <summary>
    /// The caller passes the health in, so that it can share it with a controller. The box is a
    /// little narrower than the drum, 0.6 against 0.63, as its corners would otherwise stick out
    /// further.
    /// </summary>
    private static SceneObject Drum(string name, Mesh mesh, Variable<int> health) =>
        new(name)
        {
            Tag = Tags.ActiveEnvironment,
            Components =
            [
                new MeshRenderer { Mesh = mesh },
                new BoxCollider
                {
                    Centre = Vector3.Up * BarrelModels.Height / 2,
                    Size = new(BarrelModels.Radius * 1.9f, BarrelModels.Height, BarrelModels.Radius * 1.9f),
                },
                new DamageReceiver { health = health },
            ],
        };

    /// <summary>
    /// Built loose, so they are free bodies in the debris layer from the start; what holds them
    /// back is the inactive parent that Barrel puts them in.
    /// </summary>
    private static IEnumerable<SceneObject> BarrelShards()
    {
        yield return new FlyingPart("Lid", BarrelModels.Lid, Vector3.Up * BarrelModels.Height, new(0.55f, 0.06f, 0.55f))
        {
            Kick = new(0.8f, 12, 0.5f),
        }.Build(isLoose: true);
        foreach (float yaw in (float[])[40, 150, 275])
        {
            // Turned by the same yaw as the shard itself, which puts it on the drum's skin facing
            // outwards. Its kick along z then leads away from the axis, with a lift of 6.4, 7.5 or
            // 8.75.
            Vector3 position = Quaternion.FromAngles(0, yaw) * new Vector3(0, BlastHeight, BarrelModels.Radius);
            yield return new FlyingPart("Shard", BarrelModels.Shard, position, new(0.32f, 0.42f, 0.05f))
            {
                Yaw = yaw,
                Kick = new(0, 6 + yaw / 100, 3.5f),
            }.Build(isLoose: true);
        }
    }
}
