/*
 * Drives the screens after an innings and after a match. An innings' end sorts copies of both
 * sides for the summary, and its next button empties them and hands control back to the match
 * controller. A decided match is held by GameDecision, which runs on every tick until the
 * summary's next button moves the tournament on or leaves for the main menu.
 */
namespace Wickmore.Game.Match;

// The screens that follow an innings and a match.
public sealed partial class GameManager
{
    public void OnInningsEndUI()
    {
        m_startBatsmanScreen = true;
        OnMatchSummaryUI(IsPlayersInnings ? PlayerTeam : OpponentTeam, IsPlayersInnings ? OpponentTeam : PlayerTeam);
    }

    /// <summary>Ranks an innings' batsmen by their runs and its bowlers by their economy, then their maidens.</summary>
    public void OnMatchSummaryUI(List<Player_Details> batting, List<Player_Details> bowling)
    {
        playerSortedBattingTeamList = [.. batting.Order(Comparer<Player_Details>.Create(Player_Details.CompareByRuns))];
        // Order is a stable sort, so the last key applied ranks first and the earlier one only
        // breaks ties: two bowlers level on economy keep the order their maidens gave them.
        // Swapping the two calls would rank by maidens.
        playerSortedBowlingTeamList =
        [
            .. bowling
                .Order(Comparer<Player_Details>.Create(Player_Details.CompareByMaidens))
                .Order(Comparer<Player_Details>.Create(Player_Details.CompareByBowlerAverage)),
        ];
    }

    public void OnInningsSummaryNextButtonClick()
    {
        playerSortedBattingTeamList = [];
        playerSortedBowlingTeamList = [];
        Controller.SetInningEndVariables();
    }

    public void RegisterMatchResultEvent() => m_MatchResultEvent = false;

    public void OnMatchSummaryNextButtonClick()
    {
        if (isPlayingTournament)
        {
            // A tournament goes its own way, so the saved-game flag cleared below is left alone
            // here.
            MoveTournamentOn();
            return;
        }

        SetSavedGameExistFlag(DataPrefix, 0);
        GameStates.SetCurrent_State_TO(GAME_STATE.NONE);
        LeaveForMainMenu();
    }

    /// <summary>Forgets the last result.</summary>
    public void resetInGameVariables()
    {
        isMatchDraw = isPlayerTeamWin = isPlayerBatting = false;
        CurrPlayMode = ePlayMode.BAT_ONLY;
        CurrentMatchRuns = TargetRuns = WicketCount = 0;
    }

    /// <summary>The tick of a decided match: it credits and pays once, and holds the result screen up.</summary>
    private void GameDecision()
    {
        // The tick repeats, so this latch keeps the totals from being credited again. The credited
        // flag is saved at once, so that it outlasts a sudden exit.
        if (!OncePerGameDecision)
        {
            OncePerGameDecision = true;
            GetTotalRuns();
            Stored.SetFlag(MatchKey.Credited, true);
            Prefs.Save();
        }

        var screen = Menus.CurrentMenuState;
        if (isPlayingQuickChallenges)
        {
            Quick_Challenge_CoinsEarned();
            if (screen != UIState.MState.MAIN_MENU)
            {
                Menus.SetMenuState(UIState.MState.CHALLENGE_RESULT, false);
            }

            return;
        }

        if (InGamecontroller.Exists)
        {
            Controller.setOverDetailsData(false);
        }

        // These screens can be open while the match is still in its decided state; without the
        // exception the next tick would pull the player back to the result.
        if (screen is not (UIState.MState.MATCH_SUMMARY or UIState.MState.MAIN_MENU
            or UIState.MState.GROUP_MATCH or UIState.MState.GROUP_STANDING))
        {
            Menus.SetMenuState(UIState.MState.RESULT_SCREEN, false);
        }
    }

    private void LeaveForMainMenu()
    {
        LoadPanel(UIState.MState.MAIN_MENU);
        resetInGameVariables();
        GoToMainMenuScene();
    }
}
