namespace Wickmore.Game.Match;

// The way through a tournament: from choosing a side, by the group screens, into each match and on to the next stage.
public sealed partial class GameManager
{
    private const string ResultBookedKey = "b_TournamentWinCountStatus";
    private const string PendingResultKey = "TournamentPendingResult";
    private const int PointsToQualify = 5;

    /// <summary>The group screens were reached from the choice of a side, so their Back button leads there.</summary>
    public bool SwitchFromSelectTeamToGroupStanding;

    /// <summary>The result of the last tournament match has been booked.</summary>
    public bool b_TournamentWinCountStatus
    {
        get => Prefs.GetFlag(ResultBookedKey);
        private set => Prefs.SetFlag(ResultBookedKey, value);
    }

    private static bool OwnsWalkOver => Store.SharedInstance.isUnLock(STORE.JUMP_TO_SEMIFINAL);

    public void OnTournamentNextButtonClick()
    {
        if (!ReserveEntry(ModeHandler.SharedInstance.GetTournamentEntryType(CurrentDifficulty, (eOverType)OverIndex)))
        {
            return;
        }

        resetTournament();
        resetnormalPrefs(DataPrefix);
        Stored.Set(MatchKey.Overs, overs[OverIndex]);
        SetDifficultyIndex(CurrentDifficulty);
        SwitchFromSelectTeamToGroupStanding = true;
        if (OwnsWalkOver)
        {
            setJumpToSemiFinal_From_Menu();
        }

        ShowTournamentStage();
    }

    public void OnGroupStandingNextButtonClick() => LoadPanel(UIState.MState.GROUP_MATCH);

    public void OnGroupStandingBackButtonClick()
    {
        isbackkey = false;
        bool isSettingUp = SwitchFromSelectTeamToGroupStanding && !IsTournamentUnderWay;
        LoadPanel(isSettingUp ? UIState.MState.TOURNAMENT : UIState.MState.MAIN_MENU);
    }

    public void OnGroupMatchNextButtonClick()
    {
        setTournamentParameters();
        (playerTeamIndex, opponentTeamIndex) = (TournamentplayerTeamIndex, TournamentOppenentTeamIndex);
        if (SkipStadiumSelection)
        {
            OnStadiumSelectionNextButtonClick();
        }
        else
        {
            LoadPanel(UIState.MState.STADIUM_SELECTION);
        }
    }

    public void OnTournamentStadiumSelectionNextButtonClick()
    {
        // A restart, or a quick match in between, has changed the live choices; the tournament keeps its own.
        RestoreLengthAndDifficulty();
        if (!IsTournamentUnderWay && !ChargeEntry($"tournament_{EntryItem}"))
        {
            return;
        }

        IsTournamentUnderWay = true;
        iCoinsPendingForMatchEntry = NumOfPowerupUsedInTournamentMode = 0;
        SwitchFromSelectTeamToGroupStanding = b_TournamentWinCountStatus = false;
        CurrPlayMode = ePlayMode.BAT_AND_BOWL;
        m_TournamentType = eTournament.ICC;
        LaunchChosenMatch();
    }

    public void OnTournamentLoseButtonClick()
    {
        resetTournament();
        SetSavedGameExistFlag(DataPrefix, 0);
        GameStates.SetCurrent_State_TO(GAME_STATE.MAIN_MENU);
        LeaveForMainMenu();
    }

    /// <summary>Stored together with the match's reward, so that a game that ends on the result screens loses neither.</summary>
    public static void HoldTournamentResult(eMatchResult result) => Prefs.SetInt(PendingResultKey, (int)result);

    /// <summary>A side's playing list for a match, in squad order and with no figures yet.</summary>
    public List<Player_Details> GetTeamInfo(eTeam team) =>
        [.. (TeamsHandler.SharedInstance.GetTeamInfo(team)?.Characters ?? []).Select(NewScorecard)];

    private static Player_Details NewScorecard(CharacterInfo player, int position) => new()
    {
        PlayerId = position,
        Name = player.CharacterName,
        CharacterSkin = player.CharacterSkin,
        batsManType = player.BattingStyle,
        BatsmanTypeLabel = player.BattingStyle == ePlayingStyle.RIGHT_HAND ? "RH" : "LH",
        BowlerHandType = player.BowlingStyle,
        BowlerBowlingType = player.BowlingType,
        BowlerBowlingTypeLabel = player.BowlingType switch
        {
            eBowlingStyle.FAST => "FAST",
            eBowlingStyle.MEDIUM_FAST => "MED FAST",
            eBowlingStyle.SPIN => "SPIN",
            _ => "",
        },
    };

    private void ShowTournamentStage()
    {
        setTournamentParameters();
        LoadPanel(IsGroupStage ? UIState.MState.GROUP_STANDING : UIState.MState.GROUP_MATCH);
    }

    private void MoveTournamentOn()
    {
        bool wasFinal = TournamentStage == TOURNAMENT.FINAL;
        BookPendingTournamentResult();
        if (IsTournamentUnderWay)
        {
            // Going back from here must lead to the main menu, not to the screens of the match just played.
            LoadPanel(UIState.MState.MAIN_MENU);
            ShowTournamentStage();
        }
        else if (wasFinal)
        {
            LeaveForMainMenu();
        }
        else
        {
            GameStates.SetCurrent_State_TO(GAME_STATE.NONE);
            resetInGameVariables();
            Notices.Tell(" You are not qualified for the next round.", OnTournamentLoseButtonClick);
        }
    }

    private void BookResultOfLastRun()
    {
        if (Prefs.HasKey(PendingResultKey))
        {
            setTournamentParameters();
            BookPendingTournamentResult();
            resetInGameVariables();
        }
    }

    /// <summary>Moves the player on a stage, or ends his tournament; once for each decided match.</summary>
    private void BookPendingTournamentResult()
    {
        if (!Prefs.HasKey(PendingResultKey))
        {
            return;
        }

        var result = (eMatchResult)Prefs.GetInt(PendingResultKey);
        Prefs.Delete(PendingResultKey);
        (isPlayerTeamWin, isMatchDraw) = (result == eMatchResult.WIN, result == eMatchResult.TIE);
        b_TournamentWinCountStatus = true;
        if (BookTournamentResult())
        {
            updateTournamentRoundIndex();
        }
        else
        {
            resetTournament();
        }

        Prefs.Save();
    }

    /// <summary>Tells whether the player has another match to play.</summary>
    private bool BookTournamentResult()
    {
        if (IsGroupStage && OwnsWalkOver)
        {
            setJumpToSemiFinal_from_MatchEnd();
            return true;
        }

        if (isPlayerTeamWin)
        {
            updateTournamentWinCount();
        }

        if (!IsGroupStage)
        {
            return TournamentStage == TOURNAMENT.SEMI_FINAL && isPlayerTeamWin;
        }

        setGroupTablePoints();
        return TournamentStage < TOURNAMENT.KNOCK_OUT_ROUND4 || PointsOf(playerTeamGroupIndex) >= PointsToQualify;
    }
}
