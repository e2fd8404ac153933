namespace Parapet.Game.Combat.Enemy;

/// <summary>A point on the cover path of an enemy or an ally, and how he holds himself there.</summary>
public sealed class EnemyCover : Component
{
    public bool isRight;
    public bool isHigh;

    /// <summary>He stands in the open here. Enemies only.</summary>
    public bool isStand;

    /// <summary>He runs here rather than walks. Enemies only.</summary>
    public bool isRun;

    /// <summary>Tells an animator the cover's height and side.</summary>
    public void Pose(Animator animator)
    {
        animator.SetFloat(SoldierCues.CoverHeight, isHigh ? 1 : 0);
        animator.SetFloat(SoldierCues.CoverDirection, isRight ? 1 : 0);
    }
}
