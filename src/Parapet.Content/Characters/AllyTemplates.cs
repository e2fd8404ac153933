/*
 * Builds the ally as a Trooper on the player's side, then adds to his root the parts that mark,
 * aim and fight. The parts work on the same health, animator and gun, and the finished
 * SupportSoldier is what the template yields.
 */
namespace Parapet.Content.Characters;

/// <summary>The friendly soldier who fights beside the player and, after a while, draws the enemy's fire.</summary>
public static class AllyTemplates
{
    /// <summary>He lasts this many hits of a rifleman, whatever the difficulty.</summary>
    private const int HitsToKill = 3;
    private const float CoverTime = 1.2f;

    private static readonly Rgba Friendly = Rgba.Hex(0x35A8FF);

    public static Template<SupportSoldier> Support(RunAssets assets) => new(() => Build(assets));

    private static SupportSoldier Build(RunAssets assets)
    {
        var shared = assets.Shared;
        var ally = new Trooper("Ally", Wardrobe.Ally, TrooperMoves.Rifle, Tags.Player, GameLayers.Ally);
        // Three times the damage of a rifleman at this difficulty: were that 20, he would start at
        // 60 and fall to 40, 20 and 0.
        ally.Health.Value = HitsToKill * DifficultyCurve.Rifleman(shared.Difficulty).damage;
        ally.Figure.Animator.SetBool(SoldierCues.Run, true);
        OverheadMarker.AddTo(ally, Friendly);

        var gun = ally.Arm(
            TrooperGun.AllyRifle,
            Bone.Gun,
            WeaponModel.WeaponType.Rifle,
            "ally_shoot",
            isFriendly: true
        );
        // The meter's percentage and cover time are made for this ally alone, while play and alarm
        // come from the run's shared state.
        var meter = new SpotController
        {
            spotPercent = new(0),
            coverTime = new(CoverTime),
            isPlaying = shared.isPlaying,
            isAlarm = shared.alarm,
        };
        // AllyAim looks up the SupportSoldier on this same root at its first update, so it may be
        // added before him.
        ally.Root.Add(new AllyAim { aim = ally.Figure.Aim });
        ally.Root.Add(new SupportSoldierDeadTimer { targetSystem = assets.Combat.enemyTargetSystem });
        return ally.Root.Add(
            new SupportSoldier
            {
                hitSource = gun.Object.Add(new SupportSoldierHitSource { gunConfig = gun }),
                spotController = ally.Root.Add(meter),
                animator = ally.Figure.Animator,
                health = ally.Health,
                headPoint = ally.Figure.HeadPoint("Aim point"),
                fireCount = 4,
                sprayAngle = 2,
                fireInterval = 0.14f,
                coverInDuration = 1.4f,
                coverOffDuration = 1.6f,
            }
        );
    }
}
