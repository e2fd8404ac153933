/*
 * Builds an enemy of any kind from his loadout, starting with a Trooper and adding components to
 * his root. Build sets up health, marker and controller, then hands the same Trooper to
 * AddAwareness for sight, patrol and reactions, and to AddFighting for guns and shooting. The
 * parts share his health and animator, so they answer to one state.
 */
namespace Parapet.Content.Characters;

/// <summary>The enemies, complete with their senses, their fighting and all that is shown over their heads.</summary>
public static class EnemyTemplates
{
    private const float ChestHeight = 1.2f;
    private const float DetectionSeconds = 2;
    private const float LookInterval = 0.25f;
    private const float ViewAngle = 50;
    private const float HearDistance = 4;

    /// <summary>A brisk walk, so that a patrol is seen to go somewhere within the first seconds of a calm start.</summary>
    private const float PatrolSpeed = 1.7f;

    private static readonly Rgba Danger = Rgba.Hex(0xF0323C);

    /// <summary>In front of the face, so that a look from ahead meets the eye before it meets the head.</summary>
    private static readonly Vector3 EyePosition = new(0, 1.7f, 0.35f);

    /// <summary>A warm edge of light that parts him from dark scenery.</summary>
    private static readonly Vector3 Rim = new(0.3f, 0.07f, 0.05f);

    public static Template<EnemyController> For(RunAssets assets, EnemyKind kind) => new(() => Build(assets, kind));

    private static EnemyController Build(RunAssets assets, EnemyKind kind)
    {
        // Read once for both halves: awareness takes the view distance from it, fighting the gun,
        // hands, type and sound.
        var loadout = EnemyLoadout.Of(kind);
        var enemy = new Trooper(
            kind.ToString(),
            Wardrobe.Of(kind),
            loadout.Moves,
            Tags.Target,
            GameLayers.Enemy,
            walkingSpeed: PatrolSpeed
        );
        var root = enemy.Root;
        enemy.Figure.Renderer.Rim = Rim;

        // First, so that his health is set before anything listens to it.
        root.Add(new EnemyConfigSource { healthReference = enemy.Health, configData = EnemyConfigs.For(kind) });
        // Made disabled and handed to the controller below as its target indicator.
        var marker = root.Add(
            new OffscreenMarker
            {
                Colour = Danger,
                Height = ChestHeight,
                Enabled = false,
            }
        );
        var controller = root.Add(new EnemyController { health = enemy.Health, targetIndicator = marker });
        AddAwareness(enemy, loadout);
        AddFighting(assets, enemy, loadout);

        root.Add(new ToxicGasDamageReceiver());
        root.Add(new Outline { Enabled = false });
        // The marker is added first, because AddTo returns the point over his head from which the
        // overlays hang.
        TargetOverlays.AddTo(assets, root, enemy.Health, OverheadMarker.AddTo(enemy, Danger));
        return controller;
    }

    private static void AddAwareness(Trooper enemy, EnemyLoadout loadout)
    {
        var (root, figure, health) = (enemy.Root, enemy.Figure, enemy.Health);
        // A child of the root rather than of the head bone, so the eye turns with the body and is
        // not shaken by the head's animation.
        var eye = root.AddChild("Eye", EyePosition);
        eye.Layer = GameLayers.Eyes;
        eye.Add(new RigidBody());
        // Kept in a variable because the AI controller below must read the same view that is added
        // to the root. Its distance is 20 unless the loadout says otherwise, as the Marksman's
        // does with 24.
        var view = new EnemyViewController
        {
            viewPoint = eye.Add(new SphereCollider { Radius = 0.15f }),
            raycastMask = GameLayers.Sight,
            viewAngle = ViewAngle,
            viewDistance = loadout.ViewDistance,
            hearDistance = HearDistance,
        };
        root.Add(view);
        // The head gets a new point at its centre, while the chest bone serves as it is.
        root.Add(new EnemyViewReceiver { headPoint = figure.HeadPoint("Sight point"), bodyPoint = figure[Bone.Chest] });
        root.Add(new EnemyPatrol { health = health });
        root.Add(
            new EnemyGetHitController
            {
                animator = figure.Animator,
                health = health,
                headRef = figure[Bone.Head],
            }
        );
        var soldier = root.Add(new SoldierController { animator = figure.Animator, health = health });
        root.Add(
            new SoldierAIController
            {
                health = health,
                detectionDuration = new(DetectionSeconds),
                enemyViewController = view,
                soldierController = soldier,
                checkInterval = LookInterval,
                animator = figure.Animator,
            }
        );
    }

    private static void AddFighting(RunAssets assets, Trooper enemy, EnemyLoadout loadout)
    {
        // One gun for each hand in the loadout: the Officer lists two and gets two pistols, the
        // other kinds one. Each gun then needs its own hit source, tied to its own config.
        var guns = Array.ConvertAll(
            loadout.Hands,
            hand => enemy.Arm(loadout.Gun, hand, loadout.Type, loadout.ShotSound, isFriendly: false)
        );
        foreach (var gun in guns)
            gun.Object.Add(new EnemyHitSource { gunConfig = gun });
        // Belongs on the root, where it finds the EnemyController whose death it waits for. It
        // needs the guns' objects as well as the model, since it makes them children of the model
        // before the body sinks.
        enemy.Root.Add(new CorpseSink { model = enemy.Figure.Model, guns = [.. guns.Select(gun => gun.Object)] });
        enemy.Root.Add(new EnemyWeaponController());
        // Shots have a layer mask of their own, apart from the one that sight uses, so a change to
        // what blocks his view does not change what his bullets meet.
        enemy.Root.Add(
            new SwatController
            {
                enemyTargetSystem = assets.Combat.enemyTargetSystem,
                health = enemy.Health,
                layerMask = GameLayers.EnemyShots,
                animator = enemy.Figure.Animator,
            }
        );
    }
}
