namespace Parapet.Game.Combat.Agent;

/// <summary>The root of a soldier model: where his cameras, head and weapons go.</summary>
public sealed class AgentItem : Component
{
    public const string AgentIndex = "agent_index";

    /// <summary>Local to the cover spot, and added to the cover's camera positions; as is the right one.</summary>
    public required Vector3 leftCameraOffset;
    public required Vector3 rightCameraOffset;
    public required RigidBody headRigidbody;
    public required Animator animator;
    public required SceneObject storeWeaponPivot;
    public required SceneObject primaryRightWeaponPivot;
    public required SceneObject primaryLeftWeaponPivot;
    public required SceneObject sniperPivot;
    public required SceneObject pistolPivot;

    /// <summary>What enemies look and aim at.</summary>
    public required SceneObject headPivot;
    public required SceneObject hudPivot;

    public int Index { get; private set; }

    public void SetAgentIndex(int index)
    {
        Index = index;
        animator.SetInt(AgentIndex, index);
    }

    public Vector3 CameraOffset(CoverModel cover) => cover.isRight ? rightCameraOffset : leftCameraOffset;
}
