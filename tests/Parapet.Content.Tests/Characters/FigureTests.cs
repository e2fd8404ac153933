/*
 * Poses figures by setting animator cues and advancing time in small steps, then measures where
 * the bones are. Play sets the cues and runs two seconds so that blends settle. A test then either
 * measures that pose or steps on by itself and watches every frame, which also catches faults that
 * show only midway through a motion. Bones are fetched once and read again after each step, while
 * vectors copied from them beforehand serve as the marks to compare with.
 */
namespace Parapet.Content.Tests.Characters;

public sealed class FigureTests
{
    private const float Frame = 1 / 60f;
    private const float LowCover = 1;
    private const float HighCoverEdge = 0.35f;

    public static TheoryData<EnemyKind> Enemies => [.. Enum.GetValues<EnemyKind>()];

    [Theory]
    [MemberData(nameof(Enemies))]
    public void An_enemy_can_be_shot_over_low_cover_and_steps_clear_of_high_cover_to_aim(EnemyKind kind)
    {
        var figure = new Figure(Wardrobe.Of(kind), EnemyLoadout.Of(kind).Moves);
        var head = figure.HeadPoint("Middle");

        Play(figure, (SoldierCues.Alarm, 1));
        Assert.InRange(head.Position.Y, LowCover, LowCover + 0.2f);

        // Side -1 becomes cover direction 0 and side 1 stays 1. Multiplying X by the side mirrors
        // the left case onto the right, so one range serves both.
        foreach (int side in (int[])[-1, 1])
        {
            // Aim must go back to 0 here, because the second side starts with the aim that the
            // first one left on.
            Play(
                figure,
                (SoldierCues.Aim, 0),
                (SoldierCues.CoverHeight, 1),
                (SoldierCues.CoverDirection, Math.Max(side, 0))
            );
            Assert.InRange(head.Position.X * side, -HighCoverEdge, HighCoverEdge / 2);

            Play(figure, (SoldierCues.Aim, 1));
            // Aiming must bring the head to at least 0.35 + 0.15 = 0.5 from the middle, while
            // behind cover it may reach only 0.175 towards the edge.
            Assert.InRange(head.Position.X * side, HighCoverEdge + 0.15f, 1);
        }
    }

    [Theory]
    [InlineData(SoldierId.Scout, 0, 0)]
    [InlineData(SoldierId.Ranger, 1, 0)]
    [InlineData(SoldierId.Breaker, 0, 1)]
    [InlineData(SoldierId.Breaker, 1, 1)]
    public void A_hand_stays_on_the_grip_from_the_run_to_the_aim_and_back(SoldierId soldier, int height, int direction)
    {
        var figure = new Figure(Wardrobe.Of(soldier), PlayerMoves.For(soldier));
        // Direction 1 is checked by the right hand and direction 0 by the left.
        var hand = figure[direction == 1 ? Bone.RightHand : Bone.LeftHand];
        Play(
            figure,
            (SoldierCues.Speed, 1),
            (SoldierCues.CoverHeight, height),
            (SoldierCues.CoverDirection, direction)
        );
        Play(figure, (SoldierCues.Speed, 0));

        // The cues go to one animator in this order and stay set, so firing happens while aiming,
        // and the reload starts from the lowered gun.
        foreach (
            var (cue, value) in ((string, int)[])
                [(SoldierCues.Aim, 1), (SoldierCues.Fire, 1), (SoldierCues.Aim, 0), (SoldierCues.Reload, 1)]
        )
        {
            figure.Animator.SetInt(cue, value);
            // Each frame of the 1.5 seconds is checked, so the hand may not leave the grip during
            // a blend either.
            for (float time = 0; time < 1.5f; time += Frame)
            {
                figure.Animator.Advance(Frame);
                var palm = hand.ToWorld(Vector3.Up * Physique.Palm);
                Assert.InRange(Vector3.Distance(palm, figure[Bone.Gun].Position), 0, 0.08f);
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(-90)]
    [InlineData(180)]
    public void A_blow_rocks_the_soldier_but_his_gun_stays_near_its_mark(float fromAngle)
    {
        var figure = new Figure(Wardrobe.Of(SoldierId.Scout), PlayerMoves.For(SoldierId.Scout));
        Play(figure, (SoldierCues.Aim, 1));
        var (gun, head) = (figure[Bone.Gun], figure[Bone.Head]);
        // Taken once the aim has settled, so that only the blow can account for the angles
        // measured from here.
        var (aim, look) = (gun.Forward, head.Forward);
        var (most, mostHead) = (0f, 0f);

        // The angle is set ahead of the trigger, so that it is in place when the next step plays
        // the hit.
        figure.Animator.SetFloat(SoldierCues.GetHitAngle, fromAngle);
        figure.Animator.Trigger(SoldierCues.GetHit);
        for (float time = 0; time < 0.8f; time += Frame)
        {
            figure.Animator.Advance(Frame);
            most = MathF.Max(most, aim.AngleTo(gun.Forward));
            mostHead = MathF.Max(mostHead, look.AngleTo(head.Forward));
        }

        // The lower bounds prove that the blow shows at all, and the upper ones that it does not
        // throw the aim or the head too far.
        Assert.InRange(most, 1, 10);
        Assert.InRange(mostHead, 3, 25);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_reload_swings_the_gun_well_out_of_its_place(int height)
    {
        var figure = new Figure(Wardrobe.Of(SoldierId.Ranger), PlayerMoves.For(SoldierId.Ranger));
        Play(figure, (SoldierCues.CoverHeight, height), (SoldierCues.CoverDirection, 1));
        var gun = figure[Bone.Gun];
        var (rest, facing) = (gun.Position, gun.Forward);
        var (farthest, mostTurn) = (0f, 0f);

        figure.Animator.Trigger(SoldierCues.Reload);
        for (float time = 0; time < 1.45f; time += Frame)
        {
            figure.Animator.Advance(Frame);
            // The greatest distance counts, not the last, since the gun may be back in its place
            // when the loop ends.
            farthest = MathF.Max(farthest, Vector3.Distance(rest, gun.Position));
            mostTurn = MathF.Max(mostTurn, facing.AngleTo(gun.Forward));
        }

        Assert.True(farthest > 0.12f, $"The gun moves only {farthest} m.");
        Assert.True(mostTurn > 30, $"The gun turns only {mostTurn} degrees.");
    }

    [Theory]
    [InlineData(1, 1.2f)]
    [InlineData(1, 3)]
    [InlineData(1, 5.5f)]
    [InlineData(0, 3.2f)]
    public void A_foot_that_is_flat_on_the_ground_does_not_slide(int runHeight, float speed)
    {
        const float Step = 1 / 240f;
        var figure = new Figure(Wardrobe.Ally, PlayerMoves.For(SoldierId.Ranger));
        Play(figure, (SoldierCues.Speed, 1), (SoldierCues.RunHeight, runHeight), (SoldierCues.GroundSpeed, speed));
        var foot = figure[Bone.LeftFoot];
        List<float> slips = [];

        for (float time = 0; time < 1; time += Step)
        {
            var before = foot.Position;
            // The test carries the body forward itself. A planted foot must therefore move back
            // under the body by the same amount, about 0.023 a step at speed 5.5, to stay still in
            // the world.
            figure.Model.Position += Vector3.Forward * (speed * Step);
            figure.Animator.Advance(Step);
            // Only steps that end with the ankle within 0.001 of its standing height count.
            // Dividing by the step turns the distance into a speed that can be compared with the
            // run's.
            if (MathF.Abs(foot.Position.Y - Physique.Ankle) < 0.001f)
                slips.Add(Vector3.Distance(before, foot.Position) / Step);
        }

        // At speed 1.2 the mean slip may be 0.12. Average throws on an empty list, so a foot that
        // never comes down flat fails the test too.
        Assert.InRange(slips.Average(), 0, speed * 0.1f);
    }

    /// <summary>
    /// Cues that are not passed keep their values from earlier calls, so a test can build up a
    /// state over several calls.
    /// </summary>
    private static void Play(Figure figure, params (string Cue, float Value)[] cues)
    {
        foreach (var (cue, value) in cues)
            figure.Animator.SetFloat(cue, value);
        for (float time = 0; time < 2; time += Frame)
            figure.Animator.Advance(Frame);
    }
}
