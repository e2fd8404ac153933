namespace Parapet.Content.Chapters.Layout;

/// <summary>Turns a mission's layout into a level that the rules can play.</summary>
public static class LevelTemplates
{
    private const float SneakSpeed = 3.4f;
    private const float SteepestView = 15;
    private const float LevelViewPitch = 2;

    /// <summary>A fight's shots land a dozen impacts of a kind at once, and a wave's soldiers arrive together.</summary>
    private const int EffectsEach = 12;

    /// <summary>
    /// A volley at the player lands most of its misses in the ground about him, more at once than any kind: the snow
    /// base's eighth mission has had more than 24 playing together.
    /// </summary>
    private const int GroundImpactsEach = 28;

    /// <summary>The player's own wounds, of which a volley lands a few at once.</summary>
    private const int CloseImpactsEach = 4;

    /// <summary>More than the cries that a fight's volleys and wounds have waiting at once.</summary>
    private const int CriesEach = 16;

    /// <summary>Of each shot's variants: a wave's heavy gunners have rung out seven of one at once.</summary>
    private const int ShotVoices = 10;

    /// <summary>The tension under the soldiers' bars plays once for all, and not again until it has faded out.</summary>
    private const int TensionVoices = 1;

    public static SceneObject Build(RunAssets assets, Mission mission, Setting setting)
    {
        var layout = new MissionLayout(mission, setting, assets.Shared.Difficulty);
        var root = new SceneObject(mission.Name) { Tag = Tags.Level, Children = [layout.Scenery] };
        root.Add(new SoundStock { keys = SoundSets.FightKeys });
        root.Add(new SoundStock { keys = SoundSets.ShotKeys, voicesEach = ShotVoices });
        root.Add(
            new SoundStock
            {
                keys = [SoundKeys.Tension],
                voicesEach = TensionVoices,
                areUnheldTracks = true,
            }
        );
        root.Add(new EffectStock { templates = EffectTemplates.FightOneOffs, each = EffectsEach });
        root.Add(new EffectStock { templates = [EffectTemplates.GroundImpact], each = GroundImpactsEach });
        root.Add(new EffectStock { templates = [EffectTemplates.CloseBodyImpact], each = CloseImpactsEach });
        root.Add(new CryStock { each = CriesEach });
        var run = layout.Fights[0].Run;
        var spawn = root.AddChild("PlayerSpawnPoint", run[0]);
        spawn.Forward = (run[1] - run[0]).Flat;

        var steps = root.AddChild("Steps").Add(new StepController());
        root.Add<LevelController>(
            mission.Waves.Length > 0
                ? DefenseLevels.Build(assets, mission, layout.Fights.Single(), steps, spawn)
                : AssaultLevels.Build(assets, mission, layout.Fights, steps, spawn)
        );
        return root;
    }

    internal static SceneObject AddStep(StepController steps) =>
        steps.Object.AddChild(new SceneObject("Step") { Components = [new LevelStep { stepController = steps }] });

    /// <summary>The object of a fight's sub-step, with its machine gun if it has one.</summary>
    internal static SceneObject AddFight(RunAssets assets, SceneObject step, FightLayout fight)
    {
        var subStep = step.AddChild("Fight");
        if (fight.Fight.Cover.Kind == PlayerCover.Kinds.MachineGun)
            subStep.AddChild(MachineGunPost.Build(assets)).SetPose(fight.Spot.Position, fight.Spot.Rotation);
        return subStep;
    }

    internal static PointContainer AddRun(SceneObject subStep, FightLayout fight)
    {
        var points = AddPoints(subStep, "MovementPoints", fight.Run.Skip(1).Select(Point));
        points.Object.Children[^1].Rotation = fight.Spot.Rotation;
        return points;
    }

    public static CoverModel CoverOf(FightLayout fight)
    {
        var cover = fight.Fight.Cover;
        float pitch = Math.Clamp(LevelViewPitch + fight.Pitch, -SteepestView, SteepestView);
        var model = cover.Kind switch
        {
            PlayerCover.Kinds.MachineGun => CoverViews.Post(),
            PlayerCover.Kinds.High => CoverViews.High(cover.IsRight, pitch),
            _ => CoverViews.Low(cover.IsRight, pitch),
        };
        return fight.Fight.Sneaks ? model with { isCrunchWalk = true, runSpeed = SneakSpeed } : model;
    }

    internal static PointContainer AddPoints(SceneObject parent, string name, IEnumerable<SceneObject> points) =>
        parent.AddChild(new SceneObject(name) { Children = [.. points] }).Add(new PointContainer());

    internal static SceneObject Point(Vector3 position) => new("Point") { LocalPosition = position };

    /// <summary>The soldier faces the player, so his right is the player's left.</summary>
    internal static SceneObject CoverPoint(Post post) =>
        new("Cover")
        {
            LocalPosition = post.Position,
            LocalAngles = new(0, post.Yaw, 0),
            Components =
            [
                new EnemyCover
                {
                    isHigh = post.Kind is PostKind.HighOpenLeft or PostKind.HighOpenRight,
                    isRight = post.Kind != PostKind.HighOpenRight,
                    isStand = post.Kind == PostKind.Open,
                    isRun = true,
                },
            ],
        };
}
