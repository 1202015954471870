/*
 * Brings the game from waking to its first screen. OnCreate claims the single shared instance,
 * then reads the economy values, timers and modes; OnStart loads the remaining data, registers the
 * ticking states and picks the screen. ShowFirstScreen leads to the legal agreement, to a
 * permission request or straight to DeepLinkCheck, which opens the main menu and then a linked
 * panel or the daily bonus. The link waits in Prefs throughout and is emptied once it has been
 * followed or dropped.
 */
using OMPlugins;
using OMPlugins.AdMediation;
using OMUtils;
using OMUtils.Diagnostics;

namespace Wickmore.Game.Match;

// Waking, loading the game's data, and choosing the first screen.
public sealed partial class GameManager
{
    public const string DeepLinkKey = "deeplinkurl";
    public const string OnlineSessionsKey = "OnlineSessionCount";
    public const string OfflineSessionsKey = "OfflineSessionCount";

    private const string FirstRunDoneKey = "FirstTime";
    private const string FirstPushKey = "FirstLaunchLocalPush";

    /// <summary>The link the game was opened with, kept in the store until the first screen has been chosen.</summary>
    public string _deepLinkingUrl
    {
        get => Prefs.GetString(DeepLinkKey);
        set => Prefs.SetString(DeepLinkKey, value);
    }

    public void HideSplashImage() => NativeSplashImageManager.HideAndDestroyImage();

    public void setGameData()
    {
        // A missing key reads as 0, so a fresh store counts as a first run. The welcome comes
        // before the loading below, which then sees the values it has stored.
        if (Prefs.GetInt(FirstRunDoneKey) == 0)
        {
            WelcomeNewPlayer();
        }

        m_LocalPNData.ReadDataFromPlugin();
        StadiumData.ReadDataFromPlugin();
        LoadCharacterData();
        LoadTournament();
        Prefs.SetInt(MatchKey.Ground, 0);
        LoadSettings();
        LoadCareer();
    }

    /// <summary>Only these two states have work to do on a tick; the others belong to their screens.</summary>
    public void RegisterGameStates()
    {
        GameStates.RegisterStates(GAME_STATE.INGAME, InGame);
        GameStates.RegisterStates(GAME_STATE.GAME_DECISION, GameDecision);
    }

    /// <summary>What every arrival at the main menu needs.</summary>
    public void MainMenu1()
    {
        SetGameLevel();
        AudioManager.Instance.PlayAudio(Main.Canvas, eAudioSource.MENU_MUSIC, eSoundName.MAIN_MENU_MUSIC, true);
        // Time may still be frozen on arrival, which would hold the menu still. Only a scale of
        // exactly 0 is put right; any other value is kept.
        if (Time.Scale == 0f)
        {
            Utility.SetTimeScale(1f);
        }

        isLoading = false;
    }

    protected override void OnCreate()
    {
        OMPluginsManager.InitializeOMAnalytics();
        HideSplashImage();
        // A later GameManager finds current already set, destroys its own node and returns.
        // Stopping here also keeps it from loading the modes again and counting a second session.
        if (current != null)
        {
            Node.Destroy();
            return;
        }

        current = this;
        Node.KeepAcrossScenes();
        ReadEconomyVariables();
        ReadDailyBonusTimer();
        LoadModes();
        NumberOfSuperOver = Prefs.GetInt(SuperOversPlayedKey);
        CheckSuperOverTimer();
        CountSession();
        Prefs.Save();
    }

    protected override void OnStart()
    {
        Debug.Log($"GameManager m_DeepLinkingUrl {_deepLinkingUrl}");
        setGameData();
        RefundUnplayedEntry();
        StartTime = Time.Now;
        RegisterGameStates();
        // Read before the first screen is chosen, so that a panel opened by a link already finds
        // the remote values in the fields.
        ReadMatchVariables();
        ShowFirstScreen();
        ScheduleNotifications();
    }

    private void LoadModes()
    {
        LiveEventsData.ReadDataFromPlugin();
        LiveEventsData.data.CovertTimer();
        DataManager.Instance.Initialize();
        GPGSManager.Instance.Initialize();
        var modes = ModeHandler.SharedInstance;
        modes.Initialize();
        NewUserCoinHandler.SharedInstance.Initialize();
        // Sized to the longer of the two challenge lists, so that a position valid in either is
        // valid here: lists of 8 and 12 give 12 entries, all starting at 0.
        CurrentChallengeMatchNo = new int[Math.Max(modes.GetICCChallengeList().Count, modes.GetIPLChallengeList().Count)];
    }

    private void LoadCharacterData()
    {
        m_FielderAIData = new FielderAIData();
        m_FielderAIData.ReadDataFromPlugin();
        m_BatsmanStateData = BatsmanStateDataCollection.LoadPackaged();
        m_BatsmanStateData.ReadDataFromPlugin();
        m_WicketkeeperStateData = WicketkeeperStateDataCollection.LoadPackaged();
        m_WicketkeeperStateData.ReadDataFromPlugin();
        m_FielderStateData = FielderStateDataCollection.LoadPackaged();
        m_FielderStateData.ReadDataFromPlugin();
    }

    private void CountSession()
    {
        // Only the counter for the present connection grows, and the other is reported as 0
        // whatever the store holds. Starting offline with 4 offline sessions stored gives 0 online
        // and 5 offline.
        string key = Device.IsReachable ? OnlineSessionsKey : OfflineSessionsKey;
        int sessions = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, sessions);
        (OnlineSessionCount, OfflineSessionCount) = Device.IsReachable ? (sessions, 0) : (0, sessions);
    }

    private void WelcomeNewPlayer()
    {
        AddCoins(GetNewUserCoinData(), "initial", "");
        Total_level = 1;
        (Bat0, Bat1, Bat2) = (Owned, NotOwned, NotOwned);
        SaveBats();
        // Makes setGameData skip this method on later starts; without it the welcome coins would
        // be paid and the bats reset each time.
        Prefs.SetInt(FirstRunDoneKey, 1);
        foreach (string prefix in (string[])[ModePrefix.QuickMatch, ModePrefix.Tournament, "H"])
        {
            Prefs.SetInt(prefix + MatchKey.Credited, 0);
        }
    }

    private void ShowFirstScreen()
    {
        float age = AgeGateManager.Age;
        // Both an accepted agreement and a known age are needed to pass; lacking either brings the
        // agreement up.
        if (!Prefs.GetFlag(LegalAgreement.AcceptedKey) || age == AgeGateManager.NoAge)
        {
            HomeScreen.instance.AgeGate.SetActive(true);
            GameStates.SetCurrent_State_TO(GAME_STATE.LEGAL_AGREEMENT);
            Menus.SetMenuState(UIState.MState.LEGAL_AGREEMENT, false);
            // The link is dropped here, so neither the end of the agreement nor a later start will
            // follow it.
            _deepLinkingUrl = "";
        }
        else if (age >= AgeGateManager.LegalAge && AdMediationManager.IsSDkEnabled(AdSdk.ZAPR, age))
        {
            // The callback is set before the request that triggers it. It ignores its argument, so
            // the menu opens whatever the answer, and it may run after ShowFirstScreen has
            // returned.
            AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = _ => DeepLinkCheck();
            OMPluginsManager.InitializeUtilClasses();
            AndroidPermissionUtil.AskOnlyOptionalPermissions();
        }
        else
        {
            DeepLinkCheck();
        }

        // Over whatever the first screen is, so that the news of a lost save is not closed with a menu.
        Notices.TellOfDamagedSave();
    }

    private void DeepLinkCheck()
    {
        HomeScreen.instance.AgeGate.SetActive(false);
        // The menu is set up before the link is looked at, so a linked panel opens over a running
        // menu and a link that does not parse still leaves the player somewhere.
        MainMenu1();
        Debug.Log($"ShortCutNavigate m_DeepLinkingUrl {_deepLinkingUrl}");
        if (DeepLink.Parse(_deepLinkingUrl) is { } link)
        {
            if (link.Mode is { } mode)
            {
                // The mode is optional in a link. When present it is entered before the panel
                // loads, so that the panel opens with its mode in place.
                EnterMode(mode);
            }

            LoadPanel(link.Screen);
        }
        else
        {
            CheckDailyBonus();
        }

        // Emptied whether or not it parsed; being stored, it would otherwise be followed again at
        // the next start.
        _deepLinkingUrl = "";
    }

    private void ScheduleNotifications()
    {
        m_LocalPNManager = new LocalPNManager(m_LocalPNData);
        m_LocalPNManager.SetAllPushNotifications();
        // The key's presence alone marks the one-time notifications as set; the regular ones are
        // set on every start.
        if (!Prefs.HasKey(FirstPushKey))
        {
            m_LocalPNManager.SetOneTimeNotifications();
            Prefs.SetInt(FirstPushKey, 1);
        }
    }
}
