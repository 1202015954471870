using OMUtils.Diagnostics;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

/// <summary>The three choices behind a delivery, the player's or the computer's: where it pitches, pace, and spin.</summary>
public sealed partial class BallIndicatorScript : Component
{
    /// <summary>A meter stopped below this is a no-ball: the price of going for the fastest ball.</summary>
    public const float NoBallLimit = 0.14f;

    private const float DialSwing = 30f;

    /// <summary>
    /// A tap on one of these is meant for the HUD and does not confirm the marker, so the HUD's buttons lie inside them.
    /// </summary>
    public static IReadOnlyList<Rect> HudControls => HudAreas;

    private static readonly Rect[] HudAreas =
    [
        new(0, 20, 100, 100), new(768, 403, 110, 130), new(785, 550, 350, 100), new(0, 0, 150, 150), new(893, 533, 150, 150),
        new(10, 228, 83, 66), new(135, 575, 100, 100), new(0, 562, 181, 79), new(700, 581, 250, 52), new(26, 20, 41, 41),
        new(122, 27, 26, 31), new(120, 560, 100, 200), new(0, 560, 100, 200),
    ];

    private static readonly Rect[] MarkerButtons =
        [new(244, 0, 560, 650), new(802, 93, 154, 228), new(803, 484, 154, 157), new(12, 482, 233, 160), new(-5, 218, 250, 264)];

    private static readonly Rect[] MeterButtons = [new(0, 0, 865, 479), new(0, 475, 960, 166)];
    private static readonly Rect[] DialButtons = [new(0, 0, 960, 640)];

    /// <summary>The pitch marker.</summary>
    public required Node BallCursorTrans;

    /// <summary>A point on the pitch for each of <see cref="BALL_LENGTH_TYPES"/>.</summary>
    public required Node?[] BallLengthTypes;

    /// <summary>The dial's speed, in radians a second for each GUI event of a frame.</summary>
    public required float Speed_1;

    /// <summary>The pace of the fastest ball, in metres a second before the bowling style's factor at the bounce.</summary>
    public int bowlingMaxSpeed = 16;

    /// <summary>Pace lost over the whole meter, in the same units.</summary>
    public int bowlingSpeedConstant = 4;

    public BALL_LENGTH_TYPES ballLenghtType;

    /// <summary>The meter, from 0 for the fastest ball to 1 for the slowest.</summary>
    public float indicatorCurrentValue;

    public bool isNoBall;

    /// <summary>From -2 to 2; positive turns toward +x.</summary>
    public int ballSpinDirection;

    /// <summary>The dial's phase, which carries over from ball to ball.</summary>
    public float timer;

    /// <summary>The needle, in degrees to the right of straight.</summary>
    public float angle;

    /// <summary>The step that was showing when the pointer last went down.</summary>
    private INGAME_STATES _stepAtPress = INGAME_STATES.NONE;

    public static BallIndicatorScript SharedInstance => Stage.Shared<BallIndicatorScript>();

    internal static bool IsBattingTutorialDue => BatsManHandTutorial.Instance is { IsDue: true };

    /// <summary>One click makes one choice: the next step runs in the same frame and must not take it too.</summary>
    internal bool IsTouchForThisStep => IsPhase(_stepAtPress);

    public static int SpinAt(float dialAngle) => dialAngle switch
    {
        > 20f => 2,
        > 5f => 1,
        >= -5f => 0,
        > -20f => -1,
        _ => -2,
    };

    public int GetBowlingspeed() => (int)(bowlingMaxSpeed - indicatorCurrentValue * bowlingSpeedConstant);

    public int getSpinDirection() => ballSpinDirection;

    public BALL_LENGTH_TYPES GetBallLengthType() => (BALL_LENGTH_TYPES)Markers.Nearest(BallLengthTypes, BallCursorTrans.Position);

    public void setBallCursor()
    {
        ballSpinDirection = 0;
        TurnNeedle(0f);
        if (Controller.isPlayerBatting)
        {
            initCursorPos();
            Controller.setCurrentInGameStateTo(INGAME_STATES.SET_BOWLING_SPEED);
            return;
        }

        BallCursor.SharedInstance.BallCursorUpdate();
        if (!gui.isBackKeyPressed && !Array.Exists(HudAreas, static area => gui.Contains(area)))
        {
            TapControl.SharedInstance.UpdateTap();
        }

        if (IsClicked(MarkerButtons))
        {
            ConfirmMarker(IsBowlingTutorialOn);
        }
    }

    public void setBowlingSpeed()
    {
        if (Controller.isPlayerBatting)
        {
            ChooseComputersPace();
        }
        else
        {
            indicatorCurrentValue = Maths.PingPong(Time.RealNow, 1f);
            if (IsClicked(MeterButtons))
            {
                ReportTutorialStep(IsBowlingTutorialOn, "SET_BOWLING_SPEED", "2_bowling_speed");
                Controller.setCurrentInGameStateTo(INGAME_STATES.SET_SPIN_DIR);
            }
        }

        isNoBall = indicatorCurrentValue < NoBallLimit;
    }

    public void SetSpinDirection()
    {
        BallDirectionObj.SetActive(true);
        if (Controller.isPlayerBatting)
        {
            ChooseComputersSpin();
            return;
        }

        angle = DialSwing * MathF.Sin(timer);
        ballSpinDirection = SpinAt(angle);
        TurnNeedle(angle);
        timer += Time.Delta * Speed_1;
        Debug.Log($"Time is {timer}");
        if (!StartBlinking && IsClicked(DialButtons))
        {
            StartBlinking = true;
            StartBowling();
        }
    }

    public void StartBowling()
    {
        Controller.setCurrentInGameStateTo(INGAME_STATES.START_BOWLING);
        DelayMovTut();
    }

    public void DelayMovTut() => BatsManHandTutorial.Instance?.startMovTut = IsBattingTutorialDue;

    internal void ConfirmMarker(bool inTutorial)
    {
        ballLenghtType = GetBallLengthType();
        ReportTutorialStep(inTutorial, "Set_Ball_Cursor", "1_ball_cursor");
        Controller.setCurrentInGameStateTo(INGAME_STATES.SET_BOWLING_SPEED);
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed && InGamecontroller.Exists)
        {
            _stepAtPress = Controller.currentState;
        }

        ShowDisplaysForPhase();
        Blink();
    }

    private static bool IsBowlingTutorialOn => BowlingHandTutorial.instance?.IstutorialOn() ?? false;

    private static void ReportTutorialStep(bool inTutorial, string step, string numberedStep)
    {
        if (inTutorial && BowlingHandTutorial.instance is { } tutorial)
        {
            OMAnalyticsManager.SendEvent("FTUE", $"{tutorial.NoOfTimeTut}", step);
            FirebaseAnalyticsManager.Instance?.SendAnalyticEvent_TutorialBall($"{tutorial.NoOfTimeTut}{numberedStep}");
        }
    }

    private bool IsClicked(Rect[] buttons) =>
        Array.Exists(buttons, static area => gui.Button(area.X, area.Y, area.Width, area.Height, "", null)) && IsTouchForThisStep;
}
