namespace Parapet.Content.Characters.Behaviours;

/// <summary>Makes the player's soldier kick with his shots, flinch when hurt, fall when killed, and take hold of a mounted gun.</summary>
public sealed class SoldierReactions : Component
{
    private const float DeathBlow = 0.6f;
    private const float DeathTwist = 0.3f;

    public required Figure figure;
    public required Ragdoll ragdoll;
    public required Signal fireEvent;
    public required Variable<int> health;
    public required PlayerStateVariable playerState;

    /// <summary>More mounted guns than a level has.</summary>
    private const int MostPosts = 8;

    // Room made with him, since he first mans a gun in the middle of a fight.
    private readonly List<MachineGunController> _posts = new(MostPosts);

    protected override void OnStart()
    {
        // A soldier in the show room has no part in the fight.
        if (Object.FindAbove<PlayerController>() is null)
            return;
        Listen(fireEvent, () => figure.Animator.Trigger(SoldierCues.Fire));
        Listen(health.ChangedFrom, OnHealthChanged);
        Listen(playerState.Changed, OnStateChanged);
    }

    private void OnHealthChanged(int value, int old)
    {
        if (value > 0 && value < old)
            figure.Animator.Trigger(SoldierCues.GetHit);
    }

    private void OnStateChanged(PlayerState state)
    {
        if (state == PlayerState.Dead)
            ragdoll.Throw(-Object.Forward * DeathBlow, DeathTwist);
        bool isManning = state is PlayerState.MachineGunIdle or PlayerState.MachineGunFire;
        figure.Animator.SetBool(SoldierCues.Manning, isManning);
        if (isManning)
            figure.Rig.Mount = NearestMountedGun();
    }

    private SceneObject? NearestMountedGun()
    {
        if (ChapterManager.Instance.CurrentLevelController is not { } level)
            return null;
        MachineGunController? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (var post in level.Object.AllBelow(_posts))
        {
            float distance = Vector3.Distance(post.Object.Position, Object.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (post, distance);
        }
        return nearest?.weaponView.Object;
    }
}
