namespace Wickmore.Game.Match;

/// <summary>
/// The match controller: it runs one match through its phases and owns the rules that close overs, innings and the match.
/// This file holds the state of the match, most of which the ball, the players and the umpire write directly.
/// </summary>
public sealed partial class InGamecontroller : Component
{
    /// <summary>
    /// The controller of the match scene. Code that also runs outside a match tests <see cref="Exists"/> first.
    /// </summary>
    public static InGamecontroller SharedInstance => Stage.Shared<InGamecontroller>()!;

    public static bool Exists => Stage.Shared<InGamecontroller>() != null;

    /// <summary>What the last decided match paid.</summary>
    public static int CoinsEarnedForMatch;

    // Given by the scene.
    public Node playerBatsMan_RH = null!;
    public Node OpponentBatsMan_RH = null!;
    public Node stumps = null!;
    public Node ExitPosition = null!;
    public Node BatsManEnterPosition = null!;
    public Node RunnerEnterPosition = null!;
    public Node fielderDeadZoneSpin = null!;
    public Node fielderDeadZoneFast = null!;

    /// <summary>The running marks: 0 and 1 at the keeper's end, 2 and 3 at the bowler's.</summary>
    public Node[] RunPositons = [];

    /// <summary>The nine fielders, then the bowler's fielding figure.</summary>
    public Fielder[] Fielders = [];

    /// <summary>The striker's stumps, found when the scene starts.</summary>
    public Node StumpsObject = null!;

    // The phase machine.
    public INGAME_STATES currentState;
    public bool stopCoroutine;
    public bool readytoplayflag;

    /// <summary>The tap that starts the next delivery has been taken.</summary>
    public bool Once;

    // Where the back key returns to.
    public PopUpBase.eReviveType isFromReviveType;
    public bool isFromBatsmanScreen;
    public bool isFromBowlerScreen;
    public bool m_isPopupActive;

    // The match's configuration.
    public string DataPrefix = "";
    public bool isBattingOnly;
    public bool isBowlingOnly;
    public bool isBattingBowling;
    public bool isPlayerBatting;

    /// <summary>Overs in each innings of this match.</summary>
    public int TotalOversToPlay;

    /// <summary>Coins that a second toss costs after a lost one.</summary>
    public int ReTossCost;

    /// <summary>Coins that the extra balls cost when they are bought rather than watched for.</summary>
    public int ExtraBallsCost;

    public FielderAIInfo m_FielderAIInfo = null!;
    public bool showBowlingTutorial;
    public bool showBattingtutorial;
    public bool showPlayerSelectScreenAtStart;
    public int quickmatchReviveCount;

    // The toss.
    public bool playerWinToss;
    public bool opponentSelectToBat;
    public int BatBallSelectionIndex;

    // The innings.
    public int CurrentMatchRuns;
    public int WicketCount;
    public int WicketsTaken;
    public int WicketsLost;
    public int NoOfOversDone;
    public int TotalGameExtras;
    public int ByesExtras;
    public int LegByesExtras;
    public int MatchPartnerShip;
    public int TargetRuns;
    public int FirstBattingRunRate;
    public int SecondBattingRunRate;
    public int iCatchesInInning_Success;
    public int iCatchesInInning_Opportunity;
    public int iCatchesInInning_Drop;
    public bool inningChange;
    public bool firstinningcomplete;
    public bool SelectBowlerScreenAlreadyShown;

    // The result.
    public bool MatchEnd;
    public bool isPlayerTeamWin;
    public bool isMatchDraw;

    /// <summary>The current over, one entry a delivery. The over's counters are recounted from it.</summary>
    public readonly List<BALL_TYPE> BallsTypeList = [];
    public int NoOfBallsThrown;
    public int goodBallCnt;
    public int OverExtras;
    public int OverWideBalls;
    public int OverExtrasByes;
    public int RunsAtStartOfOver;
    public int VideoExtraBalls;
    public bool ExtraBallADWatched;
    public int HatrickMaidenOvers;

    // The delivery.
    public bool isLeftSideBowler = true;
    public bool isFreeHit;
    public bool isResetFreeHitFlag;
    public bool AIRunDecision;
    public bool takeRunDecision;
    public bool toggleRunButton = true;
    public int tempcountrun;

    /// <summary>One entry a delivery of the over: 1 where it bowled the striker, or went for four or six.</summary>
    public readonly List<int> WicketSequenceList = [];
    public readonly List<int> FourSequenceList = [];
    public readonly List<int> SixSequenceList = [];
    public int HatrickCount;
    public int FourHatrickCount;
    public int SixHatrickCount;

    // Counters behind the achievements.
    public int THE_DESOLATOR_overWicketCount;
    public int THE_WRECKING_BALL_overWicketCount;
    public int TournamentWicketCount;
    public int TotalWicketCount;
    public int Achievement_RunsAtStartOfOver_20;
    public int Achievement_RunsAtStartOfOver_30;
    public int sixHitCount_POWER_HITTER;
    public int sixHitCount_ThunderBlade;
    public int fourHitCount_serialHitter;
    public int fourHitCount_BoundaryBlaster;
    public bool Check_RAISE_TO_BAT;
    public bool Check_QUICK_HITTER;
    public bool Check_RUN_MACHINE;
    public bool Check_MASTER_BLASTER;
    public bool Check_BATSMEN_DILEMMA;
    public bool Check_BATSMEN_NIGHTMARE;
    public bool Check_BALL_BLASTER;
    public bool Check_GOLDEN_OVER_BAT;

    // Counters behind a challenge's objectives.
    public int sixHitCount_SC_FIRST;
    public int fourHitCount_SC_FIRST;
    public int sixHitCount_InOver;
    public int fourHitCount_InOver;
    public bool primaryObj;
    public bool secondaryObj1;
    public bool secondaryObj2;
    public bool isObjectiveAchieved;

    // Power-ups; each lasts for one delivery.
    public bool use_Power_SpringBat;
    public bool use_Power_VampireBatsMan;
    public bool use_Power_BatMadUmpire;
    public bool use_Power_FireBall;
    public bool use_Power_SpeedBall;
    public bool use_Power_BallMadUmpire;
    public bool isSelectPowerUp;

    // The field.
    public const int NoFielder = -1;
    public int FielderIndexPrev = NoFielder;
    public int FielderPlayerIndexAfterSimulation = NoFielder;
    public int FieldingIndex;
    public bool resetPlayerCalled = true;
    public bool isEnableFieldingSelection;

    /// <summary>The field settings, whose children are the spots: ten for a left-hander, then ten for a right-hander.</summary>
    public Node[] FieldingPositions = [];

    public readonly string[] FieldingType = [.. FieldSettingNames, .. FieldSettingNames];

    private static string[] FieldSettingNames =>
        ["Normal 1", "Normal 2", "Normal 3", "Open 1", "Open 2", "Open 3", "Open 4", "Defend 1", "Defend 2", "Defend 3"];

    // What the HUD offers. The three waits count GUI ticks, not frames.
    public bool isDisplayHud;
    public bool showSideSelectionBtn;
    public bool showLaftButton;
    public bool isLaftShot;
    public bool isLaftButtonClicked;
    public bool playSoundOnce;
    public bool showTapToContinueLabel;
    public int waitforsometime;
    public int waittoTap;
    public int waittoChangeSide;

    private MatchStore Stored => new(DataPrefix);

    private static GameManager Manager => GameManager.SharedInstance;
    private static BatsmanScript Striker => BatsmanScript.SharedInstance;
    private static BowlerScript Bowler => BowlerScript.SharedInstance;
    private static BallScript Ball => BallScript.SharedInstance;
    private static BallIndicatorScript BowlingInputs => BallIndicatorScript.SharedInstance;
    private static Runner NonStriker => Runner.SharedInstance;
    private static WicketKeeper Keeper => WicketKeeper.SharedInstance;
    private static CameraManager Cameras => CameraManager.SharedInstance;

    private static void OpenPanel(UIState.MState panel) => Main.MyUiMenuControl.SetMenuState(panel, false);
}
