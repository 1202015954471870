/*
 * Holds the strings that tie the simulation to the scene: collider tags, node names and one name
 * prefix. The ball's contact handlers switch on them, which needs compile-time constants, and a
 * value that no longer matches the scene makes its case silently stop firing.
 */
namespace Wickmore.Game.Sim;

/// <summary>The tags and names by which the ball and the striker know what they have met.</summary>
public static class DeliveryTags
{
    public const string Ball = "Ball";
    /// <summary>
    /// Touching this ends the glide from the bowler's hand, and the bounce follows.
    /// </summary>
    public const string Marker = "Ball_Cursor";
    public const string Ground = "Ground";
    public const string Rope = "StadiumBoundary";
    public const string Stumps = "Stumps";
    public const string Wide = "Wide";
    public const string AccuracyZone = "AccuracyZone";
    public const string FielderDeadZone = "Fielder_DeadZone";
    public const string CameraDeadZone = "cameraDeadZone";
    public const string CameraBoundary = "CameraBoundary";
    public const string FunRun = "FunRun";

    public const string Bat = "Bat";
    public const string Batsman = "BatsMan";
    public const string Bowler = "Bowler";
    public const string KeeperBody = "Wk_Body";
    public const string FielderBody = "Fielder_Body";

    public const string CreasePoint = "CreasePoint";
    public const string CreaseEnd = "CreaseEnd";
    public const string KeeperEndCrease = "CreaseLine_WK";
    public const string BowlerEndCrease = "CreaseLine_Umpire";
    public const string RightHandStance = "RH_BatsMan_idle_Pos";
    public const string LeftHandStance = "LH_BatsMan_idle_Pos";

    /// <summary>
    /// Compared with a node's name, not its tag: a glove arrives under the Batsman tag, and its
    /// name alone sets it apart from the body.
    /// </summary>
    public const string RightGloveName = "Bat_RHand";
    public const string LeftGloveName = "Bat_LHand";
    public const string WideName = "Wide - Collider";
    public const string WideLeftName = "Wide - ColliderLeft";
    public const string WideOverheadName = "Wide - Collider_Top";
    public const string FireBallTargetName = "FireBallHitPoint";
    public const string ShotBoxPrefix = "Collider - ";
}
