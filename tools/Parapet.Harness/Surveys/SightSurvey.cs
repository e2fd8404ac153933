namespace Parapet.Harness.Surveys;

/// <summary>
/// Plays a mission through in the real game and, at every cover, looks for each enemy of the fight as a player would:
/// turned towards him from cover, and again through the aim. Lists every enemy who is out of the picture there, or whom
/// the soldier's own body, his gun or his cover hides.
/// </summary>
public sealed class SightSurvey
{
    /// <summary>Within this many metres of the spot, scenery is the player's own cover.</summary>
    private const float CoverReach = 2.5f;

    /// <summary>A turn is done when the enemy lies this close to the middle of the picture, in degrees.</summary>
    private const float Aimed = 0.7f;

    /// <summary>The longest drags at a time, in screen units, which keep clear of the edge zones.</summary>
    private const float TurnReach = 300;
    private const float AimReach = 60;

    /// <summary>Time for the camera to come round after a turn, a rise or a zoom.</summary>
    private const float Settle = 0.5f;

    /// <summary>Of his head, chest and hips, this many must show.</summary>
    private const int ShownParts = 2;

    /// <summary>From the middle of his head to its top.</summary>
    private const float HeadRadius = 0.175f;

    /// <summary>Points down his body at which to see whether he shows.</summary>
    private const int HeightSamples = 36;

    /// <summary>The game's own window, whose height the figures are given in.</summary>
    private const float WindowHeight = 1110;

    private readonly GameHarness _game;
    private readonly Action<GameHarness, string>? _snap;
    private readonly List<string> _faults = [];
    private readonly Dictionary<Mesh, Geometry> _shapes = [];
    private readonly List<CastHit> _hits = [];
    private readonly List<float> _heights = [];
    private string _place = "";

    private SightSurvey(GameHarness game, Action<GameHarness, string>? snap) => (_game, _snap) = (game, snap);

    /// <summary>How tall each enemy looks from cover, turned towards him, in pixels of the game's own window.</summary>
    public IReadOnlyList<float> Heights => _heights;

    /// <summary>
    /// The mission is counted from 0. A base defense has no covers of its own to look from. <paramref name="snap"/>, if
    /// given, is shown every view that is looked through, with a name for it.
    /// </summary>
    public static List<string> FaultsOf(int mission, Action<GameHarness, string>? snap = null) =>
        Survey(mission, snap)._faults;

    /// <summary>As <see cref="FaultsOf"/>, keeping the heights of the enemies as well.</summary>
    public static SightSurvey Survey(int mission, Action<GameHarness, string>? snap = null)
    {
        using var game = GameHarness.Launch(atMission: mission);
        var survey = new SightSurvey(game, snap);
        var shared = game.Assets.Shared;
        game.World.AfterFrame = () => shared.playerHealth.Value = Math.Max(shared.playerHealth.Value, 1000);
        game.Pages.ToFight();
        var played = ChapterCatalogue.Chapters[mission / ChapterCatalogue.MissionsPerChapter].Missions[
            mission % ChapterCatalogue.MissionsPerChapter
        ];
        string name = played.Name;
        int looked = 0;
        while (survey.ReachCover())
        {
            survey._place = $"{name} (mission {mission + 1}), fight {++looked}";
            var subStep = Steps.CurrentStep.CurrentSubStep;
            survey.LookRound();
            survey.ClearFight(subStep);
        }
        // A fight he never stops at goes unseen.
        if (looked < played.Fights.Length)
            survey._faults.Add(
                $"{name} (mission {mission + 1}): only {looked} of its {played.Fights.Length} fights were looked at"
            );
        return survey;
    }

    /// <summary>The faults it found.</summary>
    public IReadOnlyList<string> Faults => _faults;

    private PlayerState State => _game.Assets.Combat.playerState.Value;
    private static StepController Steps => ChapterManager.Instance.CurrentLevelController.StepController;

    /// <summary>Runs on to the next cover where the player stays, and lets the camera settle there.</summary>
    private bool ReachCover()
    {
        while (true)
        {
            _game.RunUntil(() =>
                !_game.IsPlaying || !IsFighting || State is PlayerState.Cover or PlayerState.MachineGunIdle
            );
            if (!_game.IsPlaying || !IsFighting)
                return false;
            _game.Run(1.5f);
            if (State is PlayerState.Cover or PlayerState.MachineGunIdle)
                return true;
        }
    }

    private static bool IsFighting => Steps.CurrentStep.CurrentSubStep is CoverShooterSubStep;

    private void LookRound()
    {
        var subStep = Steps.CurrentStep.CurrentSubStep;
        bool isPost = subStep.coverModel.isMachinegun;
        // As he arrives, before he turns: whoever is in the picture must show.
        foreach (var (index, enemy) in Foes(subStep).Index())
        {
            if (IsInPicture(enemy))
                Check(
                    subStep,
                    enemy,
                    $"enemy {index + 1} ({Show(Measured(subStep, enemy.Object.Position))}) at first sight"
                );
        }
        foreach (var (index, enemy) in Foes(subStep).Index())
        {
            if (enemy.health.Value <= 0)
                continue;
            string who = $"enemy {index + 1} ({Show(Measured(subStep, enemy.Object.Position))})";
            float turnSpeed = isPost
                ? _game.Assets.Combat.machineGunAimSpeed.Value
                : _game.Assets.Combat.coverAimSpeed.Value;
            TurnTo(enemy, Screen.Centre, turnSpeed, TurnReach);
            Check(subStep, enemy, $"{who} from cover");
            _heights.Add(HeightOf(enemy));
            if (isPost)
                continue;

            var button = _game.WaitFor(TriggerControls.AimButtonName).ScreenCentre;
            _game.Press(button);
            _game.Run(Settle);
            if (State == PlayerState.Aim)
            {
                Check(subStep, enemy, $"{who} as he rises");
                bool hasSniper = _game.Assets.Shared.currentWeaponType.Value == WeaponModel.WeaponType.Sniper;
                var combat = _game.Assets.Combat;
                TurnTo(enemy, button, hasSniper ? combat.sniperAimSpeed.Value : combat.smgAimSpeed.Value, AimReach);
                if (enemy.health.Value > 0)
                    Check(subStep, enemy, $"{who} through the aim");
            }
            _game.Release();
            _game.TryRunUntil(() => State is PlayerState.Cover || !_game.IsPlaying, 4);
            _game.Run(Settle);
        }
    }

    /// <summary>
    /// Drags the view round until the enemy's chest lies in the middle, as far as the limits allow. A held pointer drags
    /// on from where it is; a free one is pressed at <paramref name="from"/> for each drag.
    /// </summary>
    private void TurnTo(EnemyController enemy, Vector2 from, float speed, float reach)
    {
        for (int tries = 0; tries < 8; tries++)
        {
            var camera = Camera.Main.Object;
            var facing = Quaternion.Conjugate(camera.Rotation) * camera.Position.DirectionTo(BodyOf(enemy)[1]);
            float yaw = float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z));
            float pitch = float.RadiansToDegrees(MathF.Atan2(facing.Y, facing.Flat.Length()));
            if (MathF.Abs(yaw) < Aimed && MathF.Abs(pitch) < Aimed)
                return;
            var drag = new Vector2(yaw, pitch) / DragAim.DegreesPerUnit(speed);
            if (drag.Length() > reach)
                drag = Vector2.Normalize(drag) * reach;
            bool isHeld = _game.IsPointerHeld;
            var start = isHeld ? _game.PointerPosition : from;
            if (!isHeld)
                _game.Press(start);
            for (int step = 1; step <= 10; step++)
            {
                _game.MoveTo(start + drag * step / 10);
                _game.Step();
            }
            _game.Run(Settle);
            if (!isHeld)
            {
                _game.Release();
                _game.Step();
            }
        }
    }

    private void Check(SubStep subStep, EnemyController enemy, string who)
    {
        _snap?.Invoke(_game, $"{_place} {who}");
        var camera = Camera.Main;
        var eye = camera.Object.Position;
        var spot = subStep.LastMovementPoint.Position;
        var frame = new Rect(Vector2.Zero, Screen.Size);
        var body = BodyOf(enemy);
        var seen = camera.ToScreen(body[0]);
        if (seen.Z <= 0 || !frame.Contains(seen.XY))
        {
            _faults.Add($"{_place}: {who} is out of the picture");
            return;
        }
        var player = PlayerController.Instance.Object.AllBelow<ModelRenderer>().Where(model => model.Enabled).ToArray();
        int shown = body.Count(part => !Crosses(player, eye, part) && CoverBetween(eye, part, spot) is null);
        if (shown < ShownParts)
        {
            string by = body.Any(part => Crosses(player, eye, part)) ? "the soldier" : "his cover";
            _faults.Add($"{_place}: {who} is hidden by {by}");
        }
    }

    /// <summary>
    /// How much of him shows from the top of his head down to the lowest part of him that nothing hides, on the screen
    /// and in pixels of the game's own window.
    /// </summary>
    private float HeightOf(EnemyController enemy)
    {
        var camera = Camera.Main;
        var eye = camera.Object.Position;
        var (top, feet) = (BodyOf(enemy)[0] + Vector3.Up * HeadRadius, enemy.Object.Position);
        var shown = Enumerable
            .Range(0, HeightSamples + 1)
            .Select(i => Vector3.Lerp(top, feet, i / (float)HeightSamples))
            .Where(point => !IsBehindScenery(eye, point))
            .Select(point => camera.ToScreen(point).Y)
            .ToArray();
        return shown.Length == 0 ? 0 : (shown.Max() - shown.Min()) * WindowHeight / Screen.Height;
    }

    private bool IsBehindScenery(Vector3 eye, Vector3 point)
    {
        PhysicsQuery.SphereAll(
            eye,
            0.02f,
            eye.DirectionTo(point),
            Vector3.Distance(eye, point),
            GameLayers.Scenery,
            _hits
        );
        return _hits.Count > 0;
    }

    /// <summary>The living enemies of the cover, and those of its step who belong to no cover in particular.</summary>
    private static EnemyController[] Foes(SubStep subStep) =>
        [
            .. Steps.CurrentStep.Targets.Where(enemy =>
                enemy.health.Value > 0
                && enemy.Object.FindAbove<SubStep>() is var owner
                && (owner is null || owner == subStep)
            ),
        ];

    private static bool IsInPicture(EnemyController enemy)
    {
        var seen = Camera.Main.ToScreen(BodyOf(enemy)[0]);
        return seen.Z > 0 && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY);
    }

    /// <summary>The middle of his head, his chest and his hips.</summary>
    private static Vector3[] BodyOf(EnemyController enemy)
    {
        var bones = enemy.Object.FindBelow<SkinnedRenderer>()!.Bones;
        return
        [
            bones[(int)Bone.Head].ToWorld(Ragdoll.HeadCentre),
            bones[(int)Bone.Chest].ToWorld(new(0, 0.15f, 0)),
            bones[(int)Bone.Hips].Position,
        ];
    }

    private Vector3? CoverBetween(Vector3 eye, Vector3 part, Vector3 spot)
    {
        PhysicsQuery.SphereAll(
            eye,
            0.02f,
            eye.DirectionTo(part),
            Vector3.Distance(eye, part),
            GameLayers.Scenery,
            _hits
        );
        return _hits
            .Select(hit => (Vector3?)hit.Point)
            .FirstOrDefault(point => (point!.Value - spot).Flat.Length() < CoverReach);
    }

    /// <summary>Whether the line from the eye to the point passes through any triangle of those models.</summary>
    private bool Crosses(ModelRenderer[] models, Vector3 eye, Vector3 point)
    {
        var way = point - eye;
        foreach (var model in models)
        {
            if (!_shapes.TryGetValue(model.Mesh, out var shape))
                _shapes[model.Mesh] = shape = model.Mesh.Build();
            var bones = (model as SkinnedRenderer)?.Bones;
            var pose = bones?.Select(bone => bone.WorldMatrix).ToArray() ?? [model.Object.WorldMatrix];
            var (corners, indices) = (shape.Vertices, shape.Indices);
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = Place(corners[indices[i]]);
                var b = Place(corners[indices[i + 1]]);
                var c = Place(corners[indices[i + 2]]);
                if (Meets(eye, way, a, b, c))
                    return true;
            }

            Vector3 Place(Vertex corner) => Vector3.Transform(corner.Position, pose[bones is null ? 0 : corner.Bone]);
        }
        return false;
    }

    /// <summary>Whether the segment from <paramref name="origin"/> along <paramref name="way"/> meets the triangle.</summary>
    private static bool Meets(Vector3 origin, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        float det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f)
            return false;
        var t = origin - a;
        float u = Vector3.Dot(t, p) / det;
        if (u is < 0 or > 1)
            return false;
        var q = Vector3.Cross(t, ab);
        float v = Vector3.Dot(way, q) / det;
        if (v < 0 || u + v > 1)
            return false;
        float along = Vector3.Dot(ac, q) / det;
        return along is > 0 and < 1;
    }

    private static Vector3 Measured(SubStep subStep, Vector3 point)
    {
        var spot = subStep.LastMovementPoint;
        return Quaternion.Conjugate(spot.Rotation) * (point - spot.Position);
    }

    private static string Show(Vector3 point) =>
        FormattableString.Invariant($"{point.X:0.#}, {point.Y:0.#}, {point.Z:0.#}");

    /// <summary>
    /// Kills whoever is left of the fight looked at. If the look round shot them all, the next step has already begun
    /// and the soldier may be on his way there: its men are left to be looked at in turn.
    /// </summary>
    private void ClearFight(SubStep looked)
    {
        _game.Release();
        if (Steps.CurrentStep.CurrentSubStep != looked)
            return;
        foreach (var enemy in Foes(looked))
            enemy.Object.Get<DamageReceiver>().ToxicHit(enemy.health.Value);
        _game.RunUntil(() => !_game.IsPlaying || State is PlayerState.Running);
    }
}
