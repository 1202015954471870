/*
 * Carries the striker through his walks to and from the crease and the disappointment between
 * them. Entering a state chooses an activity and, for a walk, puts him on its starting mark; the
 * per-frame step then moves him forward or watches the clip. Timers add gestures on top: a random
 * warm-up on the way in, a nod or bat swing on the way out.
 */
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// Walking out to bat, loosening up on the way, and the long walk back.
public sealed partial class BatsmanScript
{
    private const float WalkOffSpeed = 1f;
    private const float WalkOffYaw = 150f;
    private const float GestureDelay = 0.5f;
    private const int HeadNodCode = 3;
    private const int BatSwingCode = 4;

    /// <summary>The warm-ups he has done on this walk, which his partner avoids.</summary>
    public readonly List<BATSMAN_STATES> EntranceAnimPlayedList = [];

    public bool IsBatsmanEntryState() =>
        currentState is >= BATSMAN_STATES.ENTRANCE_WALK and <= BATSMAN_STATES.ENTRANCE_SIDECURLING;

    public bool IsBatsmanExitState() =>
        currentState is BATSMAN_STATES.EXIT_GROUND or BATSMAN_STATES.EXIT_GROUND_HEADNOD or BATSMAN_STATES.EXIT_GROUND_BATSWING;

    /// <summary>Picks a warm-up that neither batsman has just done, or else goes back to walking.</summary>
    public void PlayNextEntranceAnim()
    {
        if (!IsPhase(INGAME_STATES.BATSMAN_ENTERING_GROUND))
        {
            return;
        }

        // Both of the last two states are barred, so a repeat stays barred for one more pick:
        // drawing A during A gives the walk with A as prevState, a second A gives the walk again,
        // and only then is A free.
        BATSMAN_STATES next = BATSMAN_STATES.ENTRANCE_WALK + Rng.Range(1, 4);
        if (next == currentState || next == prevState || next == NonStriker.currentState)
        {
            next = BATSMAN_STATES.ENTRANCE_WALK;
        }
        else
        {
            EntranceAnimPlayedList.Add(next);
        }

        // The states are set directly because setCurrentStateTo would run ComeOutToBat and put him
        // back on the entry mark.
        Player.Cue(next);
        (prevState, currentState) = (currentState, next);
    }

    public void StopBatsmanEntranceAnimations()
    {
        Cancel(PlayNextEntranceAnim);
        Player.Clear(BatsmanParameters.Entry);
        NonStriker.StopBatsmanEntranceAnimations();
    }

    public void SetBatsmanExitStateDelayed()
    {
        // The state is read when the timer fires, so a plain EXIT_GROUND walks on without a
        // gesture.
        if (currentState is BATSMAN_STATES.EXIT_GROUND_HEADNOD or BATSMAN_STATES.EXIT_GROUND_BATSWING)
        {
            bool nods = currentState == BATSMAN_STATES.EXIT_GROUND_HEADNOD;
            Player.SetInteger(BatsmanParameters.Exit, nods ? HeadNodCode : BatSwingCode);
        }
    }

    private void StartWalkIn()
    {
        Player.Cue(BATSMAN_STATES.ENTRANCE_WALK);
        setCurrentStateTo(BATSMAN_STATES.ENTRANCE_WALK);
        After(Rng.Range(0.5f, 1.5f), PlayNextEntranceAnim);
    }

    private void ComeOutToBat()
    {
        _activity = Activity.WalkingIn;
        setBatsManDetailsObject();
        StandOn(Controller.BatsManEnterPosition);
        PlayerBody.LocalRotation = Quaternion.Identity;
    }

    private void EnterGround()
    {
        // Only the step is withheld; the activity stays, so he walks on once the phase changes.
        if (!IsPhase(INGAME_STATES.BOWLER_SELECT_SCREEN))
        {
            MoveForward(Manager.GetBatsmanTransisionSpeed(currentState));
        }
    }

    private void ShowDisappointment()
    {
        _activity = Activity.Disappointed;
        Player.Cue(BATSMAN_STATES.DISSAPOINTMENT);
        setBatsManType(BatsmanObject?.batsManType ?? batsManType);
        NonStriker.StartRunner();
    }

    private void dissapointMent()
    {
        if (Player.NormalisedTime is > 0.9f and < 1.2f)
        {
            Log.Error("dissapointMent 222222");
            Controller.setCurrentInGameStateTo(INGAME_STATES.BATSMAN_EXIT_GROUND);
        }
    }

    private void StartWalkOff()
    {
        _activity = Activity.WalkingOff;
        Player.Cue(BATSMAN_STATES.EXIT_GROUND);
        After(GestureDelay, SetBatsmanExitStateDelayed);
        StandOn(Controller.ExitPosition);
        // This must follow StandOn, which turns the root and the figure with it. He still travels
        // along the root's forward, not along this yaw.
        PlayerBody.Rotation = Rotations.Yaw(WalkOffYaw);
        NonStriker.StartRunner();
        Manager.selectBatsman = true;
    }

    private void ExitGround() => MoveForward(WalkOffSpeed);

    /// <summary>
    /// Resetting the figure's offset also undoes any sideways shift left by ReachForBall.
    /// </summary>
    private void StandOn(Node mark) =>
        (Node.Position, Node.Rotation, PlayerBody.LocalPosition) = (mark.Position, mark.Rotation, BodyOffset);
}
