using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// Running between the wickets. Only the striker senses the creases; the non-striker does as he does.
public sealed partial class BatsmanScript : ITriggerListener
{
    public const int MostRunsRun = 4;

    private const int NotRunning = -1;
    private const int WalkAsideCode = 6;
    private const float WalkAsideSpeed = 1.5f;

    public required Node CreaseLineAtWK;
    public required Node CreaseLineAtUmpire;

    /// <summary>The run mark he is heading for: 0 and 1 are at the keeper's end, 2 and 3 at the bowler's.</summary>
    public int currentRunIndex;

    /// <summary>Runs completed on this ball.</summary>
    public int RunningRuns;

    public bool insideCrease = true;

    /// <summary>He is at the keeper's end, or running to it.</summary>
    public bool isBatsmanAtKeeperEnd;

    public bool isBatsmanAtCreaseEndLine;

    /// <summary>He has turned back and not yet regained his ground.</summary>
    public bool runCancel;

    /// <summary>The batsmen have changed ends; their records are swapped before the next ball.</summary>
    public bool isStrikeChanged;

    private static int HomeMark => Controller.isLeftSideBowler ? 0 : 1;

    private bool IsMarkAtKeeperEnd => currentRunIndex is 0 or 1;

    private bool IsBetweenWickets => _activity is Activity.Running or Activity.GroundingBat;

    public void RunComplete()
    {
        RunningRuns++;
        Scorebook.AddRuns(1, toStriker: Ball.isHitToBat);
    }

    public void creaseDeley() => insideCrease = false;

    public void CancelRunAnimComplete()
    {
        // A second, refused request changes the state's name but not what he is doing.
        if (_activity == Activity.TurningBack)
        {
            setCurrentStateTo(BATSMAN_STATES.RUN);
        }
    }

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        switch (other.Tag)
        {
            case DeliveryTags.CreasePoint when _activity is Activity.Running or Activity.TurningBack:
                setCurrentStateTo(BATSMAN_STATES.CREASE_BAT);
                break;
            case DeliveryTags.KeeperEndCrease or DeliveryTags.BowlerEndCrease:
                MakeGround(atKeeperEnd: other.Tag == DeliveryTags.KeeperEndCrease);
                break;
            case DeliveryTags.CreaseEnd when IsBetweenWickets:
                isBatsmanAtCreaseEndLine = true;
                setCurrentStateTo(BATSMAN_STATES.RUNNER_STAND);
                break;
        }
    }

    private void run() => MoveForward(NonStriker.runMoveSpeed);

    private void MakeGround(bool atKeeperEnd)
    {
        if (IsBetweenWickets && !runCancel && !insideCrease && !isBatsManOut && !Ball.isHitToBoundaryLine)
        {
            RunComplete();
        }

        insideCrease = true;
        isBatsmanAtKeeperEnd = atKeeperEnd;
        Controller.toggleRunButton = true;
        runCancel = false;
    }

    private bool TryStartRun()
    {
        if (_activity == Activity.Running || RunningRuns >= MostRunsRun)
        {
            return false;
        }

        _activity = Activity.Running;
        Controller.tempcountrun++;
        SetBatsmanColliderEnable(true);
        Player.Cue(BATSMAN_STATES.RUN);
        Player.Clear(BatsmanParameters.Batting);

        // The marks at the two ends of one side of the pitch are two apart in the list.
        int from = currentRunIndex == NotRunning ? HomeMark : currentRunIndex;
        currentRunIndex = 2 * HomeMark + 2 - from;
        HeadFor(Controller.RunPositons[currentRunIndex].Position);
        insideCrease = isBatsmanAtCreaseEndLine = false;
        isBatsmanAtKeeperEnd = IsMarkAtKeeperEnd;
        CreaseLineAtWK.SetActive(IsMarkAtKeeperEnd);
        CreaseLineAtUmpire.SetActive(!IsMarkAtKeeperEnd);

        NonStriker.setCurrentStateTo(BATSMAN_STATES.RUN);
        Cameras.BatsManRunningCamera.Enabled = true;
        Fielder.MoveBowlerTowardBall |= !Fielder.fieldingActivated;
        isStrikeChanged = !isStrikeChanged;
        return true;
    }

    private bool TryTurnBack()
    {
        if (_activity != Activity.Running || insideCrease)
        {
            return false;
        }

        runCancel = true;
        PlayerBody.LocalRotation = Quaternion.Identity;
        DoTogether(Activity.TurningBack);
        return true;
    }

    private void GroundBat() => DoTogether(Activity.GroundingBat);

    private void DoTogether(Activity activity)
    {
        _activity = activity;
        Player.Cue(currentState);
        NonStriker.setCurrentStateTo(currentState);
    }

    private void StandAtCrease()
    {
        _activity = Activity.Standing;
        Player.Clear(BatsmanParameters.Running, BatsmanParameters.Idle);
        NonStriker.setCurrentStateTo(BATSMAN_STATES.RUNNER_STAND);
        PlayerBody.Rotation = Rotations.Yaw(IsMarkAtKeeperEnd ? 180f : 0f);
    }

    /// <summary>With no run on, he makes room for the keeper at the stumps.</summary>
    private void StartWalkingAside()
    {
        _activity = Activity.WalkingAside;
        Player.SetInteger(BatsmanParameters.Running, WalkAsideCode);
        HeadFor(Controller.RunPositons[HomeMark].Position);
    }

    private void WalkAside()
    {
        Vector3 mark = Controller.RunPositons[HomeMark].Position;
        Node.Position = Maths.MoveTowards(Node.Position, mark, WalkAsideSpeed * Time.Delta);
        if (Node.Position == mark)
        {
            currentRunIndex = HomeMark;
            Node.LookAt(NonStriker.Node.Position.Flat());
            setCurrentStateTo(BATSMAN_STATES.RUNNER_STAND);
        }
    }

    private void HeadFor(Vector3 point)
    {
        // He sets off from wherever his stroke has carried him.
        Node.Position = PlayerBody.Position.Flat();
        PlayerBody.LocalPosition = BodyOffset;
        Node.LookAt(point);
        PlayerBody.LocalRotation = Quaternion.Identity;
    }
}
