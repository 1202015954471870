using static Wickmore.Game.Sim.BATSMAN_STATES;

namespace Wickmore.Game.Scenes;

/// <summary>Puts a striker together: his figure, what the ball can hit on him, and the box of each stroke.</summary>
internal static class StrikerRig
{
    /// <summary>A short ball arrives at full speed, so strokes for it are timed from this much farther out.</summary>
    private const float ShortBallLead = 1f;

    private static readonly Vector3 UsualBox = new(1.5f, 1.4f, 0.8f);

    /// <summary>
    /// The middle of each stroke's box for a right-hander on his mark: metres toward the leg side of middle stump, and
    /// height. The state data give the sizes. A stroke whose box the ball misses is a play and miss.
    /// </summary>
    private static readonly Dictionary<BATSMAN_STATES, (float Line, float Height)> Boxes = new()
    {
        [HOOK] = (0.5f, 0.85f),
        [LEG_GLANCE] = (0.5f, 0.55f),
        [BYE_AREA] = (0.35f, 0.35f),
        [SCOOP] = (0f, 0.4f),
        [LATE_CUT] = (-0.6f, 0.65f),
        [SQUARE_CUT] = (-0.65f, 0.7f),
        [FRONTFOOT_COVER_DRIVE] = (-0.45f, 0.4f),
        [COVER_DRIVE] = (-0.35f, 0.4f),
        [FRONTFOOT_OFF_DRIVE] = (-0.3f, 0.4f),
        [OFF_DRIVE] = (-0.15f, 0.4f),
        [STRAIGHT_DRIVE] = (0.14f, 0.4f),
        [ON_DRIVE] = (0.35f, 0.4f),
        [BIG_SHOT] = (0.4f, 0.45f),
        [PULL] = (0.5f, 0.65f),
        [HOOK_BOUNCE] = (0.5f, 1.1f),
        [PULL_BOUNCE] = (0.45f, 1f),
        [LEG_GLANCE_BOUNCE] = (0.6f, 1.05f),
        [SQUARE_CUT_BOUNCE] = (-0.65f, 1f),
        [LATE_CUT_BOUNCE] = (-0.5f, 1f),
        [UPPER_CUT] = (-0.7f, 1.1f),
    };

    public static Node Build(Node root, string name, PitchLayout pitch, Node shotPointer)
    {
        Node node = root.AddMark(name, Measurements.Stance, yaw: 270f);
        node.Tag = DeliveryTags.Batsman;
        BatterFigure figure = Cricketers.Striker(node);
        figure.Animator.Behaviour = new StateMachineControl();
        figure.Node.LocalRotation = Rotations.Yaw(-90f);
        AddGlove(figure.HandLeft, DeliveryTags.LeftGloveName);
        AddGlove(figure.HandRight, DeliveryTags.RightGloveName);

        var capsule = node.AddPersonSpace();
        node.Add(new BatsmanScript
        {
            Player = figure.Animator,
            LeftController = figure.LeftGraph,
            RightController = figure.RightGraph,
            PlayerBody = figure.Node,
            BodyBox = node.Add(new BoxCollider { Centre = Vector3.UnitY * 0.8f, Size = new Vector3(0.3f, 1.6f, 0.16f) }),
            CharacterBody = node.Add(new Body { Collider = capsule }),
            ColliderParent = AddStrokeBoxes(node),
            PosToHit_L = figure.SweetSpotLeft,
            PosToHit_R = figure.SweetSpotRight,
            Bat_L = figure.BatLeft,
            Bat_R = figure.BatRight,
            ElbowGaurd_L = figure.ElbowGuardLeft,
            ElbowGaurd_R = figure.ElbowGuardRight,
            batsManIdlePos = pitch.RightHandGuard,
            WideCollider = pitch.Wides,
            CreaseLineAtWK = pitch.KeeperEndCrease,
            CreaseLineAtUmpire = pitch.BowlerEndCrease,
            tempSphere = new Node("Contact marker", node),
            objSwipe = new SwipeControl(shotPointer),
            PosOffset = new Vector2(-0.15f, 0.15f),
            OffsetToShot = 2.5f,
        });
        return node;
    }

    private static void AddGlove(Node hand, string name) =>
        new Node(name, hand) { Tag = DeliveryTags.Batsman }.Add(new SphereCollider { Radius = 0.04f });

    private static Node AddStrokeBoxes(Node striker)
    {
        // The root faces the off side, so each box is turned to lie across the pitch.
        var holder = new Node("Shot colliders", striker);
        foreach (var (stroke, (line, height)) in Boxes)
        {
            float lead = stroke >= HOOK_BOUNCE ? ShortBallLead : 0f;
            var place = new Vector3(-lead, height, Measurements.Stance.X - line);
            Node box = holder.AddMark(DeliveryTags.ShotBoxPrefix + stroke, place, yaw: 90f);
            box.Tag = DeliveryTags.Bat;
            box.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitZ * lead, Size = UsualBox, Enabled = false });
        }

        return holder;
    }
}
