namespace Wickmore.Game.Match;

// Starting a match, fresh or resumed, and saving it when the player leaves.
public sealed partial class InGamecontroller
{
    public const string StumpsName = "Stumps_Batsman(Clone)";

    private const float WatchdogDelay = 0.1f;
    private const float WatchdogPeriod = 3f;
    private const string BattingTutorialKey = "showBattingtutorial";
    private const string BowlingTutorialKey = "showBowlingTutorial";

    private bool _hasStarted;
    private bool _isStartReported;

    /// <summary>When a match tells the analytics that it has begun.</summary>
    private enum StartMoment
    {
        /// <summary>The match scene has opened on a fresh match, before any toss.</summary>
        SceneOpened,

        /// <summary>The sides know who bats first, whether by the coin, a bought second toss or the opponent's choice.</summary>
        TossSettled,
    }

    /// <summary>Reads the batting side and the overs, and takes the fielders' tuning for the innings.</summary>
    public void Init()
    {
        isPlayerBatting = Stored.GetFlag(MatchKey.PlayerBatting);
        TotalOversToPlay = Stored[MatchKey.Overs];
        m_FielderAIInfo = Manager.m_FielderAIData.GetFielderAIInfo(Manager.GetDifficultyIndex(), isPlayerBatting)!;
        iCatchesInInning_Success = iCatchesInInning_Opportunity = iCatchesInInning_Drop = 0;
    }

    public ePlayMode GetPlayMode() =>
        isBattingBowling ? ePlayMode.BAT_AND_BOWL : isBowlingOnly ? ePlayMode.BOWL_ONLY : ePlayMode.BAT_ONLY;

    public void resetGameStartVariables()
    {
        ClearInnings();
        TargetRuns = 0;
        showPlayerSelectScreenAtStart = true;
        ShareStateWithManager();
        ApplyControlSettings();
    }

    /// <summary>Gets time moving again when it stands still without the application controller having stopped it.</summary>
    public void chekForTimeScale()
    {
        if (GameManager.Exists && Manager.TimeScale == 1f && Time.Scale == 0f)
        {
            Manager.setTimeScale(1f);
            GameStates.SetCurrent_State_TO(GAME_STATE.INGAME);
        }
    }

    protected override void OnCreate()
    {
        PlayCrowd();
        Every(WatchdogDelay, WatchdogPeriod, chekForTimeScale);
    }

    protected override void OnEnable() => GUIManager.SharedInstance.ActiveLoadingObjects(false);

    protected override void OnStart()
    {
        DataPrefix = Manager.DataPrefix = MatchStore.Running.Prefix;
        TotalWicketCount = Prefs.GetInt(TotalWicketsKey);
        TournamentWicketCount = Prefs.GetInt(TournamentWicketsKey);
        ReTossCost = RemoteVariables.Integer(OutsideNumbers.ReTossCost);
        ExtraBallsCost = RemoteVariables.Integer(OutsideNumbers.ExtraBallCost);
        StumpsObject = Stage.Find(StumpsName)!;
        FindAdvertisingSurfaces();
        ReadPlayMode();
        if (Manager.isPlayingTournament || Manager.isPlayingQuickMatch)
        {
            Manager.SetSavedGameExistFlag(DataPrefix, 1);
            GameManager.SettleEntryFee();
        }

        Manager.isLoading = false;
        _hasStarted = true;
        if (Manager.IngameFlag)
        {
            ResumeMatch();
        }
        else
        {
            StartFreshMatch();
        }

        Hud?.Initialize();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && readytoplayflag)
        {
            SaveForLater(bFromAppPause: true);
        }
    }

    protected override void OnAppQuit()
    {
        if (_hasStarted)
        {
            SaveForLater(bFromAppPause: false);
        }
    }

    // No recount here: closing the over would open the bowler picker over the menus. The resumed match closes it.
    protected override void OnDestroy()
    {
        if (_hasStarted && GameManager.Exists)
        {
            WriteSnapshot();
        }
    }

    /// <summary>
    /// Tells the analytics that the match has begun, once a match. A tournament match waits until its toss is settled,
    /// since its start carries the toss and the choice; any other match reports as its scene opens. A resumed match is
    /// not a new one: it reported its start when it began.
    /// </summary>
    private void ReportStart(StartMoment moment)
    {
        var reportedAt = Manager.isPlayingTournament ? StartMoment.TossSettled : StartMoment.SceneOpened;
        if (_isStartReported || moment != reportedAt)
        {
            return;
        }

        _isStartReported = true;
        Manager.SendMatchStartEvents();
    }

    private void SaveForLater(bool bFromAppPause)
    {
        SaveIngameMatchPrefs(bFromAppPause);
        Manager.SaveInGameData();
        Prefs.Save();
    }

    private void StartFreshMatch()
    {
        Stored.Set(MatchKey.Credited, 0);
        loadFieldingPositions();
        ReadTutorialsDue();
        resetGameStartVariables();

        // The opening flights pass over the players, who must already wear their sides' colours.
        setTeamTextures(false);
        ActivateBatsMen();
        setCurrentInGameStateTo(INGAME_STATES.SHOW_ENTIRE_GROUND_VIEW);
        ReportStart(StartMoment.SceneOpened);
    }

    private void ResumeMatch()
    {
        loadFieldingPositions();
        ReadSnapshot();
        ShareStateWithManager();
        ApplyControlSettings();
        setCurrentInGameStateTo(INGAME_STATES.SAVEDATA_GAMEMODE);
    }

    private void ReadPlayMode()
    {
        Manager.GetCurrentPlayMode();
        isBattingOnly = Manager.CurrPlayMode == ePlayMode.BAT_ONLY;
        isBowlingOnly = Manager.CurrPlayMode == ePlayMode.BOWL_ONLY;
        isBattingBowling = Manager.CurrPlayMode == ePlayMode.BAT_AND_BOWL;
    }

    private void ReadTutorialsDue()
    {
        showBowlingTutorial = Prefs.GetInt(BowlingTutorialKey) == 0;
        showBattingtutorial = Prefs.GetInt(BattingTutorialKey) == 0;
    }

    private void ShareStateWithManager()
    {
        Manager.isMatchDraw = isMatchDraw;
        Manager.isPlayerTeamWin = isPlayerTeamWin;
        Manager.isPlayerBatting = isPlayerBatting;
        Manager.CurrPlayMode = GetPlayMode();
        Manager.CurrentMatchRuns = CurrentMatchRuns;
        Manager.TargetRuns = TargetRuns;
    }

    private static void ApplyControlSettings()
    {
        Manager.isBackview = Manager.cameraCount != 0;
        (Manager.isButtonMode, Manager.isJoyStickMode) = Manager.controlCount switch
        {
            GameManager.SwipeControls => (false, false),
            GameManager.ButtonControls => (true, false),
            GameManager.JoystickControls => (false, true),
            _ => (true, Manager.isJoyStickMode),
        };
    }

    private void PlayCrowd() =>
        AudioManager.Instance.PlayAudio(Node, eAudioSource.INGAME_MUSIC, eSoundName.INGAME_CROWD_MUSIC, true);
}
