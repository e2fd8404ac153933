namespace Parapet.Engine.Tests.Physics;

[Collection(MeasuredAlone.Name)]
public sealed class RigidBodyTests : Yard
{
    [Fact]
    public void A_force_acts_once_and_only_if_the_body_is_loose_by_the_end_of_the_frame()
    {
        var body = Crate(new(0, 50, 0));
        body.AddForce(Vector3.Forward * 500);
        Run.Frames();
        body.AddForce(Vector3.Right * 500);
        body.IsKinematic = false;

        Run.Seconds(0.2f);

        AssertNear(new(5, 0, 0), body.Velocity.Flat, 0.15f);
    }

    /// <summary>
    /// A blast of 400 with a reach of 4 throws a crate of 2 from the centre at up to 4 m/s, less the further it stands,
    /// and not at all beyond its reach. Pushing as from lower down lifts it, measured against one that merely falls.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 3, 0)]
    [InlineData(0, 3, 0, 1, 0)]
    [InlineData(-2, 0, 0, 2, 0)]
    [InlineData(5, 0, 0, 0, 0)]
    [InlineData(1, 0, 1, 2.12f, 2.12f)]
    public void A_blast_throws_a_body_away_from_its_centre_weaker_with_distance(
        float x,
        float z,
        float upwards,
        float speed,
        float rise
    )
    {
        var centre = new Vector3(0, 50, 0);
        var body = Crate(centre + new Vector3(x, 0, z));
        var dropped = Crate(centre + new Vector3(20, 0, 0));
        Run.Frames();

        (body.IsKinematic, dropped.IsKinematic) = (false, false);
        body.AddBlastForce(400, centre, 4, upwards);
        Run.Seconds(0.1f);

        AssertNear(new Vector3(x, 0, z).Normalized * speed, body.Velocity.Flat, 0.05f);
        Assert.Equal(rise, body.Velocity.Y - dropped.Velocity.Y, 0.05f);
    }

    [Fact]
    public void A_part_blown_off_flies_and_spins_along_its_own_axes_on_top_of_the_velocity_it_was_given()
    {
        var part = Run.Add(
                new SceneObject("Part")
                {
                    LocalPosition = new(0, 50, 0),
                    LocalAngles = new(0, 90, 0),
                    Components =
                    [
                        new RigidBody { Kick = Vector3.Forward * 5, KickSpin = Vector3.Up * 2 },
                        new BoxCollider { Size = new(0.4f) },
                    ],
                }
            )
            .Get<RigidBody>();
        Run.Frames();

        (part.Velocity, part.IsKinematic) = (Vector3.Forward, false);
        Run.Seconds(0.1f);

        AssertNear(new(5, 0, 1), part.Velocity.Flat, 0.05f);
        Assert.Equal(2, part.Spin.Y, 0.15f);
    }

    [Fact]
    public void A_thrown_body_passes_kinematic_ones_stops_at_a_thin_wall_rests_and_falls_when_its_floor_goes()
    {
        var deck = Block(new(0, 1.95f, 0), new(20, 0.1f, 20));
        Block(new(0, 4, 6), new(20, 4, 0.05f));
        Crate(new(0, 2.3f, 2));
        var body = Crate(new(0, 2.1f, 0));
        (body.Velocity, body.IsKinematic) = (Vector3.Forward * 28, false);

        Run.Seconds(4);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.InRange(body.Object.Position.Z, 3, 6);
        Assert.Equal(2.2f, body.Object.ToWorld(Vector3.Up * 0.2f).Y, 0.02f);

        deck.Destroy();
        Run.Seconds(2);
        Assert.Equal(0.2f, body.Object.ToWorld(Vector3.Up * 0.2f).Y, 0.02f);

        body.IsKinematic = true;
        body.Object.Position = Vector3.One;
        Run.Frames(5);
        Assert.Equal(Vector3.One, body.Object.Position);
    }

    [Fact]
    public void A_body_moves_in_every_frame_of_slow_motion()
    {
        var body = Crate(new(0, 50, 0));
        (body.Velocity, body.IsKinematic) = (Vector3.Right * 10, false);
        Run.Frames(3);
        Time.Scale = 0.05f;

        for (int frame = 0; frame < 60; frame++)
        {
            float before = body.Object.Position.X;
            Run.Frames();
            Assert.Equal(10 * Time.Delta, body.Object.Position.X - before, 0.0005f);
        }
    }

    [Fact]
    public void A_body_stands_still_from_the_very_frame_in_which_time_is_stopped()
    {
        var body = Crate(new(0, 50, 0));
        (body.Velocity, body.IsKinematic) = (Vector3.Right * 10, false);
        Run.Frames(3);
        float before = body.Object.Position.X;

        Run.Runtime.On(FramePhase.UiEvents, () => Time.Scale = 0);
        Run.Frames(2);

        Assert.Equal(before, body.Object.Position.X);
    }

    [Theory]
    [InlineData(0, 1500)]
    [InlineData(140, 4000)]
    public void Jointed_limbs_hold_together_within_limits_from_the_rest_pose_and_come_to_rest(float yaw, float force)
    {
        var (trunk, thigh, shin) = Leg(new(0, 1, 0));
        (trunk.LocalAngles, thigh.LocalAngles, shin.LocalAngles) = (new(0, yaw, 0), new(-35, 0, 0), new(80, 0, 0));
        trunk.AllBelow<RigidBody>().ForEach(body => body.IsKinematic = false);
        trunk.Get<RigidBody>().AddForce(Vector3.Forward * force);

        for (int frame = 0; frame < 300; frame++)
        {
            Run.Frames();
            AssertNear(new(0, -0.45f, 0), shin.LocalPosition, 0.03f);
            Assert.InRange(thigh.Up.AngleTo(trunk.Up), 0, 50);
            Assert.InRange(thigh.Up.SignedAngleTo(shin.Up, thigh.Right), -10, 110);
        }
        Assert.All(trunk.AllBelow<RigidBody>(), body => Assert.Equal(Vector3.Zero, body.Velocity));
        Assert.InRange(trunk.ToWorld(Vector3.Up * 0.22f).Y, 0.13f, 0.25f);
    }

    /// <summary>A limb wrung about its own length turns only as far as its joint lets it, while the figure falls.</summary>
    [Fact]
    public void A_limb_wrung_about_its_length_twists_only_within_its_limit()
    {
        var (trunk, thigh, _) = Leg(new(0, 1, 0));
        trunk.AllBelow<RigidBody>().ForEach(body => body.IsKinematic = false);
        float most = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            thigh.Get<RigidBody>().AddTorque(thigh.Up * 1);
            Run.Frames();
            // The turn of the thigh from the trunk, less its swing: the part about its own length.
            var turn = Quaternion.Inverse(trunk.Rotation) * thigh.Rotation;
            float twist = 2 * MathF.Atan2(turn.Y, turn.W) * 180 / MathF.PI;
            most = MathF.Max(most, MathF.Abs(twist));
        }
        Assert.InRange(most, 15, 30);
    }

    [Fact]
    public void A_pile_falls_the_same_way_in_every_run()
    {
        static List<Vector3> Fall()
        {
            using var yard = new RigidBodyTests();
            var pile = Enumerable
                .Range(0, 20)
                .Select(i => yard.Crate(new(i % 3 * 0.15f, i * 0.45f, i % 2 * 0.2f)))
                .ToList();
            pile.ForEach(body => body.IsKinematic = false);
            yard.Run.Seconds(3);
            return pile.ConvertAll(body => body.Object.Position);
        }

        Assert.Equal(Fall(), Fall());
    }

    /// <summary>
    /// A fall must build nothing in the solver: the stand-ins and joints are made with the figure, and wait for it
    /// between falls, as they do for a player who dies again after he is revived.
    /// </summary>
    [Fact]
    public void A_jointed_figure_falls_again_without_allocating()
    {
        var (trunk, _, _) = Leg(new(0, 1, 0));
        var bodies = trunk.AllBelow<RigidBody>();
        Run.Frames();
        Fall(bodies);
        bodies.ForEach(body => body.IsKinematic = true);
        trunk.Position = new(3, 1, 0);
        trunk.Rotation = Quaternion.Identity;
        Run.Frames();

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        Fall(bodies);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, bytes);
        Assert.InRange(trunk.ToWorld(Vector3.Up * 0.22f).Y, 0.13f, 0.25f);
    }

    /// <summary>
    /// Nor must a fight's first falls, when the solver meets more bodies, ties and touches at once than ever before:
    /// here figures pile up on each other and on a ledge, each one falling as it is hit, after one that fell alone.
    /// </summary>
    [Fact]
    public void A_heap_of_figures_falls_for_the_first_time_without_allocating()
    {
        Block(new(0, 0.4f, 0), new(3, 0.8f, 3));
        var figures = Enumerable
            .Range(0, 8)
            .Select(i => Leg(new(i % 2 * 0.3f, 1.6f + i * 0.5f, i % 3 * 0.2f)).Trunk.AllBelow<RigidBody>())
            .ToList();
        Run.Frames();
        Fall(figures[0]);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i < figures.Count; i++)
            Fall(figures[i], seconds: 0.3f);
        Run.Seconds(3);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// The solver counts each of a joint's constraints as one of a body's neighbours, beside each body that it touches:
    /// a broad trunk tied to four limbs holds a dozen before it lands, and here lands across a row of crates.
    /// </summary>
    [Fact]
    public void A_trunk_tied_to_four_limbs_lands_across_a_row_of_crates_without_allocating()
    {
        var crates = Enumerable.Range(0, 6).Select(i => Crate(new(i * 0.45f - 1.1f, 0, 0))).ToList();
        var trunk = Run.Add(
            new SceneObject("Trunk")
            {
                LocalPosition = new(0, 0.8f, 0),
                Components = [new RigidBody { Mass = 25 }, new BoxCollider { Size = new(2.8f, 0.2f, 0.4f) }],
            }
        );
        for (int i = 0; i < 4; i++)
        {
            var joint = new BallJoint { Connected = trunk.Get<RigidBody>(), SwingLimit = 40 };
            trunk.AddChild(Limb(new(i * 0.8f - 1.2f, 0.1f, 0), 4, 0.06f, Vector3.Up, joint));
        }
        var figure = trunk.AllBelow<RigidBody>();
        Run.Frames();
        crates.ForEach(crate => crate.IsKinematic = false);
        Run.Seconds(2);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        foreach (var body in figure)
            body.IsKinematic = false;
        Run.Seconds(3);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// A body's shapes are cut from its colliders as they stand when it falls, and a limb bent on its body since it was
    /// made needs its shape turned, as a soldier's on a moving train does: those too are made with the level.
    /// </summary>
    [Fact]
    public void A_limb_bent_since_it_was_made_falls_without_allocating()
    {
        var arms = Enumerable.Range(0, 2).Select(i => Arm(new(i * 2, 1, 0))).ToList();
        Run.Frames();
        arms.ForEach(arm => arm.Children[0].LocalAngles = new(0, 0, 30));
        Fall(arms[0].AllBelow<RigidBody>(), seconds: 0.5f);
        var second = arms[1].AllBelow<RigidBody>();

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        Fall(second, seconds: 0.5f);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// A blast's pieces are switched off until the frame that throws them, so that they were once first met by the
    /// solver in the blast itself. Made ready with the level, they are switched on, fall, land and settle without
    /// allocating, here after another wall came down, and among kerbs that the solver first meets as they fly.
    /// </summary>
    [Fact]
    public void Pieces_switched_on_in_the_frame_that_throws_them_fall_without_allocating()
    {
        for (int i = 0; i < 4; i++)
            Block(new(2.5f + i * 0.5f, 0.01f, 0.8f + i % 2 * 0.6f), new(0.4f, 0.02f, 0.4f));
        var walls = new[] { Wall(new(-3, 0, 0)), Wall(new(3, 0, 0)) };
        Run.Frames();
        Blow(walls[0]);
        Run.Seconds(3);
        walls[0].Destroy();
        Run.Frames();

        var pieces = walls[1].AllBelow<RigidBody>();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        Blow(walls[1], pieces);
        Run.Seconds(3);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, bytes);
        Assert.All(walls[1].AllBelow<RigidBody>(), piece => Assert.InRange(piece.Object.Position.Y, 0.1f, 0.3f));
    }

    private SceneObject Wall(Vector3 position)
    {
        var broken = new SceneObject("Broken") { Active = false };
        for (int i = 0; i < 6; i++)
        {
            broken.AddChild(
                new SceneObject("Piece")
                {
                    LocalPosition = new(i % 3 * 0.35f, 0.2f + i / 3 * 0.35f, 0),
                    Components = [new RigidBody { Mass = 3 }, new BoxCollider { Size = new(0.3f) }],
                }
            );
        }
        Run.Add(new SceneObject("Wall") { LocalPosition = position, Children = [broken] });
        broken.AllBelow<RigidBody>().ForEach(piece => piece.PrepareToFall());
        return broken;
    }

    private static void Blow(SceneObject broken, List<RigidBody>? pieces = null)
    {
        broken.Active = true;
        foreach (var piece in pieces ?? broken.AllBelow<RigidBody>())
        {
            piece.IsKinematic = false;
            piece.AddBlastForce(400, broken.Position + new Vector3(0.35f, 0, -1), 3, 0.5f);
        }
    }

    private void Fall(List<RigidBody> bodies, float seconds = 3)
    {
        foreach (var body in bodies)
            body.IsKinematic = false;
        bodies[0].AddForce(Vector3.Forward * 1500);
        Run.Seconds(seconds);
    }

    private (SceneObject Trunk, SceneObject Thigh, SceneObject Shin) Leg(Vector3 position)
    {
        var trunk = Limb(position, 25, 0.15f, Vector3.Up);
        var thigh = Limb(
            new(0.1f, 0, 0),
            7,
            0.08f,
            -Vector3.Up,
            new BallJoint { Connected = trunk.Get<RigidBody>(), SwingLimit = 40 }
        );
        var shin = Limb(
            new(0, -0.45f, 0),
            4,
            0.06f,
            -Vector3.Up,
            new HingeJoint { Connected = thigh.Get<RigidBody>(), MaxAngle = 100 }
        );
        trunk.AddChild(thigh).AddChild(shin);
        Run.Add(trunk);
        return (trunk, thigh, shin);
    }

    private static SceneObject Limb(
        Vector3 position,
        float mass,
        float radius,
        Vector3 way,
        params Component[] joint
    ) =>
        new("Limb")
        {
            LocalPosition = position,
            Components =
            [
                new RigidBody { Mass = mass },
                new CapsuleCollider
                {
                    Centre = way * 0.22f,
                    Radius = radius,
                    Height = 0.48f,
                },
                .. joint,
            ],
        };

    private SceneObject Arm(Vector3 position)
    {
        var shape = new SceneObject("Shape") { Components = [new BoxCollider { Size = new(0.1f, 0.4f, 0.1f) }] };
        return Run.Add(
            new SceneObject("Arm")
            {
                LocalPosition = position,
                Components = [new RigidBody { Mass = 3 }],
                Children = [shape],
            }
        );
    }

    private RigidBody Crate(Vector3 foot) =>
        Run.Add(
                new SceneObject("Crate")
                {
                    LocalPosition = foot,
                    Components =
                    [
                        new RigidBody { Mass = 2 },
                        new BoxCollider { Centre = Vector3.Up * 0.2f, Size = new(0.4f) },
                    ],
                }
            )
            .Get<RigidBody>();
}
