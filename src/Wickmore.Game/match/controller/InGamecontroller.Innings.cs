/*
 * Decides when an innings is over and prepares the next one. CheckGameStatus sends single-innings
 * modes to CheckSingleInnings; in bat-and-bowl it ends the first innings through EndFirstInnings
 * and the second through CheckGameDecision. SetInningEndVariables then swaps the sides, turns the
 * score into a target and clears the innings. The small properties at the top hold the ending
 * rules, which the walk-off and the banner also read.
 */
namespace Wickmore.Game.Match;

// When an innings ends, and the change from the first to the second.
public sealed partial class InGamecontroller
{
    /// <summary>Extra balls lengthen an over, which the last over of a challenge cannot use: its ball count is fixed.</summary>
    public bool CanBuyExtraBalls => !Manager.isPlayingQuickChallenges || NoOfOversDone < TotalOversToPlay - 1;

    public List<Player_Details> BattingSide => isPlayerBatting ? Manager.PlayerTeam : Manager.OpponentTeam;

    /// <summary>
    /// A match with one innings is a chase from the start; in bat-and-bowl only the second innings
    /// is.
    /// </summary>
    private bool IsChase => !isBattingBowling || inningChange;

    private bool IsAllOut => WicketCount >= Laws.WicketsPerInnings;

    private bool HasBallsAndBatsmen => NoOfOversDone < TotalOversToPlay && !IsAllOut;

    private bool IsTargetReached => IsChase && CurrentMatchRuns >= TargetRuns;

    private bool InningsContinues => !MatchEnd && HasBallsAndBatsmen && !IsTargetReached;

    /// <summary>Ends the innings, or the match, when the balls, the wickets or the target say so.</summary>
    public void CheckGameStatus()
    {
        CheckForRout();
        if (!isBattingBowling)
        {
            // Single-innings modes end on ballsRemaining instead of the overs count that
            // HasBallsAndBatsmen uses.
            CheckSingleInnings();
        }
        else if (inningChange && !InningsContinues)
        {
            CheckGameDecision();
        }
        else if (!HasBallsAndBatsmen)
        {
            // Reached only in the first innings: in the second, running out of balls or batsmen
            // makes InningsContinues false and the branch above takes it.
            EndFirstInnings();
        }
    }

    /// <summary>Starts the second innings.</summary>
    public void SetInningEndVariables()
    {
        inningChange = true;
        firstinningcomplete = false;
        SetPlayerBatting(!Stored.GetFlag(MatchKey.PlayerBatting));
        // Must come before ClearInnings, which zeroes the runs: a first innings of 120 sets a
        // target of 121.
        TargetRuns = CurrentMatchRuns + 1;
        ClearInnings();
        resetPowerUps();
        SelectBowlerScreenAlreadyShown = Once = isDisplayHud = false;
        isLeftSideBowler = true;
        // Needs the new batting side from SetPlayerBatting, as it shows that side's batsman and
        // puts everybody in place again.
        ActivateBatsMen();
        ReadTutorialsDue();
        Manager.isBackview = isPlayerBatting && Manager.cameraCount != 0;
        Manager.CallForOpeners();
        setCurrentInGameStateTo(INGAME_STATES.START_BATSMAN_SELECT_SCREEN);
        if (!isPlayerBatting)
        {
            // Divides by balls, so this is runs per ball: 60 to get in 5 overs of six balls gives
            // 2. It is set only when the computer chases.
            FirstBattingRunRate = TargetRuns / (TotalOversToPlay * Laws.BallsPerOver);
        }

        // Requested last, once the new innings is fully set up.
        RequestCheckpoint();
    }

    public void ActivateBatsMen()
    {
        playerBatsMan_RH.SetActive(isPlayerBatting);
        OpponentBatsMan_RH.SetActive(!isPlayerBatting);
        resetPlayers();
    }

    private void CheckSingleInnings()
    {
        var challenge = GetCurrentChallenge();
        ShowChallengePanel(challenge != null);
        // Any one of the three endings is enough; until then only the challenge panel is
        // refreshed.
        if (ballsRemaining != 0 && !IsAllOut && !IsTargetReached)
        {
            return;
        }

        CheckGameDecision();
        if (challenge != null)
        {
            Manager.ballsRemaining = ballsRemaining;
        }
    }

    private void EndFirstInnings()
    {
        firstinningcomplete = true;
        // Stores the score on Manager before SetInningEndVariables clears it for the second
        // innings.
        RecordInningsTotal();
        GameStates.SetCurrent_State_TO(GAME_STATE.INNINGS_END);
        setCurrentInGameStateTo(INGAME_STATES.INNING_END);
        OpenPanel(UIState.MState.INNING_SUMMARY);
    }

    private void RecordInningsTotal()
    {
        // Not WicketCount: a super over's only wicket sets that to all out.
        int fallen = BattingSide.Count(player => player.isOut);
        if (isPlayerBatting)
        {
            (Manager.PlayerTeamRuns, Manager.PlayerTeamWickets) = (CurrentMatchRuns, fallen);
        }
        else
        {
            (Manager.OppTeamRuns, Manager.OppTeamWickets) = (CurrentMatchRuns, fallen);
        }
    }

    /// <summary>
    /// Leaves TargetRuns alone: SetInningEndVariables works it out before this call, and
    /// resetGameStartVariables zeroes it afterwards.
    /// </summary>
    private void ClearInnings()
    {
        Bowler.BowlerObject = null;
        ForgetBatsmen();
        Striker.isBatsManOut = Striker.isStrikeChanged = false;
        Stored.SetFlag(MatchKey.StrikerOut, false);
        CurrentMatchRuns = NoOfOversDone = WicketCount = WicketsTaken = WicketsLost = 0;
        TotalGameExtras = ByesExtras = LegByesExtras = 0;
        OverExtras = OverWideBalls = OverExtrasByes = RunsAtStartOfOver = 0;
        isFreeHit = ExtraBallADWatched = false;
        RunRate = 0f;
        ClearDeliveries();
        ResetInningsFeats();
    }

    private static void ForgetBatsmen() => Striker.BatsmanObject = Striker.RunnerObject = null;
}
