namespace Parapet.Content.Characters.Outfits;

// Puts the pieces together into one skinned mesh.
public abstract partial class Outfit
{
    private const float ShadeGrain = 0.012f;

    private Geometry Build(float leeway)
    {
        var m = new MeshBuilder { Leeway = leeway };
        float girth = Physique.Girth;
        float extremities = MathF.Sqrt(girth);
        Draw(Bone.Hips, new(extremities, 1, girth), Hips);
        Draw(Bone.Chest, new(Physique.Shoulders / Physique.Average.Shoulders, 1, girth), Chest);
        Draw(Bone.Head, new(HeadScale), Head);
        Draw(Bone.Tail, Vector3.One, Tail);
        foreach (bool isRight in (bool[])[false, true])
        {
            // An arm's +x points to the right and a leg's to the left, because elbows and knees bend opposite ways.
            float side = isRight ? 1 : -1;
            var (arm, leg) = isRight ? (Bone.RightUpperArm, Bone.RightThigh) : (Bone.LeftUpperArm, Bone.LeftThigh);
            Draw(arm, new(side * girth, 1, girth), UpperArm);
            Draw(arm + 1, new(side * girth, 1, girth), Forearm);
            Draw(arm + 2, new Vector3(side, 1, 1) * extremities, Hand);
            Draw(leg, new(-side * girth, 1, girth), builder => Thigh(builder, isRight));
            Draw(leg + 1, new(-side * girth, 1, girth), Shin);
            Draw(leg + 2, new(side * extremities, 1, extremities), Foot);
        }
        return Occlusion.Baked(m.ToGeometry(), ShadeGrain, SpreadPose());

        void Draw(Bone bone, Vector3 scale, Action<MeshBuilder> piece)
        {
            m.Bone = (int)bone;
            using (m.Scaled(scale.X, scale.Y, scale.Z))
                piece(m);
        }
    }

    /// <summary>Shade is baked with the limbs held apart, so that they leave no dark patch behind when they move.</summary>
    private Matrix4x4[] SpreadPose()
    {
        Vector3 hand = new(Physique.Shoulders + 0.36f, -0.52f, 0.14f);
        var solver = new StanceSolver(Physique);
        solver.Solve(
            new()
            {
                Hips = new(0, 0.97f, 0),
                Hold = new()
                {
                    Gun = hand,
                    FreeHand = hand with { X = -hand.X },
                    Freedom = 1,
                },
                LeftFoot = new(-0.3f, 0, -10),
                RightFoot = new(0.3f, 0, 10),
            }
        );
        solver.HangTail(new(25, 0));
        return Array.ConvertAll(solver.Frames, frame => frame.Matrix);
    }
}
