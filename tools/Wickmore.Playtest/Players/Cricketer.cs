using Wickmore.Engine.UI;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Game.Shell;
using Wickmore.Game.Sim;

namespace Wickmore.Playtest.Players;

/// <summary>
/// Bats and bowls one ball at a time with the pointer alone. It goes by what is on the screen: the marker, the meter,
/// the dial, the ball, the fielders and the score.
/// </summary>
public sealed partial class Cricketer(GameDriver game, Skill skill, int seed)
{
    /// <summary>A ball that lasts longer than this, in seconds, has stalled.</summary>
    private const float LongestBall = 60f;

    /// <summary>A spot clear of every control, from which taps and swipes start.</summary>
    private static readonly Vector2 OpenGround = GameDriver.Design(480f, 330f);

    private readonly RandomSource _whim = new(seed);
    private float _deadline;

    /// <summary>The pitch is shown and waits for the tap that starts a delivery.</summary>
    public static bool IsBallDue =>
        InGamecontroller.Exists && InGameScore.instance is { IsLive: true } && !PopUpManager.m_IsPopUpActive
        && Phase is INGAME_STATES.SHOW_PITCH or INGAME_STATES.TUTORIAL_BATTING or INGAME_STATES.TUTORIAL_BOWLING;

    private static InGamecontroller Match => InGamecontroller.SharedInstance;

    private static INGAME_STATES Phase => InGamecontroller.Exists ? Match.currentState : INGAME_STATES.NONE;

    private static BallScript Ball => BallScript.SharedInstance;

    private static BatsmanScript Striker => BatsmanScript.SharedInstance;

    private static BallIndicatorScript Inputs => BallIndicatorScript.SharedInstance;

    /// <summary>The sign of x on the striker's leg side.</summary>
    private static int LegSide => Striker.IsLeftHanded ? -1 : 1;

    private bool IsInTime => Time.RealNow < _deadline;

    private bool IsBallLive => IsInTime && Phase is >= INGAME_STATES.SET_GAMEPLAY and <= INGAME_STATES.START_BOWLING;

    /// <summary>Plays from the tap until the ball is dead; false if it stalled.</summary>
    public bool PlayBall()
    {
        _deadline = Time.RealNow + LongestBall;
        while (IsBallDue && IsInTime)
        {
            CallPlay();
        }

        if (IsBallLive && Match.isPlayerBatting)
        {
            Bat();
        }
        else if (IsBallLive)
        {
            Bowl();
        }

        WatchUntil(() => false);
        return IsInTime;
    }

    private void CallPlay()
    {
        if (Phase == INGAME_STATES.SHOW_PITCH)
        {
            game.Step(4);
            game.Click(OpenGround);
            game.Step();
        }
        else if (!Press(InGameScore.instance.m_TutorialPanel))
        {
            game.Step();
        }
    }

    /// <summary>False when the ball ended first.</summary>
    private bool WatchUntil(Func<bool> seen)
    {
        while (IsBallLive && !seen())
        {
            if (Time.Scale == 0f)
            {
                AnswerHint();
            }

            game.Step();
        }

        return IsBallLive;
    }

    /// <summary>Clicks the control on or under a node, if one is there to be clicked.</summary>
    private bool Press(Node holder)
    {
        UiItem? control = holder.IsActive ? GameDriver.Controls().Find(item => IsWithin(item.Node, holder)) : null;
        if (control != null)
        {
            game.Click(GameDriver.MiddleOf(control));
        }

        return control != null;

        static bool IsWithin(Node? node, Node holder) => node != null && (node == holder || IsWithin(node.Parent, holder));
    }

    /// <summary>Lets a moment come, a little early or late as a person would.</summary>
    private void WaitAbout(float seconds)
    {
        float moment = Time.RealNow + seconds + Error(skill == Skill.Practised ? 0.05f : 0.15f);
        WatchUntil(() => Time.RealNow >= moment);
    }

    /// <summary>A bell-shaped error with the given standard deviation.</summary>
    private float Error(float spread) => 2f * spread * (_whim.Value + _whim.Value + _whim.Value - 1.5f);
}
