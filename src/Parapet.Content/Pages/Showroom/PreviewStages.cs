/*
 * Builds the small scenes that are rendered into textures for the live previews: one for each of
 * three weapon types and one for soldiers. WeaponStage and SoldierStage each prepare a model and a
 * rotator, and Stage surrounds them with a turntable, a camera and a texture of their own. Build
 * gathers the results under one object, whose RenderSourceProvider lists them by kind.
 */
namespace Parapet.Content.Pages.Showroom;

/// <summary>The pool of stages behind the live previews. Only one page shows at a time, so one of each kind is enough.</summary>
public static class PreviewStages
{
    /// <summary>
    /// Serves both as the texture's size in pixels and as the size of the picture on the page, so
    /// the two keep the same proportions.
    /// </summary>
    public static readonly Vector2 WeaponSize = new(1080, 640);
    public static readonly Vector2 SoldierSize = new(900, 840);

    private const float FieldOfView = 20;
    private const float OutlineWidth = 6;

    public static SceneObject Build(ArsenalAssets arsenal)
    {
        var (rifles, snipers, machineGuns, soldiers) = (
            WeaponStage(arsenal),
            WeaponStage(arsenal),
            WeaponStage(arsenal),
            SoldierStage(arsenal)
        );
        return new("Preview stages")
        {
            Children = [rifles.Object, snipers.Object, machineGuns.Object, soldiers.Object],
            Components =
            [
                new RenderSourceProvider
                {
                    rifleSources = [rifles],
                    sniperSources = [snipers],
                    machineGunSources = [machineGuns],
                    agentSources = [soldiers],
                },
            ],
        };
    }

    // A gun's barrel points right and a little up, and it swings about that side view.
    private static WeaponRenderSource WeaponStage(ArsenalAssets arsenal)
    {
        // The limits lie 18 degrees either side of 90, the side view.
        var rotator = new ModelViewRotator
        {
            firstRotateAngle = 20,
            limitedAutoRotate = true,
            angleMin = 72,
            angleMax = 108,
        };
        // The tilt needs an object of its own above the slot: GunFraming shifts the slot along its
        // parent's z axis, so with the parent tilted the shift follows the barrel and the gun's
        // middle stays on the pivot.
        var tilt = new SceneObject("Tilt") { LocalAngles = new(-13, 0, 0) };
        var slot = Slot("Weapon", arsenal);
        tilt.AddChild(slot.Object).Add(new GunFraming { slot = slot });
        // GunFraming makes each gun one unit long, so this one distance suits them all.
        var stage = Stage("Weapon stage", WeaponSize, rotator, tilt, lookAt: new(-0.02f, -0.005f, 0), distance: 2.1f);
        return stage.Add(new WeaponRenderSource());
    }

    private static AgentRenderSource SoldierStage(ArsenalAssets arsenal)
    {
        // The limits lie 20 degrees either side of 180.
        var rotator = new ModelViewRotator
        {
            limitedAutoRotate = true,
            angleMin = 160,
            angleMax = 200,
        };
        var (hand, back, pistol) = (Slot("Hand", arsenal), Slot("Back", arsenal), Slot("Pistol", arsenal));
        var soldier = new SceneObject("Soldier")
        {
            Children = [hand.Object, back.Object, pistol.Object],
            Components = [new AgentView { agentModels = arsenal.agentModels }],
        };
        var stage = Stage("Soldier stage", SoldierSize, rotator, soldier, lookAt: new(0, 0.92f, 0), distance: 6.2f);
        return stage.Add(
            new AgentRenderSource
            {
                handWeaponView = hand,
                backWeaponView = back,
                backPistolView = pistol,
            }
        );
    }

    private static WeaponView Slot(string name, ArsenalAssets arsenal) =>
        new SceneObject(name).Add(new WeaponView { weaponModels = arsenal.weaponModels });

    private static SceneObject Stage(
        string name,
        Vector2 size,
        ModelViewRotator rotator,
        SceneObject model,
        Vector3 lookAt,
        float distance
    )
    {
        // Only the model hangs from the turntable. The camera is its sibling, so it stays still
        // while the model turns.
        var turntable = new SceneObject("Turntable") { Children = [model], Components = [rotator] };
        var view = Quaternion.FromAngles(pitch: 6, yaw: 0);
        // The camera steps back from lookAt along its own line of sight, which keeps that point in
        // the middle of the picture whatever the pitch or distance.
        var camera = new SceneObject("Camera")
        {
            LocalPosition = lookAt - view * Vector3.Forward * distance,
            LocalRotation = view,
            Components =
            [
                new Camera
                {
                    FieldOfView = FieldOfView,
                    Stage = turntable,
                    OutlineWidth = OutlineWidth,
                },
            ],
        };
        // A stage starts inactive, so it has to be switched on before it can show anything. The
        // texture's source gets the same rotator that turns the turntable.
        return new(name)
        {
            Active = false,
            Children = [turntable, camera],
            Components = [new RenderTextureSource { texture = new((int)size.X, (int)size.Y), rotator = rotator }],
        };
    }
}
