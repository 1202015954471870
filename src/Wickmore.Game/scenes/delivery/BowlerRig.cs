/*
 * Builds the bowler's figure and body, then gives BowlerScript everything that depends on the side
 * he bowls from. Each of those things is a pair made by the local functions Marks and Paths, which
 * run one rule for the left and once more for the right. The run-up clips call back into the
 * script to start the throw.
 */
namespace Wickmore.Game.Scenes;

/// <summary>Puts the bowler together, with his marks, run-ups and release points on either side of the stumps.</summary>
internal static class BowlerRig
{
    /// <summary>
    /// Fixes the order of every pair: index 0 is left and index 1 is right.
    /// </summary>
    private static readonly bool[] LeftThenRight = [true, false];

    public static void Build(Node root)
    {
        Node node = root.AddMark("Bowler", RunUps.Mark(spin: false, leftSide: true));
        node.Tag = DeliveryTags.Bowler;
        Figure figure = Cricketers.Bowler(node);
        figure.Animator.Behaviour = new StateMachineControl();
        node.Add(new Body { Collider = node.AddPersonSpace() });

        Vector3 release = Measurements.ReleasePoint;
        // The right-hand point mirrors the left across the middle of the pitch, by negating X.
        Node[] releasePoints = Marks("Release", left => left ? release : release.WithX(-release.X));
        Node[] returnPoses = Marks("Walk back", left => new Vector3(left ? -2f : 2f, 0f, -Measurements.StumpsZ), yaw: 180f);
        node.Add(new BowlerScript
        {
            Bowler_Animator = figure.Animator,
            animation_Parent = node.Add<ClipPlayer>(),
            BallInHand = figure.HandBall,
            SkinMeshRenderer = [figure.Body, figure.Face],
            PaceRunUps = Paths(spin: false),
            SpinRunUps = Paths(spin: true),
            Fast_BowlerPos = Marks("Pace mark", left => RunUps.Mark(spin: false, left)),
            Spin_BowlerPos = Marks("Spin mark", left => RunUps.Mark(spin: true, left)),
            SpinPos = releasePoints,
            BallReleasePosition = releasePoints[0],
            ReturnBackLeftPosition = returnPoses[0],
            ReturnBackRightPosition = returnPoses[1],
            TimeToThrow = RunUps.PaceTimeToThrow,
        });

        Node[] Marks(string name, Func<bool, Vector3> place, float yaw = 0f) =>
            [.. LeftThenRight.Select(left => root.AddMark($"{name} - {(left ? "left" : "right")}", place(left), yaw))];

        NodeClip[] Paths(bool spin) => [.. LeftThenRight.Select(left => RunUps.Path(spin, left, Stride))];

        // The script is looked up only when a clip calls this. The clips are made while
        // BowlerScript is still being put together, so an earlier lookup would not find it.
        void Stride() => node.Require<BowlerScript>().setCurrentStateTo(BOWLER_STATES.THROWBALL);
    }
}
