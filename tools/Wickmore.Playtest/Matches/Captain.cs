using Wickmore.Game.Match;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Players;
using static Wickmore.Game.Shell.UIState;

namespace Wickmore.Playtest.Matches;

/// <summary>
/// Sees a match through with the pointer: he answers every screen between the balls, and his cricketer plays them.
/// </summary>
public sealed class Captain(GameDriver game, Skill skill, int seed)
{
    /// <summary>Longer than this, in seconds, from one ball to the next is a stall.</summary>
    private const float LongestBreak = 60f;

    private readonly Cricketer _cricketer = new(game, skill, seed);
    private readonly RandomSource _whim = new(seed);

    public static bool IsMatchOver => OnScreen is MState.RESULT_SCREEN or MState.CHALLENGE_RESULT;

    private static MState OnScreen => Main.MyUiMenuControl.CurrentMenuState;

    /// <summary>Plays up to the result screen, or until that many balls are bowled and the next one is due.</summary>
    public void Play(int balls = int.MaxValue)
    {
        for (int played = 0; ReachNextBall() && played < balls; played++)
        {
            if (!_cricketer.PlayBall())
            {
                throw Stall("A ball did not end");
            }
        }

        if (IsMatchOver)
        {
            game.WaitUntil(() => !InGamecontroller.Exists, "the match scene to close");
            game.Wait(1f);
        }
    }

    /// <summary>False when the match ended instead.</summary>
    private bool ReachNextBall()
    {
        float deadline = Time.RealNow + LongestBreak;
        while (!IsMatchOver && !(Cricketer.IsBallDue && OnScreen == MState.INGAME_SCORE))
        {
            if (Time.RealNow > deadline)
            {
                throw Stall("The next ball never came");
            }

            if (ChooseAnswer() is { } label && game.Find(label) is { Interactable: true } button)
            {
                game.Click(GameDriver.MiddleOf(button));
            }

            game.Step(3);
        }

        return !IsMatchOver;
    }

    /// <summary>He declines every offer, and takes the batsman and the bowler that the pickers suggest.</summary>
    private string? ChooseAnswer()
    {
        if (PopUpManager.m_IsPopUpActive)
        {
            return PopUpManager.instance.CurrentPopUpState == PopUpBase.ePOPUPTYPE.ONE_BUTTON ? "OK" : "Close";
        }

        return OnScreen switch
        {
            MState.INGAME_SCORE => null,
            MState.TOSSWIN => _whim.Value < 0.5f ? "BATCard" : "BOWLCard",
            MState.INGAME when InGamecontroller.SharedInstance is { currentState: INGAME_STATES.TOSS_SCREEN } => null,
            _ => "NEXT",
        };
    }

    private PlaytestFailure Stall(string what) => new($"{what}. {MatchState.Describe()}\nOn screen: {game.Describe()}");
}
