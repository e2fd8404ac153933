/*
 * Checks that agents find a way to a destination, keep to their speed and stop there, on ground
 * and blocks set up through the Yard base class. Agents start at the origin, and most tests send
 * one off with Walk, which runs frames until it arrives and returns the places it passed. A path
 * is not ready when SetDestination returns, so arrival means that it is no longer pending and that
 * the remaining distance is within the stopping distance.
 */
namespace Parapet.Engine.Tests.Navigation;

[Collection(MeasuredAlone.Name)]
public sealed class NavAgentTests : Yard
{
    [Fact]
    public void An_agent_goes_round_a_wall_to_a_spot_hard_behind_it_and_straight_once_it_has_gone()
    {
        var wall = Block(new(0, 0.4f, 10), new(12, 0.8f, 0.1f), new(0, 20, 0));
        var agent = Agent();
        // In the wall's own space, so the spot turns with it: on the floor, 0.2 behind the middle
        // of a wall 0.1 thick, which leaves 0.15 from its face.
        Vector3 cover = wall.ToWorld(new(0, -0.4f, 0.2f));

        var trail = Walk(agent, cover + Vector3.Up * 0.7f);

        AssertNear(cover, agent.Object.Position, 0.11f);
        // The wall's half size is 6 by 0.05; the trail must stay 0.05 clear of that on both axes.
        Assert.DoesNotContain(
            trail.Select(wall.ToLocal),
            point => MathF.Abs(point.X) < 6.05f && MathF.Abs(point.Z) < 0.1f
        );
        // The nearer end of the turned wall is about 9.7 m off and the cover about 6 m back from
        // there, some 15.7 m in all. A straight walk through it would be about 10.
        Assert.InRange(trail.Zip(trail.Skip(1), Vector3.Distance).Sum(), 15, 20);

        wall.Active = false;
        Assert.All(Walk(agent, default), point => Assert.InRange(point.X, -0.2f, 0.2f));
    }

    /// <summary>
    /// Soldiers are made with the level, and first walk in a fight, most of them straight to cover. After such a walk,
    /// a new agent's way round two walls, the run's first with many bends, is found and walked without allocating.
    /// </summary>
    [Fact]
    public void A_new_agent_walks_round_two_walls_after_a_straight_walk_without_allocating()
    {
        // The gaps lie on opposite sides: the first wall ends at x = -2 and the second at x = 2,
        // so the way has to bend back on itself.
        Block(new(3, 0.4f, 5), new(10, 0.8f, 0.1f));
        Block(new(-3, 0.4f, 10), new(10, 0.8f, 0.1f));
        Vector3 cover = new(-3, 0, 10.4f);
        Walk(Agent(), new(-3, 0, 2));
        var agent = Agent();
        Run.Frames();
        // Made before the count starts, since the delegate and what it captures are themselves
        // allocated.
        Func<bool> hasArrived = () => !agent.IsPathPending && agent.RemainingDistance <= agent.StoppingDistance;

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        agent.SetDestination(cover + Vector3.Right * 0.5f);
        Run.Until(hasArrived);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, bytes);
        AssertNear(cover + Vector3.Right * 0.5f, agent.Object.Position, 0.11f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_deck_is_reached_by_its_ramp_and_the_floor_beneath_it_over_a_kerb(float height)
    {
        Block(new(0, 2.9f, 10), new(6, 0.2f, 6));
        // The slope falls 1 in 2, from the deck's edge at x = 3 and height 3 down to the floor
        // near x = 9.
        Block(new(6, 1.4f, 10), new(6.75f, 0.2f, 1.5f), new(0, 0, -26.57f));
        // At 200 m wide the kerb is not worth going round, so the agent has to step over its 0.3
        // m.
        Block(new(0, 0.15f, 3), new(200, 0.3f, 1));
        var agent = Agent();

        Walk(agent, new(0, height, 10));

        AssertNear(new(0, height, 10), agent.Object.Position, 0.11f);
    }

    [Fact]
    public void A_crowd_all_arrive_and_so_does_an_agent_whose_destination_is_cut_off()
    {
        // The top, at height 4, has no ramp. An agent sent there must still end its walk, on the
        // floor.
        Block(new(0, 2, 10), new(8, 4, 8));
        var crowd = Enumerable.Range(0, 12).Select(_ => Agent()).ToList();
        crowd.ForEach(agent => agent.SetDestination(new(0, 0, 20)));
        var climber = Agent();

        Walk(climber, new(0, 4, 10));
        Run.Seconds(8);

        Assert.Equal(0, climber.Object.Position.Y, 0.01f);
        Assert.All(crowd, agent => AssertNear(new(0, 0, 20), agent.Object.Position, 0.11f));
    }

    /// <summary>A soldier runs to cover at the pace it is given: it speeds up to it, never passes it, and brakes to a stop.</summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(5f)]
    public void An_agent_keeps_to_its_speed_and_brakes_to_a_stop(float speed)
    {
        var agent = Agent();
        agent.Speed = speed;
        Assert.True(agent.SetDestination(new(0, 0, 10)) && agent.IsPathPending);
        Assert.Equal(10, agent.RemainingDistance, 0.01f);

        (float fastest, int frames) = (0, 0);
        Run.Until(() =>
        {
            (fastest, frames) = (MathF.Max(fastest, agent.Velocity.Length()), frames + 1);
            return !agent.IsPathPending && agent.RemainingDistance <= agent.StoppingDistance;
        });
        Run.Seconds(0.5f);

        Assert.InRange(fastest, speed * 0.95f, speed * 1.001f);
        // Covering 10 m at full speed takes 10 / speed, and up to 1 s more is allowed for speeding
        // up and braking: 2 to 3 s at speed 5.
        Assert.InRange(frames * TestRun.FrameSeconds, 10 / speed, 10 / speed + 1);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        AssertNear(new(0, 0, 10), agent.Object.Position, 0.11f);
    }

    [Fact]
    public void A_disabled_agent_stands_and_still_answers()
    {
        var agent = Agent();
        Assert.False(agent.SetDestination(new(0, 0, 500)));
        agent.SetDestination(new(0, 0, 5));
        // No frame has run since the destination was set, so the agent is disabled with its path
        // still pending.
        agent.Enabled = false;
        Run.Seconds(1);

        Assert.Equal((false, 0f, Vector3.Zero), (agent.IsPathPending, agent.RemainingDistance, agent.Object.Position));
    }

    private NavAgent Agent() => Run.Add(new SceneObject("Agent")).Add(new NavAgent());

    /// <summary>
    /// Fails at once if the destination is refused. The trail starts before the agent has moved and
    /// gains a point at each check for arrival.
    /// </summary>
    private List<Vector3> Walk(NavAgent agent, Vector3 destination)
    {
        List<Vector3> trail = [];
        Assert.True(agent.SetDestination(destination) && agent.IsPathPending);
        Run.Until(() =>
        {
            trail.Add(agent.Object.Position);
            return !agent.IsPathPending && agent.RemainingDistance <= agent.StoppingDistance;
        });
        return trail;
    }
}
