/*
 * Assembles a playable soldier as one model that carries its ragdoll, aiming rig, hit reactions
 * and AgentItem. For only wraps Build, so nothing is made until the template is built. The
 * components of one build share a single figure, while the health, player state and cover they
 * watch come from the RunAssets passed in, and so are common to soldiers built from the same
 * assets.
 */
namespace Parapet.Content.Characters;

/// <summary>The player's soldiers, for missions and for the show room. Whoever shows one puts the gun in his hands.</summary>
public static class SoldierTemplates
{
    /// <summary>Aimed truly, the gun would hide behind his shoulder; turned up and out, it points at the crosshair.</summary>
    private static readonly Vector3 ShownGun = new(-7, 11, 0);

    /// <summary>
    /// Hangs from the model and not from a bone, so the pose does not sway it.
    /// </summary>
    private static readonly Vector3 HudPivot = new(0, 2.1f, 0);
    private static readonly Vector3 Holster = new(-0.13f, 0.12f, 0);

    public static Template<AgentItem> For(RunAssets assets, SoldierId soldier) => new(() => Build(assets, soldier));

    private static AgentItem Build(RunAssets assets, SoldierId soldier)
    {
        var figure = new Figure(Wardrobe.Of(soldier), PlayerMoves.For(soldier));
        var ragdoll = new Ragdoll(figure, Tags.Player, GameLayers.Player);
        var model = figure.Model;
        model.Name = soldier.ToString();
        model.Add(new AnimationEventBroadcaster());
        model.Add(Rigging(assets, figure));
        model.Add(
            new SoldierReactions
            {
                figure = figure,
                ragdoll = ragdoll,
                fireEvent = assets.Combat.fireEvent,
                health = assets.Shared.playerHealth,
                playerState = assets.Combat.playerState,
            }
        );

        // The stance itself changes hands at a left-hand cover, so one pivot serves for both.
        var hands = figure[Bone.Gun];
        // The hands' pivots are the gun's own bone, which the stance moves; the sling and holster
        // are children of the chest and right thigh, so a stowed gun follows those bones.
        return model.Add(
            new AgentItem
            {
                leftCameraOffset = -CoverViews.Shoulder,
                rightCameraOffset = CoverViews.Shoulder,
                headRigidbody = ragdoll.Head,
                animator = figure.Animator,
                storeWeaponPivot = hands,
                primaryRightWeaponPivot = hands,
                primaryLeftWeaponPivot = hands,
                sniperPivot = Pivot(figure[Bone.Chest], "Sling", StanceSolver.Slung),
                pistolPivot = Pivot(figure[Bone.RightThigh], "Holster", new(Holster, Quaternion.FromAngles(-90, 0))),
                headPivot = figure.HeadPoint("Aim point"),
                hudPivot = model.AddChild("HUD pivot", HudPivot),
            }
        );
    }

    private static PlayerRiggingController Rigging(RunAssets assets, Figure figure)
    {
        figure.AimRig.Weight = 0;
        return new()
        {
            rifleOffsetData = OnBothSides(ShownGun),
            sniperOffsetData = OnBothSides(ShownGun / 2),
            bodyConstraint = figure.Aim,
            rig = figure.AimRig,
            playerState = assets.Combat.playerState,
            currentCoverModel = assets.Combat.currentCover,
            isPaying = assets.Shared.isPlaying,
        };
    }

    /// <summary>
    /// Mirrors the right-hand angles by negating the yaw alone: (-7, 11, 0) becomes (-7, -11, 0) on
    /// the left, with the same upward tilt. High and low cover get equal offsets.
    /// </summary>
    private static PlayerRiggingController.OffsetData OnBothSides(Vector3 right)
    {
        var left = right with { Y = -right.Y };
        return new()
        {
            highLeftOffset = left,
            highRightOffset = right,
            lowLeftOffset = left,
            lowRightOffset = right,
        };
    }

    /// <summary>
    /// The frame is in the bone's own space, as Slung is in the chest's.
    /// </summary>
    private static SceneObject Pivot(SceneObject bone, string name, BoneFrame frame) =>
        bone.AddChild(new SceneObject(name) { LocalPosition = frame.Position, LocalRotation = frame.Rotation });
}
