using Wickmore.Engine.UI;
using Wickmore.Game.Field;
using Wickmore.Game.Match;
using Wickmore.Game.Shell;
using Wickmore.Game.Sim;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Game.Tests.Support;

/// <summary>
/// The real game with the ball's flight left out: each delivery's outcome is dictated, and the umpire, the rules and the
/// screens do the rest.
/// </summary>
public sealed class ScriptedMatch : IDisposable
{
    private readonly Captain _captain;

    /// <param name="profile">A profile to keep; one that has been played on before starts at the main menu.</param>
    public ScriptedMatch(string? profile = null)
    {
        Game = new GameDriver(new RunOptions { Profile = profile, Prepare = MatchSession.SkipTutorials });
        _captain = new Captain(Game, Skill.Idle, seed: 1);
        if (Prefs.HasKey("EULA"))
        {
            Game.WaitUntil(() => OnScreen == UIState.MState.MAIN_MENU, "the main menu");
            return;
        }

        Game.FirstRun();
        MatchSession.Endow();
    }

    public GameDriver Game { get; }

    public static GameManager Manager => GameManager.SharedInstance;
    public static InGamecontroller Match => InGamecontroller.SharedInstance;
    public static UIState.MState OnScreen => Main.MyUiMenuControl.CurrentMenuState;

    /// <summary>As a commentator gives it: "14/1 in 1.2".</summary>
    public static string Score => $"{Match.CurrentMatchRuns}/{Match.WicketCount} in {Match.NoOfOversDone}.{Match.goodBallCnt}";

    /// <summary>The picture behind the loading screen while it is up, by its name.</summary>
    public static string? LoadingBackdrop =>
        Stage.Find("LoadingPanel")?.GetInChildren<Picture>(includeInactive: false)?.Texture?.Name;

    private static BatsmanScript Striker => BatsmanScript.SharedInstance;

    /// <summary>Starts a quick match and goes up to its first ball.</summary>
    public void Start(MatchPlan plan, int target = 999)
    {
        Game.StartQuickMatch(plan);
        ReachNextBall();
        if (!Match.isBattingBowling)
        {
            Match.TargetRuns = target;
        }
    }

    public void ReachNextBall() => _captain.Play(balls: 0);

    /// <summary>Bowls ".", "1" to "6", "wd", "nb" and "W" (bowled) in turn, answering every screen after each.</summary>
    public void Bowl(string balls)
    {
        foreach (string ball in balls.Split(' '))
        {
            Deliver(ball);
            ReachNextBall();
        }
    }

    /// <summary>Plays a match of two innings out, so that the player's side wins, loses or ties.</summary>
    public void Finish(eMatchResult result)
    {
        ReachNextBall();
        while (!Captain.IsMatchOver)
        {
            bool isChasersMatch = result != eMatchResult.TIE && Match.isPlayerBatting == (result == eMatchResult.WIN);
            int wanted = !Match.inningChange ? 1 : Match.TargetRuns - (isChasersMatch ? 0 : result == eMatchResult.TIE ? 1 : 2);
            Bowl(Match.CurrentMatchRuns < wanted ? "1" : ".");
        }
    }

    /// <summary>Bowls one ball and leaves whatever follows it unanswered.</summary>
    public void Deliver(string ball)
    {
        Release(overstepped: ball == "nb");
        BallScript.SharedInstance.isHitToBat = char.IsDigit(ball[0]);
        if (ball == "W")
        {
            BreakWicket();
        }

        UMPIRE_DECISION? signal = ball switch
        {
            "4" => UMPIRE_DECISION.FOUR,
            "6" => UMPIRE_DECISION.SIX,
            "wd" => UMPIRE_DECISION.WIDE,
            "nb" => UMPIRE_DECISION.NO_BALL,
            "W" => UMPIRE_DECISION.OUT,
            _ => null,
        };
        if (signal is { } given)
        {
            Umpire.SharedInstance.setUmpireDecisionTo(given);
            return;
        }

        for (int run = 0; run < (ball == "." ? 0 : int.Parse(ball)); run++)
        {
            Striker.RunComplete();
            Striker.isStrikeChanged = !Striker.isStrikeChanged;
        }

        Match.setCurrentInGameStateTo(INGAME_STATES.BOWLER_RETURN_BACK);
    }

    public void Dispose() => Game.Dispose();

    public static void Release(bool overstepped)
    {
        Striker.RunningRuns = 0;
        Match.isResetFreeHitFlag |= Match.isFreeHit;
        Match.WicketSequenceList.Add(0);
        Match.FourSequenceList.Add(0);
        Match.SixSequenceList.Add(0);
        Match.BallsTypeList.Add(overstepped ? BALL_TYPE.NO_BALL : BALL_TYPE.GOOD_BALL);
        Match.NoOfBallsThrown++;
        Match.CurrentMatchRuns += overstepped ? 1 : 0;
        Match.TotalGameExtras += overstepped ? 1 : 0;
        Match.setCurrentInGameStateTo(INGAME_STATES.READY_TO_PLAY);
    }

    private static void BreakWicket()
    {
        Striker.BatsmanObject!.isOut = Striker.isBatsManOut = true;
        Match.WicketCount++;
        Match.THE_DESOLATOR_overWicketCount++;
        Match.THE_WRECKING_BALL_overWicketCount++;
        Match.WicketSequenceList[^1] = 1;
    }
}
