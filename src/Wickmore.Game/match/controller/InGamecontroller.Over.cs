namespace Wickmore.Game.Match;

// Counting the over, and closing it.
public sealed partial class InGamecontroller
{
    private float m_RunRate;

    public float RunRate
    {
        get => m_RunRate;
        set => Manager.RunRate = m_RunRate = value;
    }

    private int BoughtBalls => ExtraBallADWatched ? Manager.videoExtraBalls : 0;

    public int GetTotalBallsDone() => goodBallCnt + NoOfOversDone * Laws.BallsPerOver;

    /// <summary>What the batting side still needs, as the score stands.</summary>
    public int runsRequireToWin => TargetRuns - CurrentMatchRuns;

    /// <summary>
    /// The legal balls left in the innings as the over was last counted, with any bought for this over. Worked out
    /// whenever it is read, so that no screen shows the count from before the ball just bowled.
    /// </summary>
    public int ballsRemaining => InningsBalls - GetTotalBallsDone();

    /// <summary>A challenge is played out over its own count of balls.</summary>
    private int InningsBalls =>
        GetCurrentChallenge()?.PrimaryObjective.InBalls ?? TotalOversToPlay * Laws.BallsPerOver + BoughtBalls;

    public void setOverDetailsData(bool bFromAppPause)
    {
        if (!bFromAppPause)
        {
            RecountOverIfBowling();
        }
    }

    /// <summary>Recounts the over from its deliveries and closes it when it is complete. Repeating it changes nothing.</summary>
    public void setOverDetails()
    {
        var bowler = Bowler.BowlerObject!;
        VideoExtraBalls = BoughtBalls;
        goodBallCnt = BallsTypeList.Count(ball => ball == BALL_TYPE.GOOD_BALL);
        OverWideBalls = BallsTypeList.Count(ball => ball == BALL_TYPE.WIDE_BALL);
        OverExtras = BallsTypeList.Count - goodBallCnt;
        if (Manager.isPlayingQuickChallenges)
        {
            isChallengesAchieved();
        }
        else if (!Manager.isPlayingTournament)
        {
            checkForAchievement();
        }

        ChargeBowler(bowler);
        if (BallsTypeList.Count > 0 && Striker.BatsmanObject?.BatsmanRuns is 50 or 100)
        {
            Interstitial.Offer("50Runs", "50 Runs");
        }

        if (goodBallCnt > 0)
        {
            bowler.goodBallsThrown = goodBallCnt;
        }

        if (goodBallCnt >= Laws.BallsPerOver + VideoExtraBalls && currentState != INGAME_STATES.BOWLER_RETURN_BACK)
        {
            CloseOver(bowler);
        }
        else if (goodBallCnt > 0)
        {
            RunRate = (float)CurrentMatchRuns / GetTotalBallsDone() * Laws.BallsPerOver;
        }
    }

    private void RecountOverIfBowling()
    {
        if (Bowler != null && Bowler.BowlerObject != null)
        {
            setOverDetails();
        }
    }

    /// <summary>Byes and leg-byes are not the bowler's fault.</summary>
    private void ChargeBowler(Player_Details bowler) =>
        bowler.BowlerRuns = Bowler.bowlerRunsAtStartOfOver + CurrentMatchRuns - RunsAtStartOfOver - OverExtrasByes;

    private void CloseOver(Player_Details bowler)
    {
        Interstitial.Offer("Over_End", "Over End");
        NoOfOversDone++;
        ExtraBallADWatched = false;
        ClearDeliveries();
        Manager.OverChange = true;
        ResetInAnOverVeriables();
        ReportOver();
        CreditMaiden(bowler);
        HatrickCount = 0;
        bowler.goodBallsThrown = 0;
        if (++bowler.OverCount >= Manager.OverLimit)
        {
            bowler.isBowlerAvailable = false;
        }

        Striker.isStrikeChanged = true;

        // After a wicket the new batsman is picked first, and his picker calls for the bowler.
        if (InningsContinues && !Striker.isBatsManOut)
        {
            CallForBowler();
            isFromBowlerScreen = true;
        }

        if (currentState != INGAME_STATES.INNING_END && Umpire.SharedInstance.currentDecision == UMPIRE_DECISION.IDLE)
        {
            CheckGameStatus();
        }
    }

    private void ClearDeliveries()
    {
        BallsTypeList.Clear();
        WicketSequenceList.Clear();
        FourSequenceList.Clear();
        SixSequenceList.Clear();
        NoOfBallsThrown = goodBallCnt = 0;
    }

    private void CreditMaiden(Player_Details bowler)
    {
        if (CurrentMatchRuns != RunsAtStartOfOver)
        {
            HatrickMaidenOvers = 0;
            return;
        }

        bowler.Maidens++;
        if (!isPlayerBatting)
        {
            HatrickMaidenOvers++;
            UnlockMaidenAchievements();
        }
    }

    private void ReportOver()
    {
        string playMode = !Manager.isPlayingQuickMatch ? "" : GetPlayMode() switch
        {
            ePlayMode.BOWL_ONLY => "Bowling_only",
            ePlayMode.BAT_ONLY => "Batting_only",
            _ => "Bat_n_Bowl",
        };
        OMAnalyticsManager.SendEvent("Match_Start", "OversDone", $"{NoOfOversDone}", DataPrefix, playMode, $"{isPlayerBatting}");
    }
}
