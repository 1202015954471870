/*
 * Takes the choices of a mode's set-up into its match and brings the game back to the menu scene.
 * The launch methods here meet in LaunchFreshMatch, which resets the score and stores the
 * settings; LoadMatch then switches the state and LoadLevel loads the ground behind a loading
 * screen. The match scene reads the settings back from the store, so they must be written before
 * the load. On the way back GoToMainMenuScene loads the menu scene and switches the state a moment
 * later, a step that a new launch cancels.
 */
using OMUtils.Diagnostics;

namespace Wickmore.Game.Match;

// From a mode's set-up screen into its match, and back to the menus' scene afterwards.
public sealed partial class GameManager
{
    private const float LoadingSeconds = 1f;
    private const float MenuReturnSeconds = 0.2f;

    /// <summary>The super over draws from every ground but the last.</summary>
    private const int SuperOverGrounds = 9;

    public void OnQM_TeamSelectionNextButtonClick()
    {
        var modes = ModeHandler.SharedInstance;
        var entry = modes.GetQuickMatchEntryType(m_TournamentType, CurrPlayMode, CurrentDifficulty, (eOverType)OverIndex);
        // The sides are checked first, so that no entry is reserved for a team set against itself.
        if (!HasTwoSides() || !ReserveEntry(entry))
        {
            return;
        }

        if (SkipStadiumSelection)
        {
            OnStadiumSelectionNextButtonClick();
        }
        else
        {
            LoadPanel(UIState.MState.STADIUM_SELECTION);
        }
    }

    public void OnStadiumSelectionNextButtonClick()
    {
        if (isPlayingTournament)
        {
            OnTournamentStadiumSelectionNextButtonClick();
            return;
        }

        UiSound.Click();
        OnQM_StadiumSelectionNextButtonClick();
    }

    public void OnQM_StadiumSelectionNextButtonClick()
    {
        // Taken before the charge, so that the difference afterwards is the fee really paid: 500
        // coins falling to 400 stores 100. If the charge fails, nothing is stored or launched.
        int balance = GetCurrentCoins();
        if (ChargeEntry($"quick_{EntryItem}_{GetPlayMode()}"))
        {
            Prefs.SetInt(UnplayedFeeKey, balance - GetCurrentCoins());
            NumOfPowerupUsedInQuickMode = 0;
            LaunchChosenMatch();
        }
    }

    public void BattingOnly() => LaunchInPlayMode(ePlayMode.BAT_ONLY);

    public void BowlingOnly() => LaunchInPlayMode(ePlayMode.BOWL_ONLY);

    public void BatAndBowl() => LaunchInPlayMode(ePlayMode.BAT_AND_BOWL);

    public void LoadIngameFromLiveEvent()
    {
        // The event must have been set before this is called; nothing here checks it.
        var liveEvent = CurrPlayingEvent!;
        DataPrefix = ModePrefix.LiveEvent;
        m_TournamentType = liveEvent.TournamentType;
        // A length that is not in the overs table gives index 0, so such an event is played at the
        // first length in the table.
        OverIndex = GetOverIndex(liveEvent.Overs);
        LaunchChosenMatch();
    }

    public void OnSOInfo_NextClick() => LoadPanel(UIState.MState.SUPEROVER_TEAMSELECT);

    public void OnSO_NextButtonClick()
    {
        if (!HasTwoSides())
        {
            return;
        }

        CurrPlayMode = ePlayMode.BAT_ONLY;
        m_TournamentType = eTournament.ICC;
        GroundIndex = Rng.Range(0, SuperOverGrounds);
        NumOfPowerupUsedInQuickMode = 0;
        // Passes its own length, bowler limit and difficulty, so the set-up choices in OverIndex
        // and CurrentDifficulty are neither used nor changed.
        LaunchFreshMatch(oversToPlay: 1, bowlerLimit: 1, eDifficulty.HARD);
    }

    /// <summary>Returns to the set-up of the mode whose saved match has just been discarded.</summary>
    public void LoadSelectedPlayMode()
    {
        // Acts only if the current mode's offered flag is set; with neither branch taken, the
        // screen stays as it is.
        if (isPlayingQuickMatch && Prefs.GetFlag(QuickMatchOfferedKey))
        {
            IngameFlag = false;
            // Only a negative balance goes to the main menu. A balance of zero still reaches team
            // selection.
            GameStates.SetCurrent_State_TO(Total_Coins < 0 ? GAME_STATE.MAIN_MENU : GAME_STATE.SELECT_TEAM);
        }
        else if (isPlayingTournament && Prefs.GetFlag(TournamentOfferedKey))
        {
            IngameFlag = false;
            Stored.SetFlag(MatchKey.Decided, false);
            if (Total_Coins < 0)
            {
                LoadPanel(UIState.MState.MAIN_MENU);
                return;
            }

            CurrPlayMode = ePlayMode.BAT_AND_BOWL;
            Stored.Set(MatchKey.PlayMode, (int)CurrPlayMode);
            IsTournamentUnderWay = false;
            LoadPanel(UIState.MState.TOURNAMENT);
        }
    }

    /// <summary>
    /// Shows the loading screen and, a moment later, the scene; for a match that is the ground it is played on.
    /// </summary>
    public void LoadLevel(string levelName)
    {
        AudioManager.Instance.StopAudio(eAudioSource.MENU_MUSIC);
        // MatchScene only marks the load as a match. The scene loaded in the end is the stadium's,
        // looked up by GroundIndex.
        if (levelName != MatchScene)
        {
            ShowLoadingScreen(ground: null);
            Run(WaitForLoadingScreen(levelName));
            return;
        }

        // Applies to every mode, so it also replaces a ground drawn at random for a challenge or a
        // super over.
        if (SkipStadiumSelection)
        {
            GroundIndex = iDefaultStadiumIndexToSkipSelection;
        }

        // Only now is the ground settled, and the loading screen shows the one that is coming.
        ShowLoadingScreen(SceneOf((eStadium)GroundIndex));
        Stored.Set(MatchKey.Ground, GroundIndex);
        Prefs.SetString(MatchStore.RunningPrefixKey, DataPrefix);
        OnApplicationKill();
        AudioManager.Instance.PlayAudio(Node, eAudioSource.UI, eSoundName.BUTTON_CLICK_START_GAME);
        Menus.SetMenuState(UIState.MState.INGAME, false);
        SwitchSounds("Audio_Ingame", "InGame");
        Run(WaitForLoadingScreen(StadiumSceneNames[GroundIndex]));
    }

    public void GoToMainMenuScene()
    {
        SwitchSounds("Audio_Menu", "Menu");
        // Only a match that has reached its end is announced; one left midway returns without a
        // result.
        if (InGamecontroller.Exists && InGamecontroller.SharedInstance.currentState == INGAME_STATES.MATCH_END)
        {
            AnnounceResult();
        }

        Stage.Load(MenuScene);
        // The state changes shortly after the scene is asked for. LoadMatch cancels this step by
        // the same method.
        After(MenuReturnSeconds, DelayLoad);
    }

    public void GoTOMainMenu()
    {
        setTimeScale(1f);
        KeepMatchForLater();
        // Has to come before GoToMainMenuScene, whose own delayed switch to MAIN_MENU would
        // otherwise be dropped too.
        CancelTimedSteps();
        GameStates.SetCurrent_State_TO(GAME_STATE.MAIN_MENU);
        Stage.Find("ImageDisplay(Clone)")?.Destroy();
        GoToMainMenuScene();
    }

    public void OnPauseMainMenuClick()
    {
        KeepMatchForLater();
        LoadPanel(UIState.MState.MAIN_MENU);
        GoToMainMenuScene();
        // Undoes the zero time scale that PauseMenu set.
        setTimeScale(1f);
    }

    private static void DelayLoad() => GameStates.SetCurrent_State_TO(GAME_STATE.MAIN_MENU);

    private bool HasTwoSides()
    {
        if (playerTeamIndex == opponentTeamIndex)
        {
            Notices.RefuseSameSides();
        }

        return playerTeamIndex != opponentTeamIndex;
    }

    private void LaunchInPlayMode(ePlayMode mode)
    {
        CurrPlayMode = mode;
        LaunchChosenMatch();
    }

    /// <summary>
    /// The two tables are read at the same index, so each length needs its bowler limit at the same
    /// position.
    /// </summary>
    private void LaunchChosenMatch() => LaunchFreshMatch(overs[OverIndex], OversLimit[OverIndex], CurrentDifficulty);

    /// <summary>Stores the choices for the match scene to read back, with nothing left over from the mode's last match.</summary>
    private void LaunchFreshMatch(int oversToPlay, int bowlerLimit, eDifficulty difficulty)
    {
        PlayerTeam = GetTeamInfo(playerTeamIndex);
        OpponentTeam = GetTeamInfo(opponentTeamIndex);
        OverLimit = bowlerLimit;
        IngameFlag = OverChange = false;
        CallForOpeners();
        PlayerTeamRuns = PlayerTeamWickets = OppTeamRuns = OppTeamWickets = 0;
        SettleBattingSide();
        if (CurrPlayMode == ePlayMode.BAT_AND_BOWL)
        {
            ShowTargetScoreToPlayer.showTarget = false;
        }

        // Cleared before the settings below are written, so that clearing cannot remove them.
        ClearInningsKeys(Stored);
        Stored.Set(MatchKey.Overs, oversToPlay);
        Stored.Set(MatchKey.PlayMode, (int)CurrPlayMode);
        Stored.Set(MatchKey.Family, (int)m_TournamentType);
        Stored.Set(MatchKey.PlayerSide, (int)playerTeamIndex);
        Stored.Set(MatchKey.OpponentSide, (int)opponentTeamIndex);
        // Stores the difficulty passed in, which GetDifficultyIndex then returns for the launched
        // match. For a super over it is HARD whatever CurrentDifficulty holds.
        SetDifficultyIndex(difficulty);
        Debug.Log("Reached before loading level InGame =====");
        LoadMatch();
    }

    /// <summary>A match of one innings leaves no choice of who bats; in a full match the toss will decide.</summary>
    private void SettleBattingSide()
    {
        if (CurrPlayMode != ePlayMode.BAT_AND_BOWL)
        {
            // BAT_ONLY gives true and BOWL_ONLY false. A full match stores whatever value the
            // field already had.
            isPlayerBatting = CurrPlayMode == ePlayMode.BAT_ONLY;
        }

        Stored.SetFlag(MatchKey.PlayerBatting, isPlayerBatting);
    }

    private void LoadMatch()
    {
        // A match started within the 0.2 seconds after a return to the menus would otherwise be
        // switched back to MAIN_MENU.
        Cancel(DelayLoad);
        GameStates.SetCurrent_State_TO(GAME_STATE.INGAME);
        objHomeScreen.SetActive(false);
        LoadLevel(MatchScene);
    }

    private void ShowLoadingScreen(string? ground)
    {
        GUIManager.SharedInstance.ActiveLoadingObjects(true, ground);
        // While this is set, the back key is refused on nearly all screens.
        isLoading = true;
    }

    private static IEnumerable<Wait> WaitForLoadingScreen(string scene)
    {
        // Gives the loading screen a second on display before the scene change begins.
        yield return Wait.Seconds(LoadingSeconds);
        Stage.Load(scene);
    }

    private static void SwitchSounds(string group, string snapshot)
    {
        var audio = AudioManager.Instance;
        audio.UnloadAudioGroups();
        audio.LoadAudioGroups(group);
        audio.SetMixerSnapshot(snapshot, 0f);
    }

    private void AnnounceResult()
    {
        var audio = AudioManager.Instance;
        // A draw has no spoken line, but the closing music below plays for it as well.
        if (!isMatchDraw)
        {
            audio.PlayAudio(Node, eAudioSource.VOICE_COMM1, isPlayerTeamWin ? eSoundName.YOU_WIN : eSoundName.YOU_LOST);
        }

        audio.PlayAudio(Main.Canvas, eAudioSource.INGAME_MUSIC, eSoundName.YOUWIN_MUSIC, true);
    }
}
