/*
 * Strings the umpire's signals together. When his graph reports a state, OnAnimatorStateEnter
 * takes currentDecision as finished and has the matching method work out what the ball still owes;
 * FollowWith then gives that signal after a pause or returns him to IDLE. Going idle starts the
 * hand-back, which waits out the banner, checks that nothing new has begun, and resumes the match
 * or offers a revive. A no-ball hit for six runs NO_BALL, SIX, FREE_HIT, IDLE.
 */
using static Wickmore.Game.Field.UMPIRE_DECISION;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

// One signal leading to the next, and handing the match back when none is left.
public sealed partial class Umpire
{
    public bool bWaitingForDelayedUmpireDecision;

    /// <summary>Set at the end of an innings, to drop a signal that is still waiting.</summary>
    public bool stopDelayedSignals;

    private const string IdleClip = "Umpire@Idle";
    private const float PauseBetweenSignals = 0.1f;
    private const float BannerSeconds = 1.5f;
    private const float BannerSlideSeconds = 0.2f;

    private Routine? _handBack;

    /// <summary>
    /// The waiting flag is needed because a signal asked for while he is idle leaves
    /// currentDecision at IDLE until its delay is over.
    /// </summary>
    private bool HasFinishedSignalling =>
        IsPhase(INGAME_STATES.UMPIRE_DECISION) && currentDecision == IDLE && !bWaitingForDelayedUmpireDecision;

    public void setUmpireDecisionAfter(UMPIRE_DECISION decision, float seconds)
    {
        Hud.StopUmpireDecisionAnimation();
        if (decision == OUT)
        {
            // Marked now and not when the arm goes up, so that code running during the delay
            // already finds him out.
            Scorebook.MarkStrikerOut();
        }

        bWaitingForDelayedUmpireDecision = true;
        // Cleared with each request, so a stop has to come after the request it is meant to drop.
        stopDelayedSignals = false;
        Run(SignalAfter(decision, seconds));
    }

    /// <summary>Tries the hand-back again, as is needed after a pop-up has stood in its way.</summary>
    public void OnIdleDecisionComplete()
    {
        // The idle clip calls this again on each round, and restarting a wait already running
        // would keep putting the hand-back off.
        if (HasFinishedSignalling && _handBack is not { IsRunning: true })
        {
            RestartHandBack();
        }
    }

    /// <summary>The wicket stands, or there was none: the batsman walks off or the bowler walks back.</summary>
    public void ResumeMatch()
    {
        if (Striker.isBatsManOut)
        {
            Controller.CheckGameStatus();
            if (!Controller.MatchEnd)
            {
                Controller.setCurrentInGameStateTo(INGAME_STATES.BATSMAN_EXIT_GROUND);
            }
        }

        // The phase is read afresh: a batsman sent off above has already left it, and then the
        // bowler is not sent back as well.
        if (IsPhase(INGAME_STATES.UMPIRE_DECISION))
        {
            Controller.setCurrentInGameStateTo(INGAME_STATES.BOWLER_RETURN_BACK);
        }
    }

    protected override void OnCreate() => InitAnimEvents();

    protected override void OnEnable() => StateMachineControl.StateMachineEnterCallaback += OnAnimatorStateEnter;

    protected override void OnDisable() => StateMachineControl.StateMachineEnterCallaback -= OnAnimatorStateEnter;

    private void InitAnimEvents()
    {
        const float BeforeTheEnd = 0.2f;

        if (Animator.Clips.FirstOrDefault(clip => clip.Name == IdleClip) is { } idle)
        {
            // Clearing first leaves one event on the clip however often this runs. A clip of 2
            // seconds calls back at 1.8.
            idle.ClearEvents();
            idle.AddEvent(idle.Length - BeforeTheEnd, OnAnimOver);
        }
    }

    private void OnAnimOver()
    {
        if (currentDecision == IDLE)
        {
            After(0f, OnIdleDecisionComplete);
        }
    }

    private IEnumerable<Wait> SignalAfter(UMPIRE_DECISION decision, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hud.objUmpireDecision.SetActive(false);
        yield return Wait.EndOfFrame;
        // Lowered even when the signal is dropped, or HasFinishedSignalling would stay false and
        // the match could not go on.
        bWaitingForDelayedUmpireDecision = false;
        if (!stopDelayedSignals)
        {
            setUmpireDecisionTo(decision);
        }
    }

    /// <summary>His graph reports a state only once a signal has been given in full.</summary>
    private void OnAnimatorStateEnter(Animator animator, AnimatorState state)
    {
        if (animator != Animator)
        {
            return;
        }

        // THIRD_UMPIRE and POWER_PLAY have no case, so nothing follows them from here.
        switch (currentDecision)
        {
            case IDLE:
                OnIdleDecisionComplete();
                break;
            case SIX or FOUR:
                SixFourDecisionComplete();
                break;
            case OUT or NODDING:
                OutDecisionComplete();
                break;
            case NO_BALL:
                NoBallDecisionComplete();
                break;
            case WIDE:
                WideBallDecisionComplete();
                break;
            case BYE or LEG_BYE:
                OnByeDecisionComplete();
                break;
            case FREE_HIT:
                FollowWith(null);
                break;
        }
    }

    /// <summary>
    /// currentDecision stays on the finished signal during the pause, so OnUmpireDecisionComplete
    /// is not raised until the chain ends in IDLE.
    /// </summary>
    private void FollowWith(UMPIRE_DECISION? owed)
    {
        if (owed is { } signal)
        {
            setUmpireDecisionAfter(signal, PauseBetweenSignals);
        }
        else
        {
            setUmpireDecisionTo(IDLE);
        }
    }

    private void SixFourDecisionComplete()
    {
        FollowWith(showFreeHitDecision ? FREE_HIT : Ball.isWideBall ? WIDE : null);
        showFourDecision = showSixDecision = false;
    }

    private void OutDecisionComplete()
    {
        // The verdict took the place of the no-ball signal, which would have struck this ball off,
        // so it is done here: 5 balls faced become 4.
        if (showFreeHitDecision)
        {
            StrikeOffBallFaced();
        }

        FollowWith(showFreeHitDecision ? FREE_HIT : Ball.isWideBall ? WIDE : Scorebook.ByesToSignal());
    }

    private void NoBallDecisionComplete()
    {
        // A boundary comes before the free hit because SixFourDecisionComplete goes on to pay the
        // free hit itself; byes are considered last.
        var owed = showFourDecision ? FOUR : showSixDecision ? SIX : showFreeHitDecision ? FREE_HIT : Scorebook.ByesToSignal();
        if (owed is null && ShoulderNoBall)
        {
            ShoulderNoBall = false;
            // An owed IDLE goes through the delay of 0.1 seconds, where null would make him idle
            // at once.
            owed = IDLE;
        }

        FollowWith(owed);
        Inputs.isNoBall = false;
    }

    private void WideBallDecisionComplete()
    {
        FollowWith(Scorebook.ByesToSignal());
        // Lowered once the wide is signalled, so that a later completion does not ask for it
        // again.
        Ball.isWideBall = false;
    }

    private void OnByeDecisionComplete()
    {
        // For four byes off a no-ball the debt is noted here, so that BYE leads to FOUR and FOUR
        // leads to FREE_HIT.
        if (showFourDecision && Inputs.isNoBall)
        {
            showFreeHitDecision = true;
            Inputs.isNoBall = false;
        }

        FollowWith(showFourDecision ? FOUR : null);
    }

    private void RestartHandBack()
    {
        // An earlier wait is stopped first, so that two of them cannot both resume the match.
        Stop(_handBack);
        _handBack = Run(waitForTextHideAnim());
    }

    private IEnumerable<Wait> waitForTextHideAnim()
    {
        yield return Wait.Seconds(BannerSeconds);
        Hud.StopUmpireDecisionAnimation();
        yield return Wait.Seconds(BannerSlideSeconds);
        Hud.objUmpireDecision.SetActive(false);
        // Another signal may have begun during these 1.7 seconds; its own return to IDLE then
        // starts a new hand-back.
        if (!HasFinishedSignalling)
        {
            yield break;
        }

        // With an offer due but a pop-up already showing, neither branch acts, and the next round
        // of the idle clip tries again.
        if (ReviveOffer() is not { } offer)
        {
            ResumeMatch();
        }
        else if (!PopUpManager.m_IsPopUpActive)
        {
            offer();
        }
    }

    /// <summary>
    /// Null lets the match resume without an offer, as it does when the batsman is not out or
    /// another menu is open.
    /// </summary>
    private Action? ReviveOffer()
    {
        if (!Striker.isBatsManOut || Main.MyUiMenuControl.CurrentMenuState != UIState.MState.INGAME_SCORE)
        {
            return null;
        }

        int balls = Controller.GetTotalBallsDone();
        if (Manager.isPlayingQuickChallenges)
        {
            return balls < Controller.GetCurrentChallenge()!.PrimaryObjective.InBalls ? ShowMonetizationPopup : null;
        }

        // A quick match offers a revive just when the player bats. A super over offers one while
        // balls remain, so a wicket on its last ball gets none.
        return Manager.isPlayingQuickMatch && Controller.isPlayerBatting ? ShowRevivePopupForQuickMatch
            : Manager.isPlayingSuperOver && balls < Laws.BallsPerOver ? ShowRevivePopupForSuperOver
            : null;
    }
}
