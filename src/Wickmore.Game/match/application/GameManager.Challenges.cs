/*
 * Carries a challenge from launch to payout and out of its result screen.
 * OnChallengeInfoButtonClick turns the selected challenge into match settings and hands them to
 * LaunchFreshMatch. RecordChallengeObjectives stores what was met as "true" or "false" strings,
 * and Quick_Challenge_CoinsEarned pays from those strings, so recording has to come first. The two
 * result buttons then return to the menus, and only the next-match one moves the challenge number
 * on.
 */
namespace Wickmore.Game.Match;

// Launching a challenge, recording and paying its objectives, and leaving its result screen.
public sealed partial class GameManager
{
    private const int LastChallengeNumber = 5;
    private const string PrimaryMetKey = "primaryObj";
    private const string FirstExtraMetKey = "secondaryObj1";
    private const string SecondExtraMetKey = "secondaryObj2";

    // The last payout, by objective.
    public int primaryCoins;
    public int secondary1Coins;
    public int secondary2Coins;
    public int defaultcoins;
    public int TotalChallengeReward;

    /// <summary>Everything challenges have earned in this run, for the analytics.</summary>
    public int challengerewardcoins;

    /// <summary>
    /// A decided match has not been paid yet. The decision's tick runs many times, and only this stops it paying again.
    /// </summary>
    public bool QuickChallengesOnce;

    /// <summary>
    /// Used directly as an index into the category's challenges, so it counts from zero.
    /// </summary>
    public int SelectedChallengeNumber => CurrentChallengeMatchNo[CurrentQuickmatchSelected];

    public ChallengeCategory SelectedChallengeCategory => Challenges.Categories[CurrentQuickmatchSelected];

    public Challenge SelectedChallenge => SelectedChallengeCategory.Challenges[SelectedChallengeNumber];

    private ChallengeBook Challenges => ModeHandler.SharedInstance.ChallengesOf(m_TournamentType);

    public void OnChallengeInfoButtonClick()
    {
        // The prefix is set before the launch, which stores the match settings and saves the
        // prefix as the running one.
        DataPrefix = ModePrefix.Challenge;
        var challenge = SelectedChallenge;
        playerTeamIndex = SelectedChallengeCategory.TeamName;
        opponentTeamIndex = challenge.oppTeam;
        GroundIndex = (int)DrawFreeGround();
        OverIndex = 0;
        CurrPlayMode = ePlayMode.BAT_ONLY;
        // The match is launched as easy whatever the challenge's own difficulty says. That value
        // goes only into the start report.
        CurrentDifficulty = eDifficulty.EASY;
        OneBatsmanChallengeComplete = PerBatsmanChallengeComplete = PartnershipRunsChallengeComplete = false;
        NumOfReviveUsedInChallengeMode = NumOfPowerupUsedInChallengeMode = 0;
        primaryCoins = secondary1Coins = secondary2Coins = 0;
        ReportChallengeStart(challenge);
        // The objective's balls become whole overs by integer division: with six-ball overs, 12
        // balls make a match of 2 overs.
        LaunchFreshMatch(challenge.PrimaryObjective.InBalls / Laws.BallsPerOver, OversLimit[0], CurrentDifficulty);
    }

    /// <summary>
    /// The fields keep the extras as they were passed in, but the stored keys count an extra only
    /// in a win. A lost match with the first extra met leaves its field true and its key "false",
    /// so it pays nothing.
    /// </summary>
    public void RecordChallengeObjectives(bool won, bool firstExtra, bool secondExtra)
    {
        (primayChallengeCompleted, secondaryChallengeCompleted, tertiaryChallengeCompleted) = (won, firstExtra, secondExtra);
        Prefs.SetString(PrimaryMetKey, won ? "true" : "false");
        Prefs.SetString(FirstExtraMetKey, won && firstExtra ? "true" : "false");
        Prefs.SetString(SecondExtraMetKey, won && secondExtra ? "true" : "false");
        if (won)
        {
            SubChallenges_Unlock.UnlockNextChallenge(CurrentQuickmatchSelected, SelectedChallengeNumber);
            Challenges.RaiseProgress(CurrentQuickmatchSelected, SelectedChallengeNumber, 1);
        }
    }

    public void Quick_Challenge_CoinsEarned()
    {
        if (!QuickChallengesOnce)
        {
            return;
        }

        QuickChallengesOnce = false;
        var challenge = SelectedChallenge;
        // Each part is paid or left at zero on its own. Rewards of 100, 50 and 50 with the second
        // extra missed give 100 + 50 + 0 = 150.
        primaryCoins = RewardIfMet(PrimaryMetKey, challenge.PrimaryObjective.Reward);
        secondary1Coins = RewardIfMet(FirstExtraMetKey, challenge.SubObjective1.Reward);
        secondary2Coins = RewardIfMet(SecondExtraMetKey, challenge.SubObjective2.Reward);
        TotalChallengeReward = primaryCoins + secondary1Coins + secondary2Coins;
        challengerewardcoins += TotalChallengeReward;
        AddCoins(TotalChallengeReward, "result_challanges", "");
        ChangeSecondCounter(TotalChallengeReward);
    }

    public void OnChallengeResultNextMatchButtonClick()
    {
        // The state stays at NONE until the delayed step in GoToMainMenuScene switches it to
        // MAIN_MENU.
        GameStates.SetCurrent_State_TO(GAME_STATE.NONE);
        Menus.GetPanelObject<QuickChallenges>(UIState.MState.QUICK_CHALLENGE)?.OnClickChallengeModes(CurrentChallengeNo);
        // Read before the number moves on, so that the event reports the challenge just played.
        int finished = CurrentChallengeMatchNo[CurrentChallengeNo];
        OMAnalyticsManager.SendEvent(
            "Challenge", "ChallengeMode_CurrentChallengeNo", $"{finished}", "win", "Next Match",
            param9: "Source", param10: "1", curr_name: $"{challengerewardcoins}", curr_value: $"{GetCurrentCoins()}");
        // Stops at the last index: 4 becomes 5, and 5 stays 5.
        CurrentChallengeMatchNo[CurrentChallengeNo] = Math.Min(finished + 1, LastChallengeNumber);
        isQuickChallengeWin = false;
        resetInGameVariables();
        GoToMainMenuScene();
    }

    /// <summary>
    /// Leaves the challenge number as it is, so the same challenge stays selected.
    /// </summary>
    public void OnChallengeResultMainMenuButtonClick()
    {
        int finished = CurrentChallengeMatchNo[CurrentChallengeNo];
        OMAnalyticsManager.SendEvent("Challenge", $"{CurrentChallengeNo}", $"{finished}", "lose", "MainMenu");
        isQuickChallengeWin = false;
        GameStates.SetCurrent_State_TO(GAME_STATE.MAIN_MENU);
        LeaveForMainMenu();
    }

    /// <summary>
    /// Anything but the exact word "true" pays nothing.
    /// </summary>
    private static int RewardIfMet(string key, int reward) => Prefs.GetString(key) == "true" ? reward : 0;

    private eStadium DrawFreeGround()
    {
        var grounds = m_StadiumData.StadiumCollection;
        var free = grounds.FindAll(ground => ground.m_UnlockType.Count == 0);
        // A ground with no unlock conditions counts as free. If there is none, the first in the
        // collection is used, so the collection must not be empty.
        return (free.Count > 0 ? free[Rng.Range(0, free.Count)] : grounds[0]).m_Stadium;
    }

    private void ReportChallengeStart(Challenge challenge)
    {
        string price = challenge.unlockType switch
        {
            eUnlockType.FREE => "none",
            eUnlockType.AD => "0",
            _ => $"{challenge.unlockValue}",
        };
        FirebaseAnalyticsManager.Instance?.SendChallengeStartParameters(
            $"{m_TournamentType}_{playerTeamIndex}_vs_{opponentTeamIndex}",
            $"{challenge.difficulty}", $"{challenge.unlockType}", price);
    }
}
