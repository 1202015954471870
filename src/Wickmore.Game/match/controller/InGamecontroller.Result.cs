/*
 * Settles the match from the score and the target, then pays the player. CheckGameDecision works
 * out the result, publishes it to the manager and the score screen, enters MATCH_END and only then
 * calls calculateCoinsEarned, which chooses the reward by DataPrefix. The result flags must be set
 * before any payment, since the rewards depend on them.
 */
namespace Wickmore.Game.Match;

// Who won, and what the match pays.
public sealed partial class InGamecontroller
{
    /// <summary>A challenge's run-rate figure by difficulty, for up to 5, up to 10 and more than 10 runs an over.</summary>
    private static readonly int[,] RunRateCoins = { { 75, 100, 125 }, { 150, 175, 200 }, { 300, 350, 400 } };

    private eMatchResult Result => isMatchDraw ? eMatchResult.TIE : isPlayerTeamWin ? eMatchResult.WIN : eMatchResult.LOSE;

    /// <summary>Decides the match and pays for it, once however often it is called.</summary>
    public void CheckGameDecision()
    {
        Log.Info($"Total coins:{Manager.GetCurrentCoins()}");
        if (MatchEnd)
        {
            return;
        }

        // Set before anything else, so that a call made from within the steps below returns at
        // once.
        MatchEnd = true;
        // The target is the winning score, so one run less is a tie. With a target of 121, 120
        // ties, 121 wins for the chasers and 119 wins for the defenders.
        isMatchDraw = CurrentMatchRuns == TargetRuns - 1;
        bool chasersWon = CurrentMatchRuns >= TargetRuns;
        isPlayerTeamWin = !isMatchDraw && (isPlayerBatting ? chasersWon : !chasersWon);
        PublishResult();
        if (Manager.isPlayingQuickChallenges)
        {
            checkForQuickChallenges();
        }

        GameStates.SetCurrent_State_TO(GAME_STATE.GAME_DECISION);
        setCurrentInGameStateTo(INGAME_STATES.MATCH_END);
        if (Manager.CurrGameMode == eGameMode.SUPER_OVER)
        {
            Manager.CountSuperOver();
        }

        calculateCoinsEarned();
    }

    /// <summary>
    /// Has no guard of its own and pays on each call; CheckGameDecision's MatchEnd test is what
    /// keeps it to one payment a match.
    /// </summary>
    public void calculateCoinsEarned()
    {
        Manager.QuickChallengesOnce = true;
        var modes = ModeHandler.SharedInstance;
        var difficulty = Manager.GetDifficultyIndex();
        var playMode = GetPlayMode();
        switch (DataPrefix)
        {
            case ModePrefix.LiveEvent:
                var liveEvent = Manager.CurrPlayingEvent!;
                Pay(liveEvent.GetReward(playMode, Manager.CurrentDifficulty, isPlayerTeamWin, isMatchDraw), "result_live_quick");
                break;
            case ModePrefix.Tournament:
                Pay(modes.GetTournamentMatchReward(difficulty), "result_tournament");
                GameManager.HoldTournamentResult(Result);
                break;
            case ModePrefix.Challenge:
                RateChallenge(difficulty);
                break;
            case ModePrefix.SuperOver:
                PaySuperOver();
                break;
            default:
                var length = (eOverType)Manager.OverIndex;
                Pay(modes.GetQuickMatchReward(Manager.m_TournamentType, playMode, difficulty, length, Result), "result_quick");
                break;
        }

        // The match is finished, so its save is no longer marked as one to resume.
        Manager.SetSavedGameExistFlag(DataPrefix, 0);
    }

    private void PublishResult()
    {
        RecordInningsTotal();
        ShareStateWithManager();
        Manager.WicketCount = WicketCount;
        Manager.m_MatchResultEvent = true;
        Manager.OncePerGameDecision = Manager.m_screenshotTaken = false;
        InGameScore.NoOfOversDone = NoOfOversDone;
        InGameScore.goodBallCnt = goodBallCnt;
    }

    private static void Pay(int coins, string source)
    {
        CoinsEarnedForMatch = coins;
        Manager.AddCoins(coins, source, "");
    }

    /// <summary>Only the analytics see this figure; a challenge is paid by its objectives.</summary>
    private void RateChallenge(eDifficulty difficulty)
    {
        // The limits belong to the lower band: 5 gives band 0, 10 gives band 1 and 10.5 gives band
        // 2. At difficulty value 1 and a run rate of 7.5 the figure is 175. A difficulty outside 0
        // to 2 would throw.
        int band = RunRate <= 5f ? 0 : RunRate <= 10f ? 1 : 2;
        Manager.RunRateCoins = RunRateCoins[(int)difficulty, band];
        Manager.challengerewardcoins += Manager.RunRateCoins;
    }

    private void PaySuperOver()
    {
        // A tie never reaches Pay, so the figure from an earlier match has to be cleared here. A
        // loss does go through Pay, with 0 coins.
        CoinsEarnedForMatch = 0;
        if (!isMatchDraw)
        {
            Pay(isPlayerTeamWin ? Manager.SOReward : 0, "result_super");
            FirebaseAnalyticsManager.Instance?.SendAnalyticEvent_SuperOver_Gameplay(
                $"{TargetRuns}", isPlayerTeamWin ? "Won" : "Loss",
                $"{Manager.NoOfSix}", $"{Manager.NoOfFour}", $"{CurrentMatchRuns}");
        }

        // Cleared last, because the event above reports both counts.
        Manager.NoOfSix = Manager.NoOfFour = 0;
    }
}
