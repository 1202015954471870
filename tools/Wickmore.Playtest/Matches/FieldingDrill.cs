using Wickmore.Engine.Physics;
using Wickmore.Game.Match;
using Wickmore.Game.Sim;
using Wickmore.Playtest.Players;

namespace Wickmore.Playtest.Matches;

/// <summary>A real match in which the coach decides where a stroke goes, to call up any piece of fielding.</summary>
public sealed class FieldingDrill
{
    private const int MostBallsForAStroke = 20;

    private readonly GameDriver _game;
    private readonly Captain _captain;

    /// <summary>Goes from launch to the first ball of a long innings, with the player batting.</summary>
    public FieldingDrill(GameDriver game, eStadium ground = default)
    {
        (_game, _captain) = (game, new Captain(game, Skill.Practised, seed: 1));
        game.FirstRun();
        game.StartQuickMatch(new MatchPlan { Overs = 20, PlayMode = ePlayMode.BAT_ONLY, Ground = ground });
        _captain.Play(balls: 0);
    }

    /// <summary>True from the moment the staged stroke leaves the bat until the next ball is due.</summary>
    public bool IsUnderWay { get; private set; }

    public static RunOptions Arrange(RunOptions options) => options with
    {
        Prepare = () =>
        {
            MatchSession.Endow();
            MatchSession.SkipTutorials();
        },
    };

    /// <summary>A ball's velocity from its bearing (0 is past the keeper, 90 is +x), its climb and its speed.</summary>
    public static Vector3 Stroke(float bearing, float climb, float speed) =>
        Rotations.Euler(-climb, bearing, 0f) * Vector3.UnitZ * speed;

    /// <summary>Plays no stroke until a ball hits the stumps, and stops there.</summary>
    public void LeaveUntilBowled()
    {
        var (idler, captain) = (new Cricketer(_game, Skill.Idle, seed: 1), new Captain(_game, Skill.Idle, seed: 1));
        while (!BallScript.SharedInstance.ishitToStump)
        {
            captain.Play(balls: 0);
            idler.PlayBall();
        }
    }

    /// <summary>Hits a ball, and sets off for another run just as it is thrown in.</summary>
    public void HitAndRunRecklessly(Vector3 velocity)
    {
        void SetOff()
        {
            if (BallScript.SharedInstance is { isBallThrownAtWeeketKeeper: true, isBallAtWicketKeeper: false })
            {
                BatsmanScript.SharedInstance.setCurrentStateTo(BATSMAN_STATES.RUN);
            }
        }

        _game.Stepped += SetOff;
        Hit(velocity);
        _game.Stepped -= SetOff;
    }

    /// <summary>Hits a ball so that it comes down on a spot a few seconds later.</summary>
    public void Loft(Vector3 spot, float seconds) => Hit(() =>
    {
        // The air takes a fixed share of the ball's speed each second.
        var ball = BallScript.SharedInstance;
        float drag = ball.m_ballRigidbody.Drag;
        var terminal = PhysicsScene.Gravity / drag;
        return terminal + (spot - ball.Node.Position - terminal * seconds) * drag / (1f - MathF.Exp(-drag * seconds));
    });

    public void Hit(Vector3 velocity) => Hit(() => velocity);

    /// <summary>Bats until a ball is hit, sends that one off at the given velocity, and plays on to the next ball.</summary>
    public void Hit(Func<Vector3> velocity)
    {
        void Redirect()
        {
            if (!IsUnderWay && BallScript.SharedInstance is { isHitToBatExecuted: true } ball)
            {
                // Going kinematic for a moment drops the force of the stroke that was really played.
                ball.m_ballRigidbody.IsKinematic = true;
                ball.m_ballRigidbody.IsKinematic = false;
                ball.m_ballRigidbody.Velocity = velocity();
                IsUnderWay = true;
            }
        }

        _game.Stepped += Redirect;
        for (int balls = 0; !IsUnderWay; balls++)
        {
            if (balls == MostBallsForAStroke)
            {
                throw new PlaytestFailure("The batsman cannot lay bat on ball.");
            }

            // The drill must outlast any target and any number of wickets.
            var match = InGamecontroller.SharedInstance;
            (match.TargetRuns, match.WicketCount) = (match.CurrentMatchRuns + 150, 0);
            _captain.Play(balls: 1);
        }

        _game.Stepped -= Redirect;
        IsUnderWay = false;
    }
}
