/*
 * Turns a short press and release into a confirmed pitch marker. UpdateTap must be called
 * regularly; a press starts a timer that holds checkTap true for 0.3 seconds, and a release within
 * that time calls SigleTap.
 */
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

/// <summary>A quick tap on the ground confirms the pitch marker.</summary>
public sealed class TapControl : Component
{
    private const float LongestTap = 0.3f;
    private const int LastTutorialBall = 2;

    /// <summary>The whole screen counts, not only the ground.</summary>
    public bool touchPad;

    /// <summary>The touch is still short enough to be a tap.</summary>
    public bool checkTap;

    private Routine? _tapTimer;

    public static TapControl SharedInstance => Stage.Shared<TapControl>();

    public void UpdateTap()
    {
        if (Camera.Main is { } camera && IsPhase(INGAME_STATES.SET_BALL_CURSOR) && Manager.moveOut == -1)
        {
            HandleTouchEvent(camera);
        }
    }

    public void SigleTap()
    {
        if (IsPhase(INGAME_STATES.SET_BALL_CURSOR))
        {
            // The tutorial counts only while its instance exists and its count is at most 2; at 3,
            // or with no instance, false is passed.
            Inputs.ConfirmMarker(inTutorial: BowlingHandTutorial.instance is { NoOfTimeTut: <= LastTutorialBall });
        }
    }

    private static bool IsOverGround(Camera camera)
    {
        var (origin, direction) = camera.ScreenToRay(Pointer.Position);
        return PhysicsScene.Main.Raycast(origin, direction, DeliveryTags.Ground) != null;
    }

    private void HandleTouchEvent(Camera camera)
    {
        if (Pointer.Pressed && (touchPad || IsOverGround(camera)))
        {
            // An older timer would cut the new touch short: pressed at 0 and again at 0.2 seconds,
            // it would clear checkTap at 0.3.
            Stop(_tapTimer);
            _tapTimer = Run(CheckForSingleTap(LongestTap));
        }
        else if (Pointer.Released && checkTap && Inputs.IsTouchForThisStep)
        {
            // Cleared before confirming, so one press cannot confirm twice.
            checkTap = false;
            Log.Error("Single Tap");
            SigleTap();
        }
    }

    private IEnumerable<Wait> CheckForSingleTap(float sec)
    {
        checkTap = true;
        yield return Wait.Seconds(sec);
        checkTap = false;
    }
}
