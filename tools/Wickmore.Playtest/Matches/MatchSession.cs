/*
 * Plays a list of quick matches through the real screens and returns their MatchFigures. For each
 * plan, PlayOne sets the controls and boosters, lets a Scorebook watch every step, has a Captain
 * play to the result, and compares the book with the game's own score. The static methods write
 * stored settings that prepare a profile. The figures and the booster clock last for the whole
 * session, so one instance serves one session.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Game.Shell;

namespace Wickmore.Playtest.Matches;

/// <summary>Plays a few quick matches one after another in one run of the game, and scores them.</summary>
public sealed class MatchSession(GameDriver game, int seed)
{
    public const int DeepPockets = 1_000_000;
    private const int Forever = -1;

    private readonly MatchFigures _figures = new();
    /// <summary>
    /// Not reset between matches, so the pause between boosters carries over from one match to the
    /// next.
    /// </summary>
    private float _lastBoosterAt;

    /// <summary>Arranges a profile that can afford any match on any ground.</summary>
    public static void Endow()
    {
        Prefs.SetInt(GameManager.WalletKey, DeepPockets);
        foreach (var ground in Enum.GetValues<eStadium>())
        {
            Prefs.SetInt($"{ground}_KeyUnlocked", Forever);
        }
    }

    /// <summary>Arranges a profile that has seen the tutorials.</summary>
    public static void SkipTutorials()
    {
        string[] counters = ["showBattingtutorial", "showBowlingTutorial", "NoOfTutorialBallsHit", "NoOfBallTutorial"];
        Array.ForEach(counters, key => Prefs.SetInt(key, 99));
    }

    /// <summary>A stall ends the session, since the game cannot be led on from there.</summary>
    public MatchFigures Play(IEnumerable<MatchPlan> plans)
    {
        game.FirstRun();
        // The clocks start after the first run, which keeps start-up out of both times.
        var (processorStart, gameStart) = (Environment.CpuUsage.TotalTime, Time.RealNow);
        // TakeWhile looks at the count again before each plan, so a stall in one match keeps the
        // next from starting.
        foreach (var plan in plans.TakeWhile(_ => _figures.Stalls == 0))
        {
            PlayOne(plan);
        }

        _figures.GameSeconds = Time.RealNow - gameStart;
        _figures.ProcessorSeconds = (Environment.CpuUsage.TotalTime - processorStart).TotalSeconds;
        return _figures;
    }

    private void PlayOne(MatchPlan plan)
    {
        var book = new Scorebook();
        Equip(plan);
        game.Stepped += book.Watch;
        try
        {
            game.StartQuickMatch(plan);
            // Adding the matches finished so far gives each match its own repeatable seed: with
            // seed 5, the third one plays with 7.
            new Captain(game, plan.Skill, seed + _figures.Matches).Play();
            // The comparison has to be made while the result is still up, so it comes before
            // LeaveResult. The match is counted after both, which leaves a stalled one out of
            // Matches.
            book.CompareResult(game);
            game.LeaveResult();
            _figures.Matches++;
            _figures.Won += book.PlayerWon ? 1 : 0;
        }
        catch (PlaytestFailure stall)
        {
            _figures.Stalls++;
            Console.Error.WriteLine($"Stalled in {plan}\n{stall.Message}");
        }

        // Runs after a stall too, so the old book stops watching and the balls it saw still count.
        // Removing UseBooster does no harm when it was never added.
        game.Stepped -= book.Watch;
        game.Stepped -= UseBooster;
        book.Innings.ForEach(_figures.Add);
        _figures.ScoreMismatches += book.Mismatches.Count;
        // All mismatches are counted, but only the first is printed.
        if (book.Mismatches is [var first, ..])
        {
            Console.Error.WriteLine($"Mismatch in {plan}\n{first}");
        }
    }

    private void Equip(MatchPlan plan)
    {
        GameManager.SharedInstance.controlCount = plan.UsesButtons ? GameManager.ButtonControls : GameManager.SwipeControls;
        if (plan.UsesBoosters)
        {
            foreach (var booster in Enum.GetValues<STORE>().Where(booster => booster is >= 0 and <= STORE.BALL_MAD_UMPIRE))
            {
                Store.SharedInstance.UnLock(booster, "playtest");
            }

            game.Stepped += UseBooster;
        }
    }

    /// <summary>A booster can be used only during the run-up, so this cuts in on the cricketer there.</summary>
    private void UseBooster()
    {
        const float secondsBetweenBoosters = 20f;
        // The pattern also fails on null, so steps outside a match end here.
        if (InGamecontroller.SharedInstance is not { currentState: INGAME_STATES.START_BOWLING, isSelectPowerUp: true }
            || Time.RealNow < _lastBoosterAt + secondsBetweenBoosters)
        {
            return;
        }

        // The time is noted before a button is looked for, so a try that finds none also waits 20
        // seconds.
        _lastBoosterAt = Time.RealNow;
        var hud = InGameScore.instance;
        var buttons = hud.m_BattingPowerups.Concat(hud.m_BowlingPowerups).ToList();
        if (GameDriver.Controls().Find(control => buttons.Contains(control.Node!)) is { } button)
        {
            game.Click(GameDriver.MiddleOf(button));
        }
    }
}
