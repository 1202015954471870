using Wickmore.Art.Figures;

namespace Wickmore.Game.Scenes;

/// <summary>Builds the nine fielders, the figure that fields for the bowler, and the wicket-keeper.</summary>
internal static class FieldingSide
{
    /// <summary>No squad member has this number, so the bowler's figure is never mistaken for another fielder.</summary>
    private const int BowlersOwnIndex = 11;

    /// <summary>The keeper stands just outside off stump, to see past the batsman.</summary>
    private const float KeeperOffside = 0.6f;

    public static Fielder[] BuildFielders(Node parent, Node firstSetting)
    {
        var bowler = BowlerScript.SharedInstance;
        var copy = bowler.fielderBow = BuildFielder(parent, BowlersOwnIndex, bowler.Node.Position);
        copy.Bowler = bowler.Node;
        copy.Node.SetActive(false);
        return [.. firstSetting.Children.Select((place, index) => BuildFielder(parent, index, place.Position)), copy];
    }

    public static void BuildKeeper(Node parent)
    {
        Node Mark(string name, float x, float z) => parent.AddMark(name, new Vector3(x, 0f, z), yaw: 180f);

        // The keeper and his marks are separate nodes under the same parent, so the marks stay put
        // when he moves. Off side is negative x for a right-hander, and the sign turns over for a
        // left-hander.
        var node = Mark("Wicket-keeper", -KeeperOffside, Measurements.KeeperZ);
        var figure = Cricketers.Keeper(node);
        var stance = Mark("Keeper's stance", -KeeperOffside, Measurements.KeeperZ);
        node.Add(new WicketKeeper
        {
            Model = Listen(figure, node),
            IdlePosition = stance,
            RightSidePosition = stance,
            LeftSidePosition = Mark("Keeper's stance, left-hander", KeeperOffside, Measurements.KeeperZ),
            RightSidePositionFast = Mark("Standing back", -KeeperOffside, Measurements.DeepKeeperZ),
            LeftSidePositionFast = Mark("Standing back, left-hander", KeeperOffside, Measurements.DeepKeeperZ),
            StumpPosition = Mark("Up to the stumps", 0f, Measurements.StumpsZ + 0.74f),
            BallPositionLeftGlove = figure.LeftGloveBall,
            BallPositionRightGlove = figure.RightGloveBall,
            m_ColliderSpin = KeeperVolume(node, "Reach", width: 5.2f, ahead: 1.5f),
            m_ColliderFast = KeeperVolume(node, "Reach, standing back", width: 7.2f, ahead: 5f),
            m_BodyColliderSpin = KeeperVolume(node, "Body", width: 1.2f, ahead: 0.5f),
            m_BodyColliderFast = KeeperVolume(node, "Body, standing back", width: 1.2f, ahead: 0.5f),
        });
    }

    private static Fielder BuildFielder(Node parent, int index, Vector3 place)
    {
        var node = new Node($"Fielder {index + 1}", parent) { Position = place, Tag = DeliveryTags.FielderBody };
        // The turn is worked out from where he stands, so his position has to be set first.
        node.Face(Measurements.Stance);
        // Continuity looks for exactly one child carrying a Figure, so a second figure under this
        // node would make it throw.
        var figure = index == BowlersOwnIndex ? Cricketers.BowlersStandIn(node) : Cricketers.Fielder(node);
        // One capsule serves both the Body and the Fielder; the box added below is a separate
        // trigger, reaching from the ground to 1.6 metres.
        var capsule = node.AddPersonSpace();
        node.Add(new Body { Collider = capsule });
        var nearPoint = new Node("Near point", node);
        nearPoint.Add<NearPointScript>();
        node.Add<StepSmoothing>();
        return node.Add(new Fielder
        {
            Model = Listen(figure, node),
            Capsule = capsule,
            Box = node.Add(new BoxCollider { IsTrigger = true, Centre = new(0f, 0.8f, 0.2f), Size = new(0.9f, 1.6f, 0.8f) }),
            DummyballPosition = figure.HandBall,
            NearPointToBall = nearPoint,
            iPlayerIndex = index,
        });
    }

    private static AnimEventListener Listen(Figure figure, Node character)
    {
        // The listener sits on the figure's node, beside the animation, and names the character's
        // node as its receiver.
        figure.Animator.Behaviour = new StateMachineControl();
        return figure.Node.Add(new AnimEventListener { objReceiver = character });
    }

    /// <summary>Where a ball counts as having reached him; it ends at his gloves, where a held ball vanishes.</summary>
    private static Node KeeperVolume(Node keeper, string name, float width, float ahead)
    {
        const float Height = 4f;
        const float Gloves = 0.3f;

        // The volume is centred on him and starts 0.3 metres in front, so ahead must be greater
        // than that. The spin reach, 5.2 wide and 1.5 ahead, runs from -2.6 to 2.6 across and is
        // 1.2 metres deep.
        return keeper.AddVolume(DeliveryTags.KeeperBody, new(-width / 2f, 0f, Gloves), new(width / 2f, Height, ahead), name);
    }
}
