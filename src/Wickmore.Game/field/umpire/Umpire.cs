/*
 * Gives a signal and books what it means. setUmpireDecisionTo records the decision and, for
 * anything but IDLE, goes through Signal, which enters the decision phase, has Score change the
 * scorebook and totals, and picks the crowd noise and banner. A return to IDLE raises
 * OnUmpireDecisionComplete and starts the hand-back. The show flags carry debts from one signal to
 * a later one that pays them. Giving a scoring decision twice books it twice, so it is given once
 * per ball.
 */
using static Wickmore.Game.Field.UMPIRE_DECISION;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

/// <summary>The umpire: the one place where the outcome of a ball is signalled and scored.</summary>
public sealed partial class Umpire : Component
{
    public required Animator Animator;
    public UMPIRE_DECISION currentDecision;

    // Signals that this ball still owes.
    public bool showFreeHitDecision;
    public bool showFourDecision;
    public bool showSixDecision;

    /// <summary>A no-ball for height: its run is booked by the signal instead of at the release, and earns no free hit.</summary>
    public bool ShoulderNoBall;

    private const string SignalParameter = "UmpireDecision";
    private const string NotOut = "Not out";
    private const float SecondsToThirdUmpire = 0.5f;

    private static readonly Dictionary<UMPIRE_DECISION, EFFECTS> Banners = new()
    {
        [SIX] = EFFECTS.EFFECT_6_RUNS,
        [FOUR] = EFFECTS.EFFECT_4_RUNS,
        [OUT] = EFFECTS.EFFECT_OUT,
        [NODDING] = EFFECTS.EFFECT_NOT_OUT,
        [NO_BALL] = EFFECTS.EFFECT_NO_BALL,
        [WIDE] = EFFECTS.EFFECT_WIDE,
        [BYE] = EFFECTS.EFFECT_BYE,
        [LEG_BYE] = EFFECTS.EFFECT_LEG_BYE,
        [POWER_PLAY] = EFFECTS.EFFECT_POWER_PLAY,
        [FREE_HIT] = EFFECTS.EFFECT_FREE_HITS,
    };

    /// <summary>Raised with the last signal of a ball as he drops his arms.</summary>
    public static event Action<UMPIRE_DECISION>? OnUmpireDecisionComplete;

    public static Umpire SharedInstance => Stage.Shared<Umpire>();

    private static InGameScore Hud => InGameScore.instance;

    /// <summary>
    /// Coming from a signal still on show, this counts as finishing it, with the event and the
    /// hand-back; from IDLE it just refreshes the animator.
    /// </summary>
    public void UmpireStart()
    {
        setUmpireDecisionTo(IDLE);
        Node.Position = Node.Position.Flat();
    }

    public void setUmpireDecisionTo(UMPIRE_DECISION decision)
    {
        // Kept for the event, which reports the signal just ended at a time when the field already
        // says IDLE.
        var previous = currentDecision;
        currentDecision = decision;
        if (decision != IDLE)
        {
            Signal(decision);
        }
        else if (previous != IDLE)
        {
            OnUmpireDecisionComplete?.Invoke(previous);
            RestartHandBack();
        }

        // Reads the field and not the argument, since a listener to the event may have given
        // another signal by now.
        Animator.SetInteger(SignalParameter, (int)currentDecision);
        if (currentDecision != IDLE)
        {
            Hud.StartUmpireDecisionAnimation();
            Controller.isDisplayHud = false;
        }
    }

    /// <summary>Keeps the stored score current, so that an interrupted match resumes with it.</summary>
    public void Save_UmpireRuns() => Controller.RequestCheckpoint();

    /// <summary>
    /// The bookkeeping a no-ball needs apart from its run: the striker is not out and has not faced
    /// the ball. CallNoBall uses it, and so does a free hit that no earlier signal led up to.
    /// </summary>
    public void SetVariablesOnNoBall()
    {
        CutToUmpire();
        Scorebook.StrikersCard.outStatus = NotOut;
        StrikeOffBallFaced();
        Save_UmpireRuns();
    }

    private static void CutToUmpire() => Cameras.setCurrentCameraTypeTo(CAMERA_TYPES.SHOW_UMPIRE_DECISION);

    /// <summary>
    /// Stops at 0, so a count that was not raised for this ball cannot go negative.
    /// </summary>
    private static void StrikeOffBallFaced() =>
        Scorebook.StrikersCard.BallsPlayed = Math.Max(Scorebook.StrikersCard.BallsPlayed - 1, 0);

    /// <summary>The over may have closed since the ball was booked, and then there is nothing to change.</summary>
    private static void RebookDelivery(BALL_TYPE type)
    {
        // With 4 balls thrown the entry changed is at index 3; with none thrown the index is -1
        // and the list is left alone.
        int last = Controller.NoOfBallsThrown - 1;
        if (last >= 0 && last < Controller.BallsTypeList.Count)
        {
            Controller.BallsTypeList[last] = type;
        }
    }

    /// <summary>
    /// The run goes to the bowler's extras and the match totals, not to the striker. Without a
    /// bowler on record the totals still go up.
    /// </summary>
    private static void BookPenaltyRun(BALL_TYPE type)
    {
        RebookDelivery(type);
        Bowler?.BowlerObject?.BowlerExtras += 1;
        Controller.TotalGameExtras++;
        Controller.CurrentMatchRuns++;
    }

    /// <summary>
    /// Turns the latest entry into a hit; an empty list has none to turn.
    /// </summary>
    private static void MarkLast(List<int> deliveries)
    {
        if (deliveries.Count > 0)
        {
            deliveries[^1] = 1;
        }
    }

    private static void CreditSix()
    {
        Scorebook.StrikersCard.Sixes++;
        Controller.sixHitCount_POWER_HITTER++;
        Controller.sixHitCount_ThunderBlade++;
        if (Manager.isPlayingQuickChallenges)
        {
            Controller.sixHitCount_SC_FIRST++;
            Controller.sixHitCount_InOver++;
        }

        // Marked before the check, so that the hat-trick test can count this six.
        MarkLast(Controller.SixSequenceList);
        Controller.checkForSixHatrick();
    }

    private static void CreditFour()
    {
        Scorebook.StrikersCard.Fours++;
        Controller.fourHitCount_serialHitter++;
        Controller.fourHitCount_BoundaryBlaster++;
        if (Manager.isPlayingQuickChallenges)
        {
            Controller.fourHitCount_SC_FIRST++;
            Controller.fourHitCount_InOver++;
        }

        MarkLast(Controller.FourSequenceList);
        Controller.checkForFoursHatrick();
    }

    private void Signal(UMPIRE_DECISION decision)
    {
        // A follow-up signal finds the phase already set, so the change and the cut happen at the
        // first signal of a chain.
        if (!IsPhase(INGAME_STATES.UMPIRE_DECISION))
        {
            Controller.setCurrentInGameStateTo(INGAME_STATES.UMPIRE_DECISION);
            CutToUmpire();
        }

        Score(decision);
        if (decision is SIX or FOUR or NO_BALL or WIDE or NODDING or OUT)
        {
            // True when the player bats and it is not OUT, or fields and it is. An OUT while he
            // bats gives true != true, so the crowd boos; NODDING while he fields is booed too.
            bool suitsPlayer = Controller.isPlayerBatting != (decision == OUT);
            PlaySound(Node, suitsPlayer ? eSoundName.CROWD_CHEER : eSoundName.CROWD_BOO, eAudioSource.CROWD);
        }

        // THIRD_UMPIRE has no banner, so the effect chosen before it stays.
        if (Banners.TryGetValue(decision, out var banner))
        {
            Hud.currentUmpireDecisionEffect = banner;
        }
    }

    private void Score(UMPIRE_DECISION decision)
    {
        // BYE, LEG_BYE and POWER_PLAY have no case: they are shown without changing the score
        // here.
        switch (decision)
        {
            case SIX:
                ReplaceRunsWithBoundary(6, toStriker: true);
                CreditSix();
                break;
            // Has to stand before the plain FOUR, which would otherwise take this case too and
            // leave the striker without his four.
            case FOUR when Ball.isHitToBat:
                ReplaceRunsWithBoundary(4, toStriker: true);
                CreditFour();
                break;
            case FOUR:
                ReplaceRunsWithBoundary(4, toStriker: false);
                break;
            case OUT:
                GiveOut();
                break;
            case NODDING:
                GiveNotOut();
                break;
            case NO_BALL:
                CallNoBall();
                break;
            case WIDE:
                CallWide();
                break;
            case FREE_HIT:
                AwardFreeHit();
                break;
            case THIRD_UMPIRE:
                Controller.setCurrentInGameStateAfter(INGAME_STATES.THIRD_UMPIRE_DECISION, SecondsToThirdUmpire);
                break;
        }
    }

    private void ReplaceRunsWithBoundary(int runs, bool toStriker)
    {
        // Runs already run come off before the boundary goes on: 2 run and then a four make 4, not
        // 6. RunningRuns is zeroed afterwards, or a later signal could take them off again.
        Scorebook.TakeBackRuns(Striker.RunningRuns);
        Scorebook.AddRuns(runs, toStriker);
        Striker.RunningRuns = 0;
        Striker.isStrikeChanged = false;
        Save_UmpireRuns();
    }

    private void GiveOut()
    {
        if (Ball.ishitToStump)
        {
            Ball.setBallVelocitToZero();
        }

        Controller.AIRunDecision = Controller.takeRunDecision = false;
        CutToUmpire();
        // Comes before the wide test, which reads the debt that this may raise. A ShoulderNoBall
        // owes no free hit.
        SettleNoBall(owesFreeHit: !ShoulderNoBall);

        // Saving recounts the over, which must not take a stumping off a wide for its sixth ball.
        if (Ball.isWideBall && !showFreeHitDecision)
        {
            RebookDelivery(BALL_TYPE.WIDE_BALL);
        }

        Controller.SaveIngameMatchPrefs(false);
        // A commentator who is already speaking is not cut off; a missing audio source counts as
        // silence.
        if (AudioManager.Instance.GetAudioSource(eAudioSource.VOICE_COMM1) is not { IsPlaying: true })
        {
            PlaySound(Ball.Node, eSoundName.COMMENTARY_UMPIRE_OUT_RANDOM, eAudioSource.VOICE_COMM1);
        }
    }

    private void GiveNotOut()
    {
        CutToUmpire();
        SettleNoBall(owesFreeHit: true);
        Scorebook.StrikersCard.outStatus = NotOut;
        // Sets the stumps back to normal, as an appeal may have followed a broken wicket.
        Stumps.SharedInstance.play(STUMPS_ANIMATION.NORMAL);
    }

    /// <summary>An appeal off a no-ball is answered in place of the no-ball signal.</summary>
    private void SettleNoBall(bool owesFreeHit)
    {
        if (Inputs.isNoBall)
        {
            Inputs.isNoBall = false;
            // Joined with |=, so a debt already raised survives a call that owes nothing.
            showFreeHitDecision |= owesFreeHit;
            Save_UmpireRuns();
        }
    }

    private void CallNoBall()
    {
        if (ShoulderNoBall)
        {
            BookPenaltyRun(BALL_TYPE.NO_BALL);
        }

        // An ordinary no-ball raises the debt that a later FREE_HIT pays; a ShoulderNoBall leaves
        // the flag as it was.
        showFreeHitDecision |= !ShoulderNoBall;
        SetVariablesOnNoBall();
    }

    private void CallWide()
    {
        // After a stumping off a wide, OutDecisionComplete asks for this signal, so the penalty
        // run is added here and not in GiveOut.
        BookPenaltyRun(BALL_TYPE.WIDE_BALL);
        Ball.isWideBall = true;
        StrikeOffBallFaced();
        Save_UmpireRuns();
    }

    private void AwardFreeHit()
    {
        // After CallNoBall or OutDecisionComplete the ball is already struck off, and doing it
        // again would take two from the striker's count. A free hit with no debt behind it gets
        // that work done here.
        if (!showFreeHitDecision)
        {
            SetVariablesOnNoBall();
        }

        // The debt is paid, so no later completion signals the free hit again; isFreeHit carries
        // it from here.
        showFreeHitDecision = Controller.isResetFreeHitFlag = false;
        Controller.isFreeHit = true;
    }
}
