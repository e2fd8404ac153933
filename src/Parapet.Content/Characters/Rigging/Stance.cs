using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parapet.Content.Characters.Rigging;

/// <summary>
/// A soldier's whole pose in a few numbers, which are the animator's channels. It says where the hips, the gun and the
/// feet are, and the limbs reach for them, so any blend of stances keeps hands on the gun and feet on the ground.
/// Angles are pitch, yaw and roll against the model, not against the bone below.
/// </summary>
public record struct Stance
{
    public Vector3 Hips;
    public Vector3 HipsAngles;
    public Vector3 ChestAngles;
    public Vector3 HeadAngles;
    public Hold Hold;
    public Foothold LeftFoot;
    public Foothold RightFoot;

    /// <summary>1 turns the stance into its left-handed mirror image.</summary>
    public float Mirror;

    /// <summary>How much of the aim constraint's turn the upper body follows.</summary>
    public float Aiming;

    /// <summary>1 keeps the feet where they stand in the world, so that they step rather than slide.</summary>
    public float Planted;

    /// <summary>1 slings the gun on the back and puts the hands on a mounted one.</summary>
    public float Manning;

    /// <summary>A blow to the upper body, as angles that are never mirrored.</summary>
    public Vector3 Jolt;

    /// <summary>How far the wind of running lifts the tail, in degrees.</summary>
    public float Streaming;

    public static int ChannelCount => Unsafe.SizeOf<Stance>() / sizeof(float);

    public static Stance From(ReadOnlySpan<float> channels) => MemoryMarshal.Cast<float, Stance>(channels)[0];

    public static implicit operator float[](Stance stance) =>
        [.. MemoryMarshal.Cast<Stance, float>(new ReadOnlySpan<Stance>(in stance))];

    /// <summary>The stance as its <see cref="Mirror"/> makes it. The solver swaps the hands by the same share.</summary>
    public readonly Stance Sided()
    {
        if (Mirror == 0)
            return this;
        float side = 1 - 2 * Mirror;
        Vector3 place = new(side, 1, 1);
        Vector3 turn = new(1, side, side);
        return this with
        {
            Hips = Hips * place,
            HipsAngles = HipsAngles * turn,
            ChestAngles = ChestAngles * turn,
            HeadAngles = HeadAngles * turn,
            Hold = Hold with
            {
                Gun = Hold.Gun * place,
                GunAngles = Hold.GunAngles * turn,
                Support = Hold.Support * place,
                FreeHand = Hold.FreeHand * place,
                FreeAngles = Hold.FreeAngles * turn,
            },
            LeftFoot = Foothold.Lerp(LeftFoot, RightFoot.Mirrored, Mirror),
            RightFoot = Foothold.Lerp(RightFoot, LeftFoot.Mirrored, Mirror),
        };
    }
}
