/*
 * Creates the mission's viewpoints as virtual cameras under one root, next to the main camera and
 * its director. Priorities rise from Far at 10 to End and Kill at 100, and only Far starts
 * enabled; the others wait for the component that holds them to turn them on. The constructor
 * leaves the follow and look-at points of Far and Death open, and PlayerRig fills them in. Blends
 * matches cameras by name, so the names given here and there must agree.
 */
namespace Parapet.Content.Scenes.Player;

/// <summary>The main camera of a mission, and the viewpoints that compete for it, weakest first.</summary>
public sealed class MissionCameras
{
    public const string PostName = "Post";
    /// <summary>
    /// Lies between Aim at 30 and Death at 50, so a post's camera outranks aiming but gives way to
    /// the player's death.
    /// </summary>
    public const int PostPriority = 40;

    /// <summary>
    /// With the rig's chase target 2.05 up and 0.2 ahead, the view drops 0.65 over a distance of
    /// 5.7, which is about 6.5 degrees downwards.
    /// </summary>
    private static readonly Vector3 ChaseOffset = new(0, 2.7f, -5.5f);

    public MissionCameras(RunAssets assets)
    {
        // Root and Director already exist here, as property initialisers run before the
        // constructor's body.
        Root.AddChild(new SceneObject("Main") { Components = [new Camera(), Director] });
        Far = Add(nameof(Far), priority: 10, fieldOfView: 60);
        Far.Enabled = true;
        Far.Object.Add(
            new FollowOffset
            {
                Offset = ChaseOffset,
                Damping = 0.35f,
                TurnLag = 1.9f,
                DescentLag = 3.5f,
            }
        );
        Step = Add(nameof(Step), priority: 20);
        Step.LookAt = Root.AddChild("StepTarget");
        Aim = Add(nameof(Aim), priority: 30);
        // The values are degrees of pitch, yaw and roll, so a shot mostly rolls the picture, by up
        // to 0.22.
        AddShake(assets, Aim, new(0.07f, 0.06f, 0.22f));
        Death = Add(nameof(Death), priority: 50);
        AddBoom(Far, reach: 4);
        AddBoom(Aim, reach: 3.4f);
        AddBoom(Death, reach: 3);
        BulletTime = Add(nameof(BulletTime), priority: 60, fieldOfView: 50);
        BulletTime.Object.Add(new BulletChase { camera = BulletTime });
        End = Add(nameof(End), priority: 100, fieldOfView: 68);
        Kill = Add(nameof(Kill), priority: 100, fieldOfView: 70);
        // These two show the victim and not the player, so both read the last enemy's position
        // from the shared variable.
        foreach (var camera in (VirtualCamera[])[End, Kill])
            camera.Object.Add(new VictimView { camera = camera, lastEnemyPosition = assets.Combat.lastEnemyPosition });
    }

    public SceneObject Root { get; } = new("Cameras");
    public CameraDirector Director { get; } = new();
    public VirtualCamera Far { get; }
    public VirtualCamera Step { get; }
    public VirtualCamera Aim { get; }
    public VirtualCamera Death { get; }
    public VirtualCamera BulletTime { get; }
    public VirtualCamera End { get; }
    public VirtualCamera Kill { get; }

    /// <summary>
    /// Each entry gives the seconds from one camera to another, and a pair without an entry takes
    /// the default: Far to Aim matches none and lasts 0.75. Zero is a cut, so cutsToCover makes the
    /// change to Step instant.
    /// </summary>
    public static CameraBlends Blends(bool cutsToCover) =>
        new(
            defaultSeconds: 0.75f,
            (CameraBlends.Any, nameof(BulletTime), 0),
            (nameof(BulletTime), CameraBlends.Any, 0),
            (CameraBlends.Any, nameof(Kill), 0),
            (nameof(Kill), CameraBlends.Any, 0),
            (CameraBlends.Any, nameof(Step), cutsToCover ? 0 : 0.75f),
            (nameof(Step), nameof(Aim), 0.1f),
            // He bolts sideways out of cover, and a slower blend would lose him.
            (CameraBlends.Any, nameof(Far), 0.4f),
            // He falls slowly enough to be followed, from the aim's close view out to where he lies.
            (CameraBlends.Any, nameof(Death), 1f),
            (nameof(Death), CameraBlends.Any, 0.5f),
            (PostName, nameof(End), 0),
            (CameraBlends.Any, nameof(End), 1.4f)
        );

    /// <summary>Makes a camera shake with each of the player's shots, by up to that much pitch, yaw and roll.</summary>
    public static void AddShake(RunAssets assets, VirtualCamera camera, Vector3 degrees)
    {
        camera.Object.Add(new CameraNoise { Amplitude = degrees });
        camera.Object.Add(
            new CameraShakeEffect { fireEvent = assets.Combat.fireEvent, isBulletTime = assets.Shared.isBulletTime }
        );
    }

    /// <summary>
    /// The boom tests against scenery alone, so characters are no obstacle to it. It is public, as
    /// AddShake is, for cameras made outside this class.
    /// </summary>
    public static void AddBoom(VirtualCamera camera, float reach) =>
        camera.Object.Add(new CameraBoom { Reach = reach, Obstacles = GameLayers.Scenery });

    /// <summary>
    /// The camera starts disabled, because an enabled one would compete for the picture at once by
    /// its priority.
    /// </summary>
    private VirtualCamera Add(string name, int priority, float fieldOfView = WeaponController.WideFieldOfView) =>
        Root.AddChild(name)
            .Add(
                new VirtualCamera
                {
                    Priority = priority,
                    FieldOfView = fieldOfView,
                    Enabled = false,
                }
            );
}
