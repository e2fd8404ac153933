namespace Parapet.Content.Props;

/// <summary>A tripod for the player's machine gun. Its origin is the soldier's spot, and +z faces the enemy.</summary>
public static class MachineGunPost
{
    private const float RecoilTravel = 0.05f;
    private const float RecoilSeconds = 0.09f;

    /// <summary>A mounted gun is seen end-on, so it is larger than life in order to read.</summary>
    private const float GunScale = 1.6f;

    /// <summary>Where the gun's grip is.</summary>
    private static readonly Vector3 Mount = new(0.1f, 1.25f, 0.55f);

    /// <summary>Where the camera is, from the grip. It swings with the gun, and shots run along its line of sight.</summary>
    private static readonly Vector3 Eye = new(0.24f, 0.92f, -3.9f);
    private static readonly Mesh Tripod = MeshBuilder.Recipe("Tripod", DrawTripod, occlusionGrain: 0.02f);

    public static SceneObject Build(RunAssets assets)
    {
        var (combat, weapons) = (assets.Combat, assets.Arsenal.weaponSystem);
        var post = new SceneObject(nameof(MachineGunPost)) { Components = [new MeshRenderer { Mesh = Tripod }] };
        var mount = post.AddChild("Mount", Mount);
        post.Add(
            new MachineGunController
            {
                stepDirection = post,
                angleLimits = combat.angleLimits,
                cameraAimPivot = mount.AddChild("LineOfFire", Eye with { Z = -1 }),
                fireEvent = combat.fireEvent,
                layerMask = GameLayers.PlayerShots,
                virtualCamera = AddCamera(assets, post),
                weaponView = mount.Add(new WeaponView { weaponModels = weapons.weaponModels }),
                currentMachineGunIndex = weapons.currentMachineGunIndex,
                isTouching = combat.isTouching,
                isTouchDown = combat.isTouchDown,
                mousePosition = combat.mousePosition,
                aimSpeedVariable = combat.machineGunAimSpeed,
                playerState = combat.playerState,
                isPlaying = assets.Shared.isPlaying,
                fireRateCalculator = combat.fireRateCalculator,
                weaponSystem = weapons,
                bulletCount = combat.bulletCount,
                machineGunReloadDuration = combat.machineGunReloadDuration,
                reloadPercentage = combat.reloadPercentage,
                fireRateSpeed = 9,
                maxSprayAngle = 0.8f,
            }
        );
        return post;
    }

    /// <summary>Gives a machine gun's template the camera pivots that a post needs, and a jolt for each shot.</summary>
    public static void FitForMounting(SceneObject gun, GunModel model)
    {
        gun.Add(
            new MachineGunCameraPivotContainer
            {
                followPivot = gun.AddChild("Eye", Eye),
                aimPivot = gun.AddChild("Sight", Eye + Ballistics.Range * Vector3.Forward),
            }
        );
        model.Root.LocalScale = new(GunScale);
        MovingPart[] parts = [.. model.Root.AllBelow<MovingPart>()];
        var jolt = new PropClip("Jolt", RecoilSeconds, seconds => Cycle(seconds / RecoilSeconds))
        {
            Trigger = MachineGunController.FireAnimationKey,
        };
        gun.Add(Animator.ForProp(jolt));

        void Cycle(float phase)
        {
            model.Root.LocalPosition = new(0, 0, RecoilTravel * (phase - 1));
            foreach (var part in parts)
                part.Cycle(phase);
        }
    }

    private static VirtualCamera AddCamera(RunAssets assets, SceneObject post)
    {
        var camera = post.AddChild(new SceneObject(MissionCameras.PostName) { Active = false })
            .Add(
                new VirtualCamera
                {
                    Priority = MissionCameras.PostPriority,
                    FieldOfView = MachineGunController.WideFieldOfView,
                }
            );
        MissionCameras.AddShake(assets, camera, new(0.16f, 0.12f, 0.35f));
        MissionCameras.AddBoom(camera, reach: 2.4f);
        return camera;
    }

    private static void DrawTripod(MeshBuilder m)
    {
        var steel = new Paint(0x4A5263, 0.5f);
        var olive = new Paint(0x5C6B3C, 0.2f, 0.4f);
        var head = Mount + new Vector3(0, -0.02f, 0.2f);
        var hub = head with { Y = 0.78f };
        m.Rod(steel, hub, head, 0.03f, 8);
        m.Rod(olive, hub - 0.08f * Vector3.Up, hub + 0.08f * Vector3.Up, 0.07f, 10);
        m.Box(olive, head.X, head.Y - 0.02f, head.Z, 0.12f, 0.08f, 0.16f, 0.015f);
        foreach (float yaw in (float[])[0, 112, -112])
        {
            var foot = hub.Flat + Quaternion.FromAngles(0, yaw) * new Vector3(0, 0.02f, 0.52f);
            m.Rod(olive, hub, Vector3.Lerp(hub, foot, 0.6f), 0.03f, 8);
            m.Rod(steel, hub, foot, 0.02f, 8);
            m.Box(steel, foot.X, foot.Y, foot.Z, 0.12f, 0.04f, 0.12f, 0.01f);
        }
        using var _ = m.At(0.62f, 0.12f, 0.05f, yaw: 18);
        m.Box(olive, 0, 0, 0, 0.2f, 0.24f, 0.36f, 0.015f);
        m.Box(olive * 0.8f, 0, 0.12f, 0, 0.22f, 0.04f, 0.38f, 0.01f);
        m.Box(new(0xF2C14E), 0, 0, 0, 0.205f, 0.05f, 0.24f);
    }
}
