using Wickmore.Art;
using Wickmore.Game.Presentation;
using Wickmore.Game.Sim;

namespace Wickmore.Playtest.Players;

// Calling for runs.
public sealed partial class Cricketer
{
    /// <summary>Seconds from one crease to the other.</summary>
    private const float RunTime = 2.8f;

    /// <summary>It looks at the field this often, in frames.</summary>
    private const int Glance = 6;

    /// <summary>How often a novice sets off without looking to see whether he has hit the ball.</summary>
    private const float RushOfBlood = 0.02f;

    private const float FielderSpeed = 8f;
    private const float GatherTime = 0.7f;

    private static bool IsClearOfKeeper =>
        Ball.useTranslate == BallScript.InFreeFlight && Vector3.Distance(Ball.Node.Position, Measurements.ContactPoint) > 7f;

    private void RunWhileItIsSafe()
    {
        // A novice misjudges the whole ball one way or the other.
        float optimism = skill == Skill.Practised ? Error(0.15f) - 0.2f : Error(0.7f);
        bool charges = skill == Skill.Novice && _whim.Value < RushOfBlood;
        if (charges && WatchUntil(() => Ball.isHitToBatEventCalled || Ball.isBallAtWicketKeeper))
        {
            Press(InGameScore.instance.m_RunButton);
        }

        for (game.Step(Glance); IsBallLive; game.Step(Glance))
        {
            if (IsClearOfKeeper && Striker.isBatsmanAtCreaseEndLine && TimeUntilWicketIsBroken() + optimism > RunTime)
            {
                Press(InGameScore.instance.m_RunButton);
            }
        }
    }

    private static float TimeUntilWicketIsBroken()
    {
        if (Ball.isBallThrownAtWeeketKeeper || Ball.isBallAtWicketKeeper || Ball.isHitToBoundaryLine)
        {
            return 0f;
        }

        // The first moment at which a fielder could be where the ball will then be.
        const float Look = 0.25f;
        Vector3 ball = Ball.Node.Position.Flat();
        Vector3 velocity = Ball.m_ballRigidbody.Velocity.Flat();
        float fetch = 0f;
        while (!Outfielders.Any(fielder => Vector3.Distance(fielder.Node.Position, ball) < 1.5f + FielderSpeed * fetch))
        {
            fetch += Look;
            ball += velocity * Look;
            velocity *= 0.92f;
        }

        float flight = Vector3.Distance(ball, Measurements.ContactPoint) switch { > 55f => 2.5f, > 33f => 1.4f, _ => 0.8f };
        return fetch + GatherTime + flight;
    }
}
