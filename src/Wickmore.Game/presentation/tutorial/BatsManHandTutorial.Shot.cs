using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

// The last hint of each ball: where to drag, or which shot button to click.
public sealed partial class BatsManHandTutorial
{
    private const string ShotStep = "Desired_Shot_Direction";

    /// <summary>A ball pitched nearer to the striker than this, in metres, is one to drive.</summary>
    private const float DrivingLength = 7.6f;

    /// <summary>The shot hint of this ball has been set up.</summary>
    private bool Once;

    /// <summary>The swipe hint is showing, and ends by itself when <see cref="DelayTime"/> reaches 1.</summary>
    private bool DoneSecondTut;
    private float DelayTime;
    private int TappinfCount;

    /// <summary>The way to drag, y upward: with the turn, and down the ground to a ball that is pitched up.</summary>
    public static (int Hor, int Ver) CalculateBestHandShot(float distance, int spin) =>
        (Math.Sign(spin), distance < DrivingLength ? -1 : spin == 0 ? 1 : 0);

    public static void DelayTimeStop() => Time.Scale = 0;

    private void ShowShotHint()
    {
        var swipes = Manager.controlCount == GameManager.SwipeControls;
        _hint.Say(swipes ? SwipeText : ShotButtonText);
        Prefs.SetFlag(HoldingKey, true);
        if (!Once)
        {
            Once = true;
            Action showWhereToPlay = swipes ? ShowSwipeHand : ShowShotTarget;
            showWhereToPlay();
        }
        else if (swipes && Pointer.Released && GameWaspaused)
        {
            Report(ShotStep);
            FinishBall();
        }
        else if (!Batsman.isEnableSwipeHandler)
        {
            HandTutorial.Node.SetActive(false);
        }
    }

    private void ShowSwipeHand()
    {
        After(HintDelay, DelayTimeStop);
        var inputs = BallIndicatorScript.SharedInstance;
        var distance = Vector3.Distance(inputs.BallCursorTrans.Position, Batsman.Node.Position);
        (HandTutorial.Hor, HandTutorial.Ver) = CalculateBestHandShot(distance, inputs.ballSpinDirection);
        HandTutorial.Node.SetActive(true);
        Play.isLaftShot = true;
        Batsman.isEnableSwipeHandler = true;
        (DoneSecondTut, DelayTime) = (true, 0);
    }

    private void ShowShotTarget()
    {
        var target = TappinfCount == 0 ? LeftButton : RightButton;
        target.Show();
        Time.Scale = 0;
    }

    private void OnShotTarget(BATSMAN_STATES shot)
    {
        Pointer.Swallow();
        TappinfCount++;
        FinishBall();
        Play.isLaftShot |= ActivateLoft;
        Batsman.ArcadeModeControls(shot);
    }

    // A physics step for each frame, so that the hint runs out although time stands still.
    private void CountDownSwipeHint()
    {
        if (DoneSecondTut && (DelayTime += Time.PhysicsStep) >= 1)
        {
            CoolDownForSelectShotToHit();
        }
    }

    /// <summary>Ends the swipe hint, and with it this ball's lesson.</summary>
    private void CoolDownForSelectShotToHit()
    {
        Report(ShotStep, "3_shot_direction");
        if (NoOfTimeToShow + 1 == MaxTimeToShowTut)
        {
            Analytics.SendAnalyticEvent_TutorialComplete("bat");
        }

        FinishBall();
    }

    private void FinishBall()
    {
        Prefs.SetInt(BallsDoneKey, ++NoOfTimeToShow);
        Cancel(DelayTimeStop);
        LeftButton.Node.SetActive(false);
        RightButton.Node.SetActive(false);
        ReadyToball = Once = GameWaspaused = DoneSecondTut = false;

        // Here and not a frame later: the ball may be dead by then, and the hints are looked at only while it is live.
        ReleaseGame();
    }
}
