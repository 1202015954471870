/*
 * Shows a swipe as a streak moving from its start to its end. setSwipeTrailEffect makes the streak
 * and fixes its target, then OnFrame moves it until it is close enough to be removed. While a
 * streak exists, another call changes only the flag, so its target stays.
 */
namespace Wickmore.Game.Sim;

/// <summary>A streak that runs along a swipe and then fades.</summary>
public sealed class SwipeTrail : Component
{
    /// <summary>
    /// Share of the remaining gap closed per second: at 60 frames a second a gap of 12 shrinks to
    /// 11 in one frame. The steps keep shrinking, hence an arrival distance.
    /// </summary>
    private const float ChaseRate = 5f;
    private const float ArrivalDistance = 1.2f;
    private const float FadeTime = 0.3f;

    public required Camera TrailCamera;

    /// <summary>Makes the streak.</summary>
    public required Func<Node> swipeParticle;

    public Node? swipeMovingObject;
    public bool showTrailEffect;
    public Vector3 endPos;

    public static SwipeTrail SharedInstance => Stage.Shared<SwipeTrail>();

    public void setSwipeTrailEffect(float StartPos_x, float StartPos_y, float EndPos_x, float EndPos_y, bool showFlag)
    {
        if (swipeMovingObject == null)
        {
            float depth = TrailCamera.WorldToScreen(new Vector3(StartPos_x, StartPos_y, 0f)).Z;
            swipeMovingObject = swipeParticle();
            swipeMovingObject.Position = TrailCamera.ScreenToWorld(new Vector3(StartPos_x, StartPos_y, depth));
            endPos = TrailCamera.ScreenToWorld(new Vector3(EndPos_x, EndPos_y, depth));
        }

        showTrailEffect = showFlag;
    }

    protected override void OnFrame()
    {
        if (!showTrailEffect || swipeMovingObject == null)
        {
            return;
        }

        swipeMovingObject.Position = Maths.Lerp(swipeMovingObject.Position, endPos, ChaseRate * Time.Delta);
        if (Vector3.Distance(swipeMovingObject.Position, endPos) < ArrivalDistance)
        {
            // Cleared first, so that the next frame does not schedule the removal again.
            showTrailEffect = false;
            After(FadeTime, swipeMovingObject.Destroy);
        }
    }
}
