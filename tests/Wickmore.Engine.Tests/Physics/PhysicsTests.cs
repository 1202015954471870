/*
 * Runs spheres against walls, triggers, grass and a ring, and checks the order of contacts as well
 * as where the ball ends up. Most tests build their scene with Wall and Ball, step the loop, then
 * read the list kept by the Witness on the ball's node. The prediction test steps two scenes by
 * hand instead, without a witness. A physics step is 0.02 seconds and a frame a thirtieth, so the
 * two counts differ.
 */
using Wickmore.Engine.Physics;

namespace Wickmore.Engine.Tests.Physics;

public sealed class PhysicsTests : EngineTest
{
    private const float Radius = 0.05f;

    private static readonly Surface Grass = new(0.45f, 0.9f, 2f);

    private readonly Witness _witness = new();

    [Theory]
    [InlineData(4.93f)]
    [InlineData(5.4f)]
    [InlineData(5.99f)]
    public void A_very_fast_ball_neither_tunnels_nor_misses_a_thin_trigger(float triggerZ)
    {
        // At 60 metres a second the ball covers about 1.2 metres in a step, while the gate is 0.05
        // thick. The three positions put it at different points of a step's path, and each must
        // give both an entry and a leaving.
        Wall("Gate", triggerZ, isTrigger: true);
        Wall("Wall", 10f);
        var ball = Ball(Vector3.UnitY, Vector3.UnitZ * 60f);
        ball.UseGravity = false;

        GameLoop.Step(10);

        Assert.Equal(["entered Gate", "left Gate", "struck Wall"], _witness.Seen);
        Assert.InRange(ball.Node.Position.Z, 7f, 10f);
        Assert.InRange(ball.Velocity.Z, -9f, -8f);
    }

    [Fact]
    public void A_ball_stopped_by_a_trigger_goes_no_further_in_that_step()
    {
        // Both triggers lie within the first step's path, and the farther one is added first, so
        // contacts must be taken by distance and not by order of creation.
        Wall("Stumps", 0.9f, isTrigger: true);
        Wall("Bat", 0.5f, isTrigger: true);
        var ball = Ball(Vector3.UnitY, Vector3.UnitZ * 60f);
        // Runs inside the step, so the rest of that step's movement must be dropped. The ball
        // touches the bat's near face at 0.5 - 0.025 - 0.05 = 0.425.
        _witness.OnEntry = () => ball.IsKinematic = true;

        GameLoop.Step(5);

        Assert.Equal(["entered Bat"], _witness.Seen);
        Assert.InRange(ball.Node.Position.Z, 0.4f, 0.45f);
    }

    [Fact]
    public void A_side_scene_predicts_the_live_flight_to_its_rest()
    {
        var side = new PhysicsScene();
        var launch = new Vector3(5f, 9f, 22f);
        var live = OnGrass(PhysicsScene.Main, launch);
        var copy = OnGrass(side, launch);
        var wasCreeping = false;

        for (var step = 0; step < 1000; step++)
        {
            PhysicsScene.Main.Step(Time.PhysicsStep);
            side.Step(Time.PhysicsStep);
            // Equality is exact, with no tolerance: both scenes must do the same arithmetic in the
            // same order, or a prediction would drift from the live ball.
            Assert.Equal(live.Node.Position, copy.Node.Position);
            Assert.True(live.Node.Position.Y > Radius - 0.001f);
            // Notes a slow roll between 0.1 and 0.2, so the test shows the ball easing down before
            // it reaches a velocity of exactly zero.
            wasCreeping |= step % 2 == 0 && live.Velocity.Length() is > 0.1f and <= 0.2f;
        }

        Assert.True(wasCreeping);
        Assert.Equal(Vector3.Zero, live.Velocity);
        Assert.InRange(live.Node.Position.Z, 60f, 100f);
    }

    [Fact]
    public void A_ball_placed_in_the_ground_keeps_its_launch_and_has_not_landed()
    {
        new Node("Ground").Add(new GroundCollider { Surface = Grass });
        // The centre starts at ground level, so the ball is half buried. It must be lifted to its
        // radius, 0.05, and then rise about 0.08 in the step, without a bounce or a reported
        // landing.
        var ball = Ball(Vector3.Zero, new Vector3(0f, 4f, 14f));

        PhysicsScene.Main.Step(Time.PhysicsStep);

        Assert.Empty(_witness.Seen);
        Assert.InRange(ball.Velocity.Y, 3.7f, 4f);
        Assert.InRange(ball.Node.Position.Y, 0.12f, 0.14f);
    }

    [Fact]
    public void The_three_kinds_of_push_differ_by_step_and_mass()
    {
        var node = new Node("Ball");
        var ball = node.Add(new DynamicSphere { Collider = node.Add<SphereCollider>(), Mass = 2f, UseGravity = false });
        // Velocity is added as it stands, acceleration is multiplied by the step (100 * 0.02 = 2),
        // and force is also divided by the mass (300 / 2 * 0.02 = 3). Three frames hold several
        // steps, so the result also shows that each push acts once.
        ball.AddVelocity(Vector3.UnitX);
        ball.AddAcceleration(Vector3.UnitY * 100f);
        ball.AddForce(Vector3.UnitZ * 300f);

        GameLoop.Step(3);
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 3f), ball.Velocity) < 1e-4f);

        ball.IsKinematic = true;
        // A kinematic body takes no velocity, so the value set here must read back as zero.
        ball.Velocity = Vector3.One;
        Assert.Equal(Vector3.Zero, ball.Velocity);
    }

    [Fact]
    public void A_carried_body_is_swept_but_a_jump_meets_only_where_it_lands()
    {
        Wall("Crease", 0.5f, isTrigger: true);
        Wall("Skipped", 5f, isTrigger: true);
        Wall("Far", 10f, isTrigger: true);
        var ball = Ball(Vector3.UnitY, Vector3.Zero);
        ball.IsKinematic = true;

        // The move from 0 to 0.95 is swept and passes through Crease at 0.5. The move from 0.95 to
        // 10 counts as a jump, so Skipped at 5 is not met, but Far, where the ball lands, is.
        foreach (var z in new[] { 0f, 0.95f, 10f })
        {
            ball.Node.Position = new Vector3(0f, 1f, z);
            GameLoop.Step();
        }

        Assert.Equal(["entered Crease", "left Crease", "entered Far"], _witness.Seen);
    }

    [Fact]
    public void Switching_a_volume_on_is_a_meeting_and_a_parting_waits_for_detection()
    {
        var zone = Wall("Zone", 0f, isTrigger: true);
        var ball = Ball(Vector3.UnitY, Vector3.Zero);
        ball.UseGravity = false;
        GameLoop.Step();
        // Switching off and on between frames gives a second entry with no leaving in between.
        zone.Enabled = false;
        zone.Enabled = true;
        GameLoop.Step();

        // Three frames at 30 metres a second carry the ball well out of the zone, but the leaving
        // is held back until detection is on again.
        ball.DetectCollisions = false;
        ball.Velocity = Vector3.UnitZ * 30f;
        GameLoop.Step(3);
        Assert.Equal(["entered Zone", "entered Zone"], _witness.Seen);

        ball.DetectCollisions = true;
        GameLoop.Step();
        Assert.Equal("left Zone", _witness.Seen[^1]);
    }

    [Fact]
    public void The_ring_is_met_at_any_height_and_a_ray_finds_a_mirrored_box_by_its_tag()
    {
        new Node("Rope").Add(new RingCollider { IsTrigger = true, Radius = 80f });
        // The ball starts one metre inside the ring and 500 up, so the ring must be measured on
        // the flat, whatever the height.
        Ball(new Vector3(0f, 500f, 79f), Vector3.UnitZ * 30f);
        var mirror = new Node("Mirror") { LocalScale = new Vector3(-1f, 1f, 1f), Tag = "Bat" };
        // The parent's scale of -1 turns the centre's X of 2 into -2 in the world, so the ray from
        // -2 finds the box and the one from 2 does not.
        var box = mirror.Add(new BoxCollider { IsTrigger = true, Centre = new Vector3(2f, 0f, 5f) });

        GameLoop.Step(3);

        Assert.Equal(["entered Rope"], _witness.Seen);
        Assert.Same(box, PhysicsScene.Main.Raycast(Vector3.UnitX * -2f, Vector3.UnitZ, "Bat"));
        Assert.Null(PhysicsScene.Main.Raycast(Vector3.UnitX * 2f, Vector3.UnitZ, "Bat"));
    }

    [Fact]
    public void Stepping_allocates_nothing()
    {
        new Node("Zone").Add(new BoxCollider { IsTrigger = true, Size = new Vector3(500f) });
        Wall("Wall", 30f);
        OnGrass(PhysicsScene.Main, new Vector3(0f, 3f, 10f));
        // A first run lets buffers grow and first-time work finish before the count begins.
        GameLoop.Step(60);

        // Counts this thread's allocations, so it speaks for stepping done on the test's own
        // thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Step(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The slab is centred at height 0 and reaches 2 up, so a ball flying at height 1 meets it. It
    /// is 0.05 thick along Z, half on each side of the given position.
    /// </summary>
    private static BoxCollider Wall(string name, float z, bool isTrigger = false) =>
        new Node(name) { Position = Vector3.UnitZ * z }
            .Add(new BoxCollider { IsTrigger = isTrigger, Size = new(4f, 4f, 0.05f) });

    /// <summary>
    /// Each scene needs its own ground, because colliders belong to the scene they are given.
    /// </summary>
    private static DynamicSphere OnGrass(PhysicsScene scene, Vector3 velocity)
    {
        new Node("Ground").Add(new GroundCollider { Scene = scene, Surface = Grass });
        return Sphere(scene, Vector3.UnitY, velocity);
    }

    private static DynamicSphere Sphere(PhysicsScene scene, Vector3 position, Vector3 velocity)
    {
        var node = new Node("Ball") { Position = position };
        var collider = node.Add(new SphereCollider { Scene = scene, Radius = Radius });
        return node.Add(new DynamicSphere { Collider = collider, Drag = 0.15f, Velocity = velocity });
    }

    /// <summary>
    /// Adds the test's one witness to the ball, which is how contacts reach Seen; the spheres from
    /// OnGrass go without it.
    /// </summary>
    private DynamicSphere Ball(Vector3 position, Vector3 velocity)
    {
        var ball = Sphere(PhysicsScene.Main, position, velocity);
        ball.Node.Add(_witness);
        return ball;
    }

    private sealed class Witness : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Seen { get; } = [];

        public Action? OnEntry { get; set; }

        /// <summary>
        /// The name is noted before OnEntry runs, so the entry is on record even if the callback
        /// changes the ball.
        /// </summary>
        public void OnTriggerEntered(Collider other)
        {
            Seen.Add($"entered {other.Node.Name}");
            OnEntry?.Invoke();
        }

        public void OnTriggerLeft(Collider other) => Seen.Add($"left {other.Node.Name}");

        public void OnCollisionBegan(Collider other, Vector3 relativeVelocity) => Seen.Add($"struck {other.Node.Name}");
    }
}
