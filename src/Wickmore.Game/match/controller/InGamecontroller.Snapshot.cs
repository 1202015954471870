/*
 * Writes the innings to the match store and reads it back when a match is resumed. Requests only
 * set a flag, and OnAfterFrame then writes once and saves; SaveIngameMatchPrefs writes at once,
 * after a recount of the over unless the app is being paused. ReadSnapshot restores the score and
 * the current over, and EnterResumedMatch chooses the phase or picker to go on from. A value added
 * to the writing side needs its counterpart on the reading side.
 */
using OMUtils.Diagnostics;

namespace Wickmore.Game.Match;

// The stored state of the innings, from which an interrupted match resumes.
public sealed partial class InGamecontroller
{
    private bool _isCheckpointDue;

    public void SaveIngameMatchPrefs(bool bFromAppPause)
    {
        // Comes before the write, because the recount may close the over and so change the overs
        // done, the deliveries and the bowler's figures.
        setOverDetailsData(bFromAppPause);
        WriteSnapshot();
    }

    /// <summary>
    /// Stores the whole match, so that even a killed game finds its score and its cards in step. It waits for the frame's end,
    /// by when whoever asked has finished his own entries.
    /// </summary>
    public void RequestCheckpoint() => _isCheckpointDue = true;

    protected override void OnAfterFrame()
    {
        if (_isCheckpointDue)
        {
            // Cleared before the write, so that a request made while writing is kept for the next
            // frame. Several requests in one frame lead to a single write.
            _isCheckpointDue = false;
            WriteSnapshot();
            Prefs.Save();
        }
    }

    private void WriteSnapshot()
    {
        var stored = Stored;
        stored.Set(MatchKey.Runs, CurrentMatchRuns);
        stored.Set(MatchKey.Target, TargetRuns);
        stored.Set(MatchKey.Wickets, WicketCount);
        stored.Set(MatchKey.Extras, TotalGameExtras);
        stored.Set(MatchKey.Byes, ByesExtras);
        stored.Set(MatchKey.LegByes, LegByesExtras);
        stored.Set(MatchKey.OversDone, NoOfOversDone);
        stored.SetFlag(MatchKey.SecondInnings, inningChange);

        // Stored as before, for a save that an earlier version resumes; this one works both out again from the score.
        stored.Set(MatchKey.RunsNeeded, runsRequireToWin);
        stored.Set(MatchKey.BallsLeft, ballsRemaining);
        stored.Set(MatchKey.PlayMode, (int)GetPlayMode());
        Prefs.SetFloat(stored.KeyOf(MatchKey.RunRate), RunRate);
        WriteOver(stored);
        if (Striker != null)
        {
            stored.SetFlag(MatchKey.StrikerOut, Striker.isBatsManOut);
            stored.SetFlag(MatchKey.EndsChanged, Striker.isStrikeChanged);
        }

        if (Bowler != null && Bowler.BowlerObject is { } bowler)
        {
            // Brings the bowler's card level with the score before the cards are saved. With 12
            // runs against him and a total of 40 at the start of the over, a total of 47 with 1
            // bye gives 12 + 47 - 40 - 1 = 18. The sum starts from the over's beginning, so
            // repeating it adds nothing twice.
            ChargeBowler(bowler);
        }

        RecordInningsTotal();
        Manager.SaveScorecards(stored);
    }

    private void WriteOver(MatchStore stored)
    {
        stored.Set(MatchKey.LegalBalls, goodBallCnt);
        stored.Set(MatchKey.Deliveries, NoOfBallsThrown);
        stored.Set(MatchKey.OverExtras, OverExtras);
        stored.Set(MatchKey.OverByes, OverExtrasByes);
        stored.Set(MatchKey.OverWides, OverWideBalls);
        stored.SetFlag(MatchKey.ExtraBallsBought, ExtraBallADWatched);
        // A no-ball as the last delivery also counts, so the free hit it earns survives even if
        // isFreeHit is not yet set. An empty list does not match.
        stored.SetFlag(MatchKey.FreeHit, isFreeHit || BallsTypeList is [.., BALL_TYPE.NO_BALL]);
        for (int i = 0; i < BallsTypeList.Count; i++)
        {
            stored.Set(MatchKey.DeliveryType + i, (int)BallsTypeList[i]);
        }

        // Marks how many entries are valid. After an over of 8 deliveries, a new one with 2 leaves
        // the old entries 2 to 7 in the store, and ReadOver stops before them.
        stored.Set(MatchKey.DeliveryCount, BallsTypeList.Count);
    }

    /// <summary>
    /// Expects Overs and PlayerBatting to be in the store already, since WriteSnapshot does not set
    /// them.
    /// </summary>
    private void ReadSnapshot()
    {
        var stored = Stored;
        isPlayerBatting = stored.GetFlag(MatchKey.PlayerBatting);
        TotalOversToPlay = stored[MatchKey.Overs];
        CurrentMatchRuns = stored[MatchKey.Runs];
        WicketCount = stored[MatchKey.Wickets];
        TotalGameExtras = stored[MatchKey.Extras];
        ByesExtras = stored[MatchKey.Byes];
        LegByesExtras = stored[MatchKey.LegByes];
        NoOfOversDone = stored[MatchKey.OversDone];
        inningChange = stored.GetFlag(MatchKey.SecondInnings);
        RunRate = Prefs.GetFloat(stored.KeyOf(MatchKey.RunRate));
        ReadOver(stored);
        ResetInningsFeats();
        Manager.SetGameLevel();

        TargetRuns = stored[MatchKey.Target];
        // A target below 1 means none was stored. The one drawn is stored straight away, so that a
        // later resume finds the same target.
        if (TargetRuns < 1)
        {
            MatchDifficultyToCareer();
            TargetRuns = DrawTarget(TotalOversToPlay);
            stored.Set(MatchKey.Target, TargetRuns);
        }
    }

    private void ReadOver(MatchStore stored)
    {
        // The list must be empty before the stored deliveries are added, or they would follow
        // those already there. This also empties the wicket, four and six sequences, which are not
        // read back.
        ClearDeliveries();
        for (int i = 0; i < stored[MatchKey.DeliveryCount]; i++)
        {
            BallsTypeList.Add((BALL_TYPE)stored[MatchKey.DeliveryType + i]);
        }

        NoOfBallsThrown = BallsTypeList.Count;
        // Counted from the deliveries themselves, not taken from the stored LegalBalls, so the
        // count always agrees with the list.
        goodBallCnt = BallsTypeList.Count(ball => ball == BALL_TYPE.GOOD_BALL);
        OverExtras = stored[MatchKey.OverExtras];
        OverExtrasByes = stored[MatchKey.OverByes];
        OverWideBalls = stored[MatchKey.OverWides];
        ExtraBallADWatched = stored.GetFlag(MatchKey.ExtraBallsBought);
        isFreeHit = stored.GetFlag(MatchKey.FreeHit);
    }

    /// <summary>Picks the match up where it stopped: at a picker, at its result, or at the next delivery.</summary>
    private void EnterResumedMatch()
    {
        RestTick();
        showPlayerSelectScreenAtStart = isDisplayHud = false;
        setTeamTextures(false);
        ActivateBatsMen();
        Striker.isBatsManOut = Stored.GetFlag(MatchKey.StrikerOut);
        Striker.isStrikeChanged = Stored.GetFlag(MatchKey.EndsChanged);
        Manager.selectBowler = Manager.selectBatsman = true;
        // A missing batsman comes before a missing bowler. The panel is opened directly, so this
        // method enters no new phase here, and the bowler is set up only in mid-over, since after
        // a completed one he is still to be picked.
        if (HasBallsAndBatsmen && (BattingSide[Manager.BatsManIndex].isOut || BattingSide[Manager.RunnerIndex].isOut))
        {
            OpenPanel(UIState.MState.SELECT_BATSMAN);
            if (!Manager.OverChange)
            {
                Bowler.SetBowlerDetailsObject();
            }

            return;
        }

        Striker.setBatsManDetailsObject();
        if (HasBallsAndBatsmen && Manager.OverChange)
        {
            Debug.Log("#####8");
            setCurrentInGameStateTo(INGAME_STATES.BOWLER_SELECT_SCREEN);
            return;
        }

        // Reached in mid-over, and also when no balls or batsmen are left, whatever OverChange
        // says.
        Bowler.SetBowlerDetailsObject();
        setCurrentInGameStateTo(INGAME_STATES.SHOW_PITCH);
    }
}
