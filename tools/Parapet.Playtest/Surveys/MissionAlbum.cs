/*
 * Builds a mission's scenery without a played level and saves pictures of each fight: the longest
 * run up to it, the view from cover, and the view when aiming. Take opens the setting, the
 * layout's scenery and one shared camera as a scene, then goes through the fights in order. For
 * each it has Cast build the figures, and removes them before the next. The local Snap moves the
 * camera, steps the runtime and writes the file.
 */
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Surveys;

/// <summary>Pictures of a mission's scenery for its designer, with figures standing at every post and no game running.</summary>
public static class MissionAlbum
{
    private const float CoverFieldOfView = 55;
    private const float AimFieldOfView = 25;

    public static void Take(GameWindow window, Mission mission, Setting setting, string pathPrefix)
    {
        using var run = new Runtime(new Surroundings().CreateHost());
        var layout = new MissionLayout(mission, setting, difficulty: 0);
        var camera = new SceneObject("Camera").Add(new Camera());
        var scene = setting.BuildScene();
        // The scene must be open before the fights, because each cast is added to the active one.
        SceneLoader.Open(new("Setting", [() => scene, () => layout.Scenery, () => camera.Object]));

        // A train's scenery waits for a level to tell it where the player starts, and here there is none.
        scene.FindBelow<FloatingAreaController>()?.SwapBehind(layout.Fights[0].Run[0]);
        scene.FindBelow<DistanceChecker>()?.SelectWagons(layout.Fights[0].Run[0]);

        foreach (var (index, fight) in layout.Fights.Index())
        {
            // Pairs each point of the run with the next and keeps the longest stretch: points at
            // 0, 4 and 12 metres along a line give stretches of 4 and 8, and the second is
            // pictured. A run needs at least two points, or MaxBy has nothing to choose from and
            // throws.
            var (from, to) = fight
                .Run.Zip(fight.Run.Skip(1))
                .MaxBy(stretch => Vector3.Distance(stretch.First, stretch.Second));
            var behind = from + Vector3.Up * 2.6f;
            // The target lies 10 units along the run and 1 below the eye, so the camera looks
            // slightly down. The figures are not added until after this picture.
            Snap($"{index + 1}a-run", behind, behind + (to - from).Flat.Normalized * 10 - Vector3.Up, CoverFieldOfView);

            var cast = SceneLoader.Active.Add(Cast(fight));
            var cover = LevelTemplates.CoverOf(fight);
            var eye = CoverViews.Eye(cover);
            // The cover's own offset from follow point to aim point gives the direction. Eye and
            // target are both in the spot's local space until ToWorld places them.
            var ahead = eye + cover.coverCameraAimPosition - cover.coverCameraFollowPosition;
            Snap($"{index + 1}b-cover", fight.Spot.ToWorld(eye), fight.Spot.ToWorld(ahead), CoverFieldOfView);
            var enemy = fight.Enemies[^1].Posts[0].Position;
            // Turns a copy of the spot to face the last enemy's first post, so that the eye swings
            // round with the player instead of staying where the cover view had it.
            var swung = fight.Spot with { Yaw = Quaternion.Looking(enemy - fight.Spot.Position).Angles.Y };
            Snap($"{index + 1}c-aim", swung.ToWorld(eye), enemy + Vector3.Up, AimFieldOfView);
            // Without this the figures of one fight would still stand in the pictures of the next.
            cast.Destroy();
        }

        void Snap(string name, Vector3 eye, Vector3 target, float fieldOfView)
        {
            camera.FieldOfView = fieldOfView;
            camera.Object.Position = eye;
            camera.Object.LookAt(target);
            // The steps come after the camera is placed, so the scene has been updated with the
            // new view before it is pictured.
            run.Step(0.1f);
            run.Step(0.1f);
            window.SavePicture(run, $"{pathPrefix}-{name}.png");
            Console.WriteLine($"{Path.GetFileName(pathPrefix)}-{name}: {window.Statistics}");
        }
    }

    /// <summary>
    /// Puts each figure at its first post only, and an enemy with no kind of its own is dressed as
    /// a rifleman.
    /// </summary>
    private static SceneObject Cast(FightLayout fight) =>
        new("Cast")
        {
            Children =
            [
                Standing(Wardrobe.Of(SoldierId.Ranger), fight.Spot.Position, fight.Spot.Yaw),
                .. fight.Allies.Select(ally =>
                    Standing(Wardrobe.Of(SoldierId.Scout), ally.Posts[0].Position, ally.Posts[0].Yaw)
                ),
                .. fight.Enemies.Select(enemy =>
                    Standing(Wardrobe.Of(enemy.Kind ?? EnemyKind.Rifleman), enemy.Posts[0].Position, enemy.Posts[0].Yaw)
                ),
            ],
        };

    /// <summary>
    /// The model hangs below a plain object that carries position and yaw, so its own transform is
    /// left alone.
    /// </summary>
    private static SceneObject Standing(Outfit outfit, Vector3 position, float yaw) =>
        new("Figure")
        {
            LocalPosition = position,
            LocalAngles = new(0, yaw, 0),
            Children = [new Figure(outfit, MapMoves.Graph).Model],
        };
}
