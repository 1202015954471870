using static Wickmore.Art.Measurements;

namespace Wickmore.Game.Scenes;

/// <summary>The turf, the rope, the wickets, and the marks and volumes by which a ball and a run are judged.</summary>
internal sealed record PitchLayout(
    GroundCollider Turf, Collider Strip, Node Wides, Node KeeperEndCrease, Node BowlerEndCrease, Node RightHandGuard)
{
    /// <summary>A ball passing the stumps this far from the middle one is out of reach.</summary>
    private const float WideLine = 1.15f;

    /// <summary>He is home when the bat, slid this far ahead of him, is over the line.</summary>
    private const float BatsReach = 0.6f;

    private const float RunningLane = 1.6f;
    private const float RunMarkZ = 9.8f;

    /// <summary>Volumes start below the turf, so that a rolling ball is well inside them.</summary>
    private const float Floor = -1f;

    private static readonly Surface Grass = new(Restitution: 0.45f, Grip: 0.9f, RollingLoss: 2f);

    public static PitchLayout Build(Node root, InGamecontroller controller)
    {
        var pitch = new Node("Pitch", root);
        var turf = new Node("Ground_Grass", pitch) { Tag = DeliveryTags.Ground }.Add(new GroundCollider { Surface = Grass });
        var strip = new Node("PITCH", pitch) { Tag = DeliveryTags.Ground }.Add(new BoxCollider
        {
            Centre = new Vector3(0f, Floor / 2f, 0f),
            Size = new Vector3(2f * PitchHalfWidth, -Floor, 2f * PitchHalfLength),
            Surface = Grass,
            Enabled = false,
        });
        new Node("Rope", pitch) { Tag = DeliveryTags.Rope }.Add(new RingCollider { IsTrigger = true, Radius = RopeRadius });

        controller.stumps = PitchWickets(pitch);
        MarkOutZones(pitch, controller);
        MarkOutWalks(pitch, controller);
        pitch.AddMark("Guard - Left", Measurements.Stance with { X = -Measurements.Stance.X }).Tag = DeliveryTags.LeftHandStance;
        Node guard = pitch.AddMark("Guard - Right", Measurements.Stance);
        guard.Tag = DeliveryTags.RightHandStance;
        return new PitchLayout(
            turf, strip, MarkOutWides(pitch), Crease(pitch, DeliveryTags.KeeperEndCrease, end: 1f),
            Crease(pitch, DeliveryTags.BowlerEndCrease, end: -1f), guard);
    }

    /// <summary>Stands both wickets; only the striker's can be bowled down.</summary>
    private static Node PitchWickets(Node pitch)
    {
        Props.Wicket(pitch.AddMark("Stumps_Bowler", new Vector3(0f, 0f, -StumpsZ), yaw: 180f));

        Node stumps = pitch.AddMark("Stumps_Batsman(Clone)", new Vector3(0f, 0f, StumpsZ));
        Wicket wicket = Props.Wicket(stumps);
        stumps.Add(new Stumps { Player = wicket.Player, animationClips = wicket.Clips });

        // A little larger than the wood: the ball leaves the pitch steeply, and clipping a bail is enough.
        Node volume = stumps.AddVolume(DeliveryTags.Stumps, new Vector3(-0.12f, 0f, -0.06f), new Vector3(0.12f, 0.9f, 0.06f));
        volume.AddMark(DeliveryTags.FireBallTargetName, Vector3.UnitY * (StumpHeight * 0.6f));
        return stumps;
    }

    private static Node MarkOutWides(Node pitch)
    {
        const float Overhead = 2f;
        const float Far = 6f;
        Node wides = pitch.AddMark("Wides", new Vector3(0f, 0f, StumpsZ));
        wides.AddVolume(DeliveryTags.Wide, new(WideLine, Floor, -0.1f), new(Far, Far, 0.1f), DeliveryTags.WideName);
        wides.AddVolume(DeliveryTags.Wide, new(-Far, Floor, -0.1f), new(-WideLine, Far, 0.1f), DeliveryTags.WideLeftName);
        wides.AddVolume(
            DeliveryTags.Wide, new(-WideLine, Overhead, -0.1f), new(WideLine, Far, 0.1f), DeliveryTags.WideOverheadName);

        // Between the others a ball is a wide only down the leg side, where the line is stricter.
        wides.AddVolume(DeliveryTags.Wide, new(-WideLine, Floor, -0.1f), new(WideLine, Overhead, 0.1f), "Wide - Leg side");
        return wides;
    }

    private static void MarkOutZones(Node pitch, InGamecontroller controller)
    {
        const float Gloves = 1.7f;
        float upToStumps = KeeperZ + Gloves;
        float toPace = (GameManager.SharedInstance.UseNewWKPosition ? DeepKeeperZ : KeeperZ) + Gloves;

        // Fielders stand still until the ball is out of these, so they must hold the whole of a delivery.
        controller.fielderDeadZoneSpin = DeadZone("Fielder_DeadZone - Spin", upToStumps);
        controller.fielderDeadZoneFast = DeadZone("Fielder_DeadZone - Fast", toPace);

        pitch.AddVolume(DeliveryTags.AccuracyZone, new(-3f, Floor, -1f), new(3f, 4f, 9f));
        pitch.AddVolume(DeliveryTags.CameraDeadZone, new(-2.5f, Floor, 4f), new(2.5f, 3.5f, toPace));
        new Node(DeliveryTags.CameraBoundary, pitch) { Tag = DeliveryTags.CameraBoundary }
            .Add(new SphereCollider { IsTrigger = true, Radius = 45f });
        pitch.AddVolume("", new(-10f, Floor, toPace), new(10f, 6f, toPace + 2f), "Bye run").Add<byeRun>();

        Node DeadZone(string name, float depth) =>
            pitch.AddVolume(DeliveryTags.FielderDeadZone, new(-5f, Floor, -11f), new(5f, 6f, depth), name);
    }

    private static void MarkOutWalks(Node pitch, InGamecontroller controller)
    {
        controller.RunPositons =
        [
            pitch.AddMark("Run - Keeper's end, left", new Vector3(-RunningLane, 0f, RunMarkZ)),
            pitch.AddMark("Run - Keeper's end, right", new Vector3(RunningLane, 0f, RunMarkZ)),
            pitch.AddMark("Run - Bowler's end, left", new Vector3(-RunningLane, 0f, -RunMarkZ)),
            pitch.AddMark("Run - Bowler's end, right", new Vector3(RunningLane, 0f, -RunMarkZ)),
        ];
        controller.ExitPosition = pitch.AddMark("Walk off", new Vector3(4f, 0f, 4f), yaw: 150f);
        controller.BatsManEnterPosition = pitch.AddMark("Walk on", new Vector3(24f, 0f, -42f), yaw: 330f);
    }

    /// <summary>
    /// The ground behind one popping crease, with the point short of it where the bat is grounded and the point beyond
    /// it where a run ends. They hang together so that only the end being run to is live.
    /// </summary>
    private static Node Crease(Node pitch, string tag, float end)
    {
        Node crease = Across(pitch, tag, PoppingCreaseZ - BatsReach, PitchHalfLength + 2f);
        Across(crease, DeliveryTags.CreasePoint, 6.6f, 6.8f);
        Across(crease, DeliveryTags.CreaseEnd, RunMarkZ + 0.2f, PitchHalfLength + 2f);
        return crease;

        Node Across(Node parent, string name, float from, float to) =>
            parent.AddVolume(name, new Vector3(-6f, 0f, from * end), new Vector3(6f, 2f, to * end));
    }
}
