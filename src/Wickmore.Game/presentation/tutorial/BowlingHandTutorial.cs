/*
 * Runs the hints for the player's first balls as bowler, driven wholly by the match state. OnFrame
 * decides whether a hint is due, passes the phase to ShowHint, which switches the beacon, outlines
 * and text to suit it, and calls CountBall once the bowling starts. The number of balls counted
 * lives in Prefs, so the limit holds across runs.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Explains each of the three bowling inputs as it comes, for the first few balls that the player bowls.</summary>
public sealed class BowlingHandTutorial : Component
{
    public const string BallsDoneKey = "NoOfBallTutorial";

    /// <summary>
    /// Balls counted so far, read from Prefs in OnStart and raised in CountBall. It runs from 0 up
    /// to MaxTimeToShowTut, at which the hints stop.
    /// </summary>
    public int NoOfTimeTut;

    /// <summary>How many of the player's first balls the bowling tutorial is shown for.</summary>
    public int MaxTimeToShowTut = 3;

    private bool StartTut;

    /// <summary>The coming ball has not been counted yet.</summary>
    private bool OncePerBallThrown;

    public static BowlingHandTutorial? instance { get; private set; }

    public required HintBox TextBox { get; init; }
    public required Widget MarkerTut { get; init; }
    public required Widget PowerTut { get; init; }
    public required Widget DirTut { get; init; }

    public static BowlingHandTutorial Build(Node parent)
    {
        // Beneath the menus' canvas, so that the pause menu covers the hints.
        var canvas = UiCanvas.Create(nameof(BowlingHandTutorial), order: -1, parent);
        return canvas.Node.Add(new BowlingHandTutorial
        {
            TextBox = HintBox.Build(canvas),
            MarkerTut = canvas.AddBeacon(72).Hidden(),
            PowerTut = canvas.AddOutline(96, 200).Dock(Edge.BottomLeft, 12, 92).Hidden(),
            DirTut = canvas.AddOutline(140, 200).Dock(Edge.BottomLeft, 112, 92).Hidden(),
        });
    }

    /// <summary>
    /// The limit is tested again because CountBall can raise the count after OnFrame has set
    /// StartTut. When the count goes from 2 to 3, this turns false at once, while StartTut stays
    /// true until the next frame.
    /// </summary>
    public bool IstutorialOn() => NoOfTimeTut < MaxTimeToShowTut && StartTut;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => NoOfTimeTut = Prefs.GetInt(BallsDoneKey);

    protected override void OnFrame()
    {
        StartTut = NoOfTimeTut < MaxTimeToShowTut && !Play.isPlayerBatting;
        // SHOW_PITCH arms the flag and CountBall clears it, so a START_BOWLING state that lasts
        // many frames counts one ball, not one per frame.
        OncePerBallThrown |= Play.currentState == INGAME_STATES.SHOW_PITCH;
        // When no hint is due the phase becomes NONE, which matches no case in ShowHint and so
        // hides everything.
        var phase = StartTut ? Play.currentState : INGAME_STATES.NONE;
        ShowHint(phase);
        if (phase == INGAME_STATES.START_BOWLING && OncePerBallThrown)
        {
            CountBall();
        }
    }

    private static string? TextFor(INGAME_STATES phase) => phase switch
    {
        INGAME_STATES.SET_BALL_CURSOR => "Drag the marker to where the ball should pitch, and let go.",
        INGAME_STATES.SET_BOWLING_SPEED => "Click to stop the meter. Higher is faster, but the red bar is a no-ball.",
        INGAME_STATES.SET_SPIN_DIR => "Click when the needle points the way you want the ball to turn.",
        _ => null,
    };

    private void ShowHint(INGAME_STATES phase)
    {
        MarkerTut.SetActive(phase == INGAME_STATES.SET_BALL_CURSOR);
        PowerTut.SetActive(phase == INGAME_STATES.SET_BOWLING_SPEED);
        DirTut.SetActive(phase == INGAME_STATES.SET_SPIN_DIR);
        if (MarkerTut.IsLive && Camera.Main is { } camera)
        {
            // The marker moves as it is dragged, so its world position is projected again each
            // frame. Half the screen size is taken off because the beacon's position is measured
            // from the centre.
            var marker = camera.WorldToScreen(BallIndicatorScript.SharedInstance.BallCursorTrans.Position);
            MarkerTut.Position = new Vector2(marker.X, marker.Y) - Screen.Size / 2;
        }

        if (TextFor(phase) is { } text)
        {
            TextBox.Say(text);
        }
        else
        {
            TextBox.Hide();
        }
    }

    private void CountBall()
    {
        // The events carry the count before it is raised, so the three balls are reported as 0, 1
        // and 2. On the last, 2 + 1 equals the limit of 3 and the completion event goes out too.
        OMAnalyticsManager.SendEvent("FTUE", $"{NoOfTimeTut}", "SET_SPIN_DIR");
        Analytics.SendAnalyticEvent_TutorialBall($"{NoOfTimeTut}3_spin_dir");
        if (NoOfTimeTut + 1 == MaxTimeToShowTut)
        {
            Analytics.SendAnalyticEvent_TutorialComplete("bowl");
        }

        Prefs.SetInt(BallsDoneKey, ++NoOfTimeTut);
        OncePerBallThrown = false;
    }
}
