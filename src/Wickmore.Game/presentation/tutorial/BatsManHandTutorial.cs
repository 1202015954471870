using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Teaches batting over the first few balls, holding the game to show the side step, loft and shot.</summary>
public sealed partial class BatsManHandTutorial : Component
{
    /// <summary>While this is set, the match does not tick.</summary>
    public const string HoldingKey = "ShowingHandTutorial";
    public const string BallsDoneKey = "NoOfTutorialBallsHit";

    private const float HintDelay = 0.05f;

    public Node cam = null!;
    public int NoOfTimeToShow;

    /// <summary>How many of the player's first balls at the crease the batting tutorial is shown for.</summary>
    public int MaxTimeToShowTut = 3;

    /// <summary>The tutorial is on for this ball.</summary>
    public bool StartTutorial;

    // The three hints, each set when it falls due.
    public bool startMovTut;
    public bool StartLoftTut;
    public bool ReadyToball;

    /// <summary>The loft hint was answered, so this ball will be hit in the air.</summary>
    public bool ActivateLoft;

    /// <summary>The window was left since the last answer; the click that comes back to it answers nothing.</summary>
    private bool GameWaspaused;

    /// <summary>The tutorial of the match scene; null before the first match.</summary>
    public static BatsManHandTutorial Instance { get; private set; } = null!;

    public static bool IsRunning => Instance != null && Instance.StartTutorial;

    /// <summary>The player is batting and has tutorial balls left.</summary>
    public bool IsDue => NoOfTimeToShow < MaxTimeToShowTut && Play.isPlayerBatting;

    private bool Applies => StartTutorial && IsDue;

    /// <summary>The loft hint's button.</summary>
    public void Tutloft()
    {
        Report("Loft", "2_loft");
        if (!TakesReturningClick() && Applies && StartLoftTut && Time.Scale != 1)
        {
            Time.Scale = 1;
            LoftTut.SetActive(false);
            (StartLoftTut, ActivateLoft) = (false, true);
        }
    }

    public void StartLoftTutDelay()
    {
        StartLoftTut = true;
        _hint.Say(LoftText);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        NoOfTimeToShow = Prefs.GetInt(BallsDoneKey);
        Prefs.SetFlag(HoldingKey, false);
    }

    protected override void OnFrame()
    {
        if (PopUpManager.IsPauseMenuActive())
        {
            return;
        }

        ActivateLoft &= Play.currentState != INGAME_STATES.SHOW_PITCH;
        if (IsDue)
        {
            StartTutorial = true;
            BowlerScript.SharedInstance.bowlerType = eBowlingStyle.FAST;
        }

        if (Play.currentState is INGAME_STATES.START_BOWLING or INGAME_STATES.READY_TO_PLAY)
        {
            ShowHints();
        }

        CountDownSwipeHint();
    }

    protected override void OnAppFocus(bool focused)
    {
        GameWaspaused |= !focused;
        cam.SetActive(focused && !PopUpManager.IsPauseMenuActive());
    }

    protected override void OnAppPause(bool paused) => GameWaspaused |= paused;

    private static void HoldGame()
    {
        Prefs.SetFlag(HoldingKey, true);
        Time.Scale = 0;
    }

    /// <summary>Which arrow brings the bat nearer to the marker's line: -1 left, 1 right, 0 neither.</summary>
    private static int SideToStepTo()
    {
        const float halfStep = 0.25f;
        var batLine = Batsman.Node.Position.X - (Batsman.IsLeftHanded ? -1 : 1) * Measurements.Stance.X;
        var gap = BallIndicatorScript.SharedInstance.BallCursorTrans.Position.X - batLine;
        return MathF.Abs(gap) < halfStep ? 0 : Math.Sign(Manager.isBackview ? -gap : gap);
    }

    private void ShowHints()
    {
        var (moving, lofting, shooting) = (Applies && startMovTut, Applies && StartLoftTut, Applies && ReadyToball);
        MovementTut.SetActive(moving);
        LoftTut.SetActive(lofting);
        if (moving)
        {
            ShowMovementHint();
        }
        else if (lofting)
        {
            HoldGame();
        }
        else if (shooting)
        {
            ShowShotHint();
        }
        else if (StartTutorial)
        {
            ReleaseGame();
        }
    }

    private void ShowMovementHint()
    {
        var side = SideToStepTo();
        _hint.Say(side == 0 ? InLineText : MovementText);
        StepBeacon.Position = side == 0 ? Vector2.Zero : InGameScore.SideStepSpot * new Vector2(side, 1);
        HoldGame();
        if (Pointer.Released && !TakesReturningClick())
        {
            Report("Tap_Arrow", "1_tap_arrow");
            Time.Scale = 1;
            MovementTut.SetActive(false);
            startMovTut = false;
            After(HintDelay, StartLoftTutDelay);
        }
    }

    private void ReleaseGame()
    {
        Prefs.SetFlag(HoldingKey, false);
        Time.Scale = 1;
        HandTutorial.Node.SetActive(false);
        _hint.Hide();
        StartTutorial = NoOfTimeToShow < MaxTimeToShowTut;
    }

    private bool TakesReturningClick()
    {
        var returning = GameWaspaused;
        GameWaspaused &= PopUpManager.IsPauseMenuActive();
        return returning;
    }

    private void Report(string step, string? typedStep = null)
    {
        OMAnalyticsManager.SendEvent("FTUE", $"{NoOfTimeToShow}", step);
        if (typedStep is not null)
        {
            Analytics.SendAnalyticEvent_TutorialBat($"{NoOfTimeToShow}{typedStep}");
        }
    }
}
