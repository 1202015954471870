using Wickmore.Game.Match;
using Wickmore.Game.Sim;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Game.Tests.Sim;

/// <summary>A real match that never ends, in which a test can order any ball it likes.</summary>
internal sealed class Nets : IDisposable
{
    private readonly Captain _captain;

    /// <param name="controls">One of the options' control schemes, such as <see cref="GameManager.ButtonControls"/>.</param>
    public Nets(ePlayMode mode = ePlayMode.BAT_ONLY, int controls = GameManager.SwipeControls)
    {
        Game = new GameDriver(new RunOptions { Seed = 7, Prepare = (Action)MatchSession.Endow + MatchSession.SkipTutorials });
        _captain = new Captain(Game, Skill.Idle, seed: 7);
        Game.FirstRun();
        GameManager.SharedInstance.controlCount = controls;
        Game.StartQuickMatch(new MatchPlan { PlayMode = mode, Overs = 5 });
        _captain.Play(balls: 0);
    }

    public static Vector2 OpenGround => GameDriver.Design(430f, 330f);

    public static InGamecontroller Play => InGamecontroller.SharedInstance;

    public static BallScript Ball => BallScript.SharedInstance;

    public static BatsmanScript Striker => BatsmanScript.SharedInstance;

    public static BallIndicatorScript Inputs => BallIndicatorScript.SharedInstance;

    public GameDriver Game { get; }

    /// <summary>Taps until the bowler sets off, then replaces whatever was chosen with the ball ordered.</summary>
    /// <param name="line">Metres toward the striker's leg side.</param>
    public void RunIn(
        float line, float length, float meter = 0.5f, int spin = 0,
        eBowlingStyle style = eBowlingStyle.FAST, bool leftHanded = false)
    {
        Striker.setBatsManType(leftHanded ? ePlayingStyle.LEFT_HAND : ePlayingStyle.RIGHT_HAND);
        BowlerScript.SharedInstance.SetBowlerType(style);
        while (Play.currentState != INGAME_STATES.START_BOWLING)
        {
            Game.Click(OpenGround);
            Game.Step(3);
        }

        int side = leftHanded ? -1 : 1;
        Inputs.BallCursorTrans.Position = new Vector3(line * side, BallCursor.Height, length);
        (Inputs.indicatorCurrentValue, Inputs.ballSpinDirection, Inputs.isNoBall) = (meter, spin * side, false);
        Inputs.ballLenghtType = Inputs.GetBallLengthType();
    }

    public static bool HasBallPassed(float z) => Ball.IsVisible && Ball.Node.Position.Z >= z;

    public void UntilBallPasses(float z) => Game.WaitUntil(() => HasBallPassed(z), $"the ball to pass {z}");

    /// <summary>A flick of the mouse, two frames long, in the middle of a stroke's sector.</summary>
    public void Swipe(BATSMAN_STATES stroke) =>
        Swipe(Striker.IsLeftHanded ? 135f - 30f * (int)stroke : 30f * (int)stroke + 15f);

    /// <param name="degrees">Counter-clockwise from the right of the screen.</param>
    public void Swipe(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        Game.Mouse(OpenGround, down: true);
        Game.Mouse(OpenGround + 100f * new Vector2(cos, sin), down: false);
    }

    /// <summary>Clicks the middle of the picture of the shot button that usually plays this stroke.</summary>
    public void ClickShot(BATSMAN_STATES usual)
    {
        foreach (ShotButton button in ShotButtons.For(Striker.IsLeftHanded, GameManager.SharedInstance.isBackview))
        {
            if (button.Usual.Shot == usual)
            {
                Vector2 middle = button.Place.Picture + (ShotButton.PictureSize / 2f);
                Game.Click(GameDriver.Design(middle.X, middle.Y));
                return;
            }
        }

        throw new ArgumentException($"No shot button plays {usual}.", nameof(usual));
    }

    public void UntilDead() => Game.WaitUntil(() => Play.currentState != INGAME_STATES.READY_TO_PLAY, "the ball to end", 60f);

    /// <summary>Plays on to the next ball, with the score wound back so that there always is one.</summary>
    public void NextBall()
    {
        (Play.WicketCount, Play.NoOfOversDone, Play.TargetRuns) = (0, 0, 9999);
        UntilDead();
        foreach (var batsman in GameManager.SharedInstance.PlayerTeam.Where(man => man.isOut && man != Striker.BatsmanObject))
        {
            (batsman.isOut, batsman.isAvailable) = (false, true);
        }

        _captain.Play(balls: 0);
    }

    public void Dispose() => Game.Dispose();
}
