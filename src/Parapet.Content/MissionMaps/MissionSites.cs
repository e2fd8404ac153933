/*
 * Assembles one site of the mission map as a tree of scene objects and hands its parts to a
 * MissionView. Build puts a root at the site's board position and makes the flag first, because
 * the number badge on the pole reads the flag's mesh to tell whether the site is taken. Camera,
 * target ring, squad places and two defenders then hang from the same root, placed with
 * BoardLayout and SiteScenery so that they line up with the still scenery. Both flag meshes are
 * static and shared by the sites.
 */
namespace Parapet.Content.MissionMaps;

/// <summary>The live parts of a site: camera, flag, defenders, the squad's places and the marks of the attack.</summary>
public static class MissionSites
{
    private const float CameraDistance = 18.5f;
    private const float CameraPitch = 44;
    private const float FieldOfView = 40;

    private static readonly Mesh OurFlag = Banner(
        "Our flag",
        new(0x1E8CFF),
        [(0, 0.13f), (0.13f, -0.02f), (0.13f, -0.11f), (0, 0.02f), (-0.13f, -0.11f), (-0.13f, -0.02f)]
    );
    private static readonly Mesh TheirFlag = Banner(
        "Their flag",
        new(0xE82430),
        [(-0.13f, 0.1f), (0, 0.04f), (0.13f, 0.1f), (0, -0.13f)]
    );

    public static MissionView Build(MapTheme theme, int site)
    {
        var root = new SceneObject($"Site {site + 1}") { LocalPosition = BoardLayout.Site(site) };
        var flag = Flag(root, site);
        // The badge asks this again whenever it is drawn, so assigning usFlag to the renderer is
        // what turns the number into a tick.
        flag.Object.AddChild(SitePins.Number(site, isTaken: () => flag.flagMeshRenderer.Mesh == OurFlag));
        return root.Add(
            new MissionView
            {
                virtualCamera = View(root, theme, site),
                borderLine = root.AddChild(Target()),
                attackSoldierTargetPoints = SquadPlaces(root, site),
                flagController = flag,
                defenceSoldiers = [Defender(root, site, -0.27f), Defender(root, site, 0.27f)],
            }
        );
    }

    private static VirtualCamera View(SceneObject root, MapTheme theme, int site)
    {
        // A third of the way from the site to the squad's post, which keeps both ends of the fight
        // near the middle.
        var focus = Vector3.Lerp(BoardLayout.Site(site), BoardLayout.SquadPost(site), 0.33f) - Vector3.Forward * 0.3f;
        var aim = Quaternion.FromAngles(CameraPitch, 0);
        var eye = root.AddChild("Camera");
        // Backs away from the focus along the view direction, so the focus stays central: at 44
        // degrees, 18.5 units put the eye about 12.9 above it and 13.3 away along the ground.
        eye.SetPose(focus - aim * Vector3.Forward * CameraDistance, aim);
        eye.Add(
            new CameraNoise
            {
                Gain = 1,
                Frequency = 0.06f,
                Amplitude = new(0.3f, 0.3f, 0),
            }
        );
        return eye.Add(new VirtualCamera { FieldOfView = FieldOfView, Enabled = false });
    }

    private static SceneObject Target()
    {
        var ring = new GroundMark
        {
            Corners = 36,
            Colour = Rgba.Hex(0xFFE04A),
            Rings = [(0.75f, 0), (1.06f, 0.4f), (1.07f, 1), (1.15f, 1), (1.22f, 0)],
        };
        var wave = new GroundMark { Corners = 36, Rings = [(0.95f, 0), (1.12f, 1), (1.15f, 0)] };
        // Lifted clear of the road disc that SiteScenery lays at the same centre, whose top is
        // only 0.012 high.
        var target = new SceneObject("Target") { LocalPosition = Vector3.Up * 0.045f, Components = [ring] };
        target.AddChild(MapLife.Birds());
        target.AddChild("Wave").Add(wave);
        return target.Looping(
            1.6f,
            turn =>
            {
                // Halfway through a turn the wave is 1.375 times its size at 0.4 opacity. It has
                // faded to nothing by the end, which hides the jump back to size 1.
                wave.Object.LocalScale = new(1 + 0.5f * Ease.OutQuad(turn));
                wave.Colour = ring.Colour.WithAlpha(0.8f * (1 - turn));
            }
        );
    }

    private static PointContainer SquadPlaces(SceneObject root, int site)
    {
        var line = root.AddChild("Squad places");
        // The places are children of this turned object, so the formation's offsets are measured
        // along the line of attack.
        line.SetPose(BoardLayout.SquadPost(site), SiteScenery.LineOfAttack(site));
        foreach (var place in MapFigures.Formation)
            line.AddChild("Place", place);
        return line.Add(new PointContainer());
    }

    private static MapSupportSoldier Defender(SceneObject root, int site, float offset)
    {
        // The line of attack runs from squad to site, so a half turn makes the defenders face the
        // squad.
        var facing = SiteScenery.LineOfAttack(site) * Quaternion.About(Vector3.Up, 180);
        var soldier = MapFigures.Defender(site, isLeader: offset > 0);
        root.AddChild(soldier.Object);
        // The root is not rotated, so the offset is turned here: 0.27 to either side and 0.30
        // towards the squad, inside the sandbag arc of radius 0.77.
        soldier.Object.LocalPosition = facing * new Vector3(offset, 0, SiteScenery.DefenceLine - 0.05f);
        soldier.Object.LocalRotation = facing;
        return soldier;
    }

    private static FlagController Flag(SceneObject root, int site)
    {
        // Foot and scale must match those SiteScenery.Add uses for the pole itself, or the cloth
        // would hang beside it.
        var pole = root.AddChild("Flagpole");
        (pole.Position, pole.LocalScale) = (SiteScenery.FlagFoot(site), new(SiteScenery.PoleScale));
        var hoist = pole.AddChild("Hoist", Vector3.Up * FlagController.RaisedHeight);
        var cloth = hoist.AddChild("Cloth");
        // It flies towards the road, clear of the site's building.
        float heading = BoardLayout.SideOf(site) > 0 ? 180 : 0;
        cloth.Looping(
            1.7f,
            turn =>
            {
                // Swings 13 degrees either way. Adding the site shifts odd sites by half a cycle,
                // so neighbours swing in opposite directions.
                cloth.LocalAngles = new(0, heading + 13 * float.SinPi(2 * turn + site), 0);
                cloth.LocalScale = new(1, 1, 1 + 0.6f * float.SinPi(4 * turn));
            }
        );
        return pole.Add(
            new FlagController
            {
                usFlag = OurFlag,
                enemyFlag = TheirFlag,
                flagMeshRenderer = cloth.Add(new MeshRenderer { Mesh = TheirFlag }),
                flagParent = hoist,
            }
        );
    }

    private static Mesh Banner(string name, Paint colour, (float, float)[] emblem) =>
        MeshBuilder.Recipe(
            name,
            m =>
            {
                const int Strips = 9;
                for (int i = 0; i < Strips; i++)
                    m.Sheet(
                        colour with
                        {
                            Glow = 0.4f,
                        },
                        Fold(i, 0),
                        Fold(i, 0.42f),
                        Fold(i + 1, 0.42f),
                        Fold(i + 1, 0)
                    );
                using (m.At(0.3f, 0.21f, 0))
                    m.ExtrudeFront(new Paint(0xFFFFFF, glow: 0.5f), 0.06f, 0, emblem);

                // Strip i ends where strip i + 1 begins, so the sheets join. The wave is 0 at the
                // pole and grows with the square of the distance: strip 8 is pushed about 0.035
                // out of the plane.
                static Vector3 Fold(int strip, float y) =>
                    new(0.02f + strip * 0.07f, y - 0.004f * strip, 0.0006f * strip * strip * float.SinPi(strip / 2.2f));
            }
        );
}
