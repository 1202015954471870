using static Wickmore.Game.Field.WICKET_KEEPER_STATES;
using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Field;

// Breaking the wicket, and the verdict on a stumping or a run-out.
public sealed partial class WicketKeeper
{
    private const float SecondsBeforeAppeal = 1f;
    private const float SecondsBeforeSignal = 0.9f;
    private const float ShortShySpeed = 10f;
    private const float LongShySpeed = 30f;

    /// <summary>The clip that breaks the wicket is playing and has not yet reached the bails.</summary>
    private bool showStumpAnimation;

    private bool isOut;
    private Routine? _shy;

    private bool IsThrowerAtSmallerX => fielder is not null && fielder.Node.Position.X < Node.Position.X;

    /// <summary>His shy at the stumps leaves the glove.</summary>
    public void PickAndThrowBall()
    {
        Ball.throwBallOnStump = true;
        LetBallGo(BallPositionRightGlove);
        Ball.m_ballRigidbody.UseGravity = true;
        Ball.ThrowBallTowards(Stumps.SharedInstance.Node, IsKeeperStandingBack ? LongShySpeed : ShortShySpeed);
        _shy = Run(WatchShy());
    }

    public void PickAndThrowAnimationComplete() => setCurrentStateTo(IDLE);

    public void PlayStumpAnimationOnThrowHit()
    {
        // The ball may rattle back into the stumps; only its first blow counts.
        if (_shy is { IsRunning: true })
        {
            Stop(_shy);
            BreakWicket(STUMPS_ANIMATION.STUMPING_RIGHT_3);
            After(SecondsBeforeAppeal, ShowUmpireDecisionOnStumping);
        }
    }

    public void PlayStumpAnimation()
    {
        if (!showStumpAnimation)
        {
            return;
        }

        showStumpAnimation = false;
        PlaySound(Ball.Node, eSoundName.BALL_HIT_STUMPS_RANDOM);
        int variant = Rng.Range(0, 100) switch { <= 40 => 0, <= 70 => 1, _ => 2 };
        BreakWicket((IsThrowerAtSmallerX ? STUMPS_ANIMATION.STUMPING_LEFT_1 : STUMPS_ANIMATION.STUMPING_RIGHT_1) + variant);
    }

    public void ShowUmpireDecisionOnStumping()
    {
        MakeWicketkeeperAppeal();
        Controller.MakeAllFieldersToAppeal(null);
        var signal = isOut ? RunOut() : ExtrasToSignal(Ball.isWideBall) ?? UMPIRE_DECISION.NODDING;
        Umpire.SharedInstance.setUmpireDecisionAfter(signal, SecondsBeforeSignal);
        _handler = null;
        isOut = false;
    }

    public void MakeWicketkeeperAppeal() => setCurrentStateTo(APPEAL);

    /// <summary>The man at the keeper's end is the one who goes.</summary>
    private static UMPIRE_DECISION RunOut()
    {
        Scorebook.TakeBackRuns(Striker.RunningRuns > 2 ? 1 : 0);
        if (!Striker.isBatsmanAtKeeperEnd)
        {
            Striker.StrikeChange();
        }

        Scorebook.Dismiss("Run Out");
        return UMPIRE_DECISION.OUT;
    }

    private void GoForTheStumps() =>
        setCurrentStateTo(fielder is null ? PICK_THROWBALL : IsThrowerAtSmallerX ? STUMP_RIGHT : STUMP_LEFT);

    private void BreakWicket(STUMPS_ANIMATION clip)
    {
        Stumps.SharedInstance.play(clip);
        isOut = Controller.use_Power_BallMadUmpire || (!Controller.use_Power_BatMadUmpire && !Striker.insideCrease);
        if (isOut)
        {
            Scorebook.MarkStrikerOut();
        }
    }

    /// <summary>A shy that stops closing on the stumps without having hit them has missed: the batsman is safe.</summary>
    private IEnumerable<Wait> WatchShy()
    {
        do
        {
            yield return Wait.Frame;
        }
        while (Vector3.Dot(Ball.m_ballRigidbody.Velocity, (StumpsPosition - Ball.Node.Position).Flat()) > 0f);

        After(SecondsBeforeAppeal, ShowUmpireDecisionOnStumping);
    }
}
