namespace Parapet.Content.Characters.Rigging;

/// <summary>
/// A soldier's bones, each listed after the one it hangs from. A limb's bone has +y along the limb and +z towards the
/// point of its knee or elbow; a hand has +y along the fingers and +z along the thumb. The others stand upright.
/// </summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,

    /// <summary>Something that swings behind: a ponytail, a cape, the ends of a headband.</summary>
    Tail,

    Gun,
    SecondGun,
}
