namespace Wickmore.Game.Match;

/// <summary>
/// The application controller: it lives for the whole run and carries a match from its set-up to its result. This file
/// holds the state that its concerns, and the screens, share.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The controller that was first to wake.</summary>
    public static GameManager? current { get; private set; }

    /// <summary>The controller. The start-up scenes run without one; code that runs there tests <see cref="Exists"/>.</summary>
    public static GameManager SharedInstance => Stage.Shared<GameManager>()!;

    public static bool Exists => Stage.Shared<GameManager>() != null;

    // Given by the scene.
    public Node objHomeScreen = null!;
    public LiveEventsData LiveEventsData = new();
    public DailyBonusData DailyBonusData = DailyBonusData.Packaged();
    public NewUserCoinData NewUserCoinData = new();
    public StadiumData StadiumData = new();
    public LocalPNData m_LocalPNData = new();

    // Made at start-up.
    public LocalPNManager? m_LocalPNManager;
    public FielderAIData m_FielderAIData = null!;
    public BatsmanStateDataCollection m_BatsmanStateData = null!;
    public WicketkeeperStateDataCollection m_WicketkeeperStateData = null!;
    public FielderStateDataCollection m_FielderStateData = null!;

    // The match being set up or played.
    public eGameMode CurrGameMode;
    public string DataPrefix = "";
    public ePlayMode CurrPlayMode;
    public eDifficulty CurrentDifficulty;
    public eTournament m_TournamentType;
    public eTeam playerTeamIndex = eTeam.INDIA;
    public eTeam opponentTeamIndex = eTeam.AUSTRALIA;
    public int GroundIndex;
    public int QM_GroundIndex;
    public int OverIndex;

    /// <summary>The most overs that one bowler may bowl in the match being played.</summary>
    public int OverLimit = 2;

    public List<Player_Details> PlayerTeam = [];
    public List<Player_Details> OpponentTeam = [];
    public LiveEvent? CurrPlayingEvent;
    public bool ShowStadiumUseWarning;

    /// <summary>Overs an innings, by <see cref="OverIndex"/>.</summary>
    public readonly int[] overs = [3, 5, 10, 20, 50, 3000];

    /// <summary>The most overs that one bowler may bowl, by <see cref="OverIndex"/>.</summary>
    public readonly int[] OversLimit = [1, 2, 3, 4, 10, 500];

    public readonly string[] Difficulty = ["Easy", "Medium", "Hard"];

    /// <summary>The entry fee, reserved when the sides are confirmed and charged at launch.</summary>
    public int iCoinsPendingForMatchEntry;

    /// <summary>The entry is paid by a video instead of coins.</summary>
    public bool Just_Watch_Ad;

    /// <summary>The next match scene resumes a saved match.</summary>
    public bool IngameFlag;

    // The batsman and bowler pickers.
    public int BatsManIndex = 2;
    public int RunnerIndex;
    public int BowlerIndex = DefaultBowler;
    public int prevBowlerIndex = NoBowler;
    public int? m_lastbowlerIndex;
    public bool selectBatsman = true;
    public bool selectOpener = true;
    public bool selectBowler = true;
    public bool m_startBatsmanScreen = true;
    public bool OverChange;

    // The last result.
    public bool isMatchDraw;
    public bool isPlayerTeamWin;
    public bool isPlayerBatting;
    public int CurrentMatchRuns;
    public int TargetRuns;
    public int WicketCount;
    public int PlayerTeamRuns;
    public int PlayerTeamWickets;
    public int OppTeamRuns;
    public int OppTeamWickets;
    public float RunRate;
    public bool m_MatchResultEvent;
    public bool OncePerGameDecision;
    public bool m_screenshotTaken;
    public List<Player_Details> playerSortedBattingTeamList = [];
    public List<Player_Details> playerSortedBowlingTeamList = [];

    // Challenges.
    public int CurrentChallengeNo;
    public int CurrentQuickmatchSelected;
    public int[] CurrentChallengeMatchNo = [];
    public bool isQuickChallengeWin;
    public bool primayChallengeCompleted;
    public bool secondaryChallengeCompleted;
    public bool tertiaryChallengeCompleted;
    public bool OneBatsmanChallengeComplete;
    public bool PerBatsmanChallengeComplete;
    public bool PartnershipRunsChallengeComplete;
    public int ballsRemaining;
    public int RunRateCoins;

    // Counts that the analytics report.
    public int NumOfReviveUsedInChallengeMode;
    public int NumOfPowerupUsedInChallengeMode;
    public int NumOfPowerupUsedInQuickMode;
    public int NumOfPowerupUsedInTournamentMode;
    public int NumberOfSuperOverRevives;
    public int NoOfSix;
    public int NoOfFour;
    public int OnlineSessionCount;
    public int OfflineSessionCount;

    // Controls and camera.
    public int controlCount;
    public int cameraCount;
    public bool isBackview;
    public bool isButtonMode;
    public bool isJoyStickMode;

    /// <summary>How often, in a hundred, the player's keeper holds a take, while the player fields.</summary>
    public int bWKCollectBallProbabilityPlayer = 75;

    /// <summary>How often, in a hundred, the computer's keeper holds a take, while the player bats.</summary>
    public int bWKCollectBallProbabilityAI = 50;

    // The flow between screens.
    public bool isLoading;
    public bool isbackkey;
    public bool backfromgacha;
    public float StartTime;

    /// <summary>A pending timed switch of the application state must not fire.</summary>
    public bool stopAllCoroutine;

    /// <summary>The time scale last asked for through <see cref="setTimeScale"/>; hints freeze time behind its back.</summary>
    public float TimeScale = 1f;

    /// <summary>The menu slide. In-match taps count only while <see cref="moveOut"/> is <see cref="NoSlide"/>.</summary>
    public float setX = -723f;
    public int moveOut = NoSlide;

    // The booster store.
    public STORE currentSelectedStore;
    public bool store_popup;
    public bool store_popup_success;
    public bool store_popup_Not_Succesfull;
    public bool store_popup_insufficient_coins;

    /// <summary>The boosters by store id; each name is also the key of its owned flag.</summary>
    public readonly string[] StoreProducts =
    [
        "SPRING BAT", "VAMPIRE BATSMAN", "MAD UMPIRE", "WALKOVER TO SEMI's", "SUPERFAST BALL", "FIRE BALL", "BOWLER REVIEW",
    ];

    /// <summary>The price of each booster, in coins, by store id.</summary>
    public readonly int[] StoreCoinsDetails = [2000, 4000, 5500, 10000, 2000, 4000, 5500];

    public const int NoSlide = -1;
    public const int NoBowler = -1;
    private const int DefaultBowler = 7;

    /// <summary>The stored keys of the current mode's match.</summary>
    public MatchStore Stored => new(DataPrefix);

    private static UIMenuController Menus => Main.MyUiMenuControl;
}
