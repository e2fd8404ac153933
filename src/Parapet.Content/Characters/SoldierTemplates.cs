namespace Parapet.Content.Characters;

/// <summary>The player's soldiers, for missions and for the show room. Whoever shows one puts the gun in his hands.</summary>
public static class SoldierTemplates
{
    private static readonly Vector3 HudPivot = new(0, 2.1f, 0);
    private static readonly Vector3 Holster = new(-0.13f, 0.12f, 0);

    public static Template<AgentItem> For(RunAssets assets, SoldierId soldier) => new(() => Build(assets, soldier));

    private static AgentItem Build(RunAssets assets, SoldierId soldier)
    {
        var figure = new Figure(Wardrobe.Of(soldier), PlayerMoves.For(soldier));
        var model = figure.Model;
        model.Name = soldier.ToString();
        model.Add(new AnimationEventBroadcaster());
        model.Add(Rigging(assets, figure));
        model.Add(
            new SoldierReactions
            {
                figure = figure,
                fireEvent = assets.Combat.fireEvent,
                health = assets.Shared.playerHealth,
                playerState = assets.Combat.playerState,
            }
        );

        // The stance itself changes hands at a left-hand cover, so one pivot serves for both.
        var hands = figure[Bone.Gun];
        return model.Add(
            new AgentItem
            {
                leftCameraOffset = -CoverViews.Shoulder,
                rightCameraOffset = CoverViews.Shoulder,
                headRigidbody = new Ragdoll(figure, Tags.Player, GameLayers.Player).Head,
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
        // The rig points the barrel itself at the target, so no cover needs a correction.
        return new()
        {
            rifleOffsetData = new(),
            sniperOffsetData = new(),
            bodyConstraint = figure.Aim,
            rig = figure.AimRig,
            playerState = assets.Combat.playerState,
            currentCoverModel = assets.Combat.currentCover,
            isPaying = assets.Shared.isPlaying,
        };
    }

    private static SceneObject Pivot(SceneObject bone, string name, BoneFrame frame) =>
        bone.AddChild(new SceneObject(name) { LocalPosition = frame.Position, LocalRotation = frame.Rotation });
}
