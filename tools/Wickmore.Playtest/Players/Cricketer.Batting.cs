using Wickmore.Art;
using Wickmore.Game.Field;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Game.Sim;
using static Wickmore.Game.Sim.BATSMAN_STATES;

namespace Wickmore.Playtest.Players;

// Reading the ball, choosing a stroke and timing it.
public sealed partial class Cricketer
{
    private const float GlideSpeed = 6.25f;
    private const float SpeedOffPitch = 14f;

    /// <summary>Metres that the ball turns for each unit of spin and each metre it travels.</summary>
    private const float Turn = 0.045f;

    /// <summary>It means to have chosen its stroke this many seconds before the ball arrives.</summary>
    private const float Anticipation = 0.3f;

    /// <summary>A ball pitched short of this gets up too high to drive.</summary>
    private const float ShortLength = 5.5f;

    private const int SwipeFrames = 3;
    private const float SwipeLength = 110f;
    private const float SectorWidth = 30f;

    /// <summary>What suits a ball up to so many metres toward the leg side: the strokes to swipe, and which button.</summary>
    private static readonly (float UpTo, BATSMAN_STATES[] Strokes, int Button)[] Textbook =
    [
        (-0.65f, [LATE_CUT, SQUARE_CUT, FRONTFOOT_COVER_DRIVE, COVER_DRIVE], 1),
        (-0.2f, [FRONTFOOT_COVER_DRIVE, COVER_DRIVE, FRONTFOOT_OFF_DRIVE, OFF_DRIVE], 1),
        (0.15f, [FRONTFOOT_OFF_DRIVE, OFF_DRIVE, STRAIGHT_DRIVE], 2),
        (0.45f, [STRAIGHT_DRIVE, HOOK, LEG_GLANCE], 5),
        (float.MaxValue, [HOOK, LEG_GLANCE], 4),
    ];

    private static Vector3 Marker => Inputs.BallCursorTrans.Position;

    private static bool HasButtons => GameManager.SharedInstance.isButtonMode;

    /// <summary>Where it expects the ball to pass the bat, in metres toward the leg side.</summary>
    private static float ExpectedLine =>
        (Marker.X + Inputs.ballSpinDirection * Turn * (Measurements.ContactPoint.Z - Marker.Z)) * LegSide;

    private void Bat()
    {
        bool wantsLoft = skill != Skill.Idle && _whim.Value < LoftChance();
        while (IsBallLive && !Ball.IsVisible)
        {
            if (Time.Scale == 0f)
            {
                AnswerHint();
            }
            else if (wantsLoft && Press(InGameScore.instance.m_LoftButton))
            {
                wantsLoft = false;
            }

            game.Step();
        }

        if (skill == Skill.Idle || !IsBallLive)
        {
            return;
        }

        float arrival = Vector3.Distance(Ball.Node.Position, Marker) / GlideSpeed
            + (Measurements.ContactPoint.Z - Marker.Z) / SpeedOffPitch;
        WaitAbout(arrival - Anticipation - (HasButtons ? ClickTime : ClickTime + SwipeFrames * Time.UnscaledDelta));
        PlayStroke();
        RunWhileItIsSafe();
    }

    /// <summary>A practised batsman goes over the top more the more he needs.</summary>
    private float LoftChance()
    {
        bool isChasing = Match.TargetRuns > 0 && Match.ballsRemaining > 0;
        float runsPerBall = isChasing ? (Match.TargetRuns - Match.CurrentMatchRuns) / (float)Match.ballsRemaining : 1.8f;
        return skill == Skill.Practised ? Maths.InverseLerp(0.6f, 2.2f, runsPerBall) : 0.5f;
    }

    private void PlayStroke()
    {
        float line = ExpectedLine + Error(0.08f);
        var (_, strokes, button) = Textbook.First(advice => line < advice.UpTo);
        if (Marker.Z < ShortLength)
        {
            strokes = line < -0.05f ? [LATE_CUT, SQUARE_CUT] : [HOOK, LEG_GLANCE];
        }

        bool knowsHow = skill == Skill.Practised;
        if (HasButtons)
        {
            ShotButton chosen = ShotButtons.For(Striker.IsLeftHanded, backView: false)[knowsHow ? button : _whim.Range(0, 6)];
            Vector2 middle = chosen.Place.Picture + ShotButton.PictureSize / 2f;
            game.Click(GameDriver.Design(middle.X, middle.Y));
        }
        else
        {
            Swipe(knowsHow ? IntoWidestGap(strokes) + Error(14f) : _whim.Range(0f, 360f));
        }
    }

    private void Swipe(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        Vector2 half = new Vector2(cos, sin) * SwipeLength / 2f;
        Vector2 middle = GameDriver.Design(430f, 330f);
        game.Drag(middle - half, middle + half, SwipeFrames);
    }

    /// <summary>The angle to swipe at, for whichever of the strokes goes farthest from any fielder.</summary>
    private static float IntoWidestGap(BATSMAN_STATES[] strokes) => strokes
        .Select(stroke => Striker.IsLeftHanded ? 135f - SectorWidth * (int)stroke : SectorWidth * ((int)stroke + 0.5f))
        .MaxBy(swipe =>
        {
            Vector3 shot = Rotations.Yaw(70f - swipe) * Vector3.UnitZ;
            return Outfielders.Min(fielder => Maths.Angle(shot, fielder.Node.Position - Measurements.ContactPoint.Flat()));
        });

    private static IEnumerable<Fielder> Outfielders => Match.Fielders.Where(fielder => fielder.Node.IsActive);

    /// <summary>A first-time hint has stopped the game: does what it shows.</summary>
    private void AnswerHint()
    {
        if (Press(BatsManHandTutorial.Instance.cam))
        {
            return;
        }

        if (!game.Sees("drag to pick"))
        {
            game.Click(OpenGround);
        }
        else if (skill != Skill.Idle)
        {
            Swipe(270f);
        }
    }
}
