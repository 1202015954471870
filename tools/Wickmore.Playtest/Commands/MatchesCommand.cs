/*
 * Each run is cut into sessions of up to five matches, and each session is played in a child
 * process of its own. Without --session the command is the parent: it starts this tool again once
 * per session, with the same arguments plus --session, and adds up the figures that the children
 * report. With --session it is such a child and drives the game itself. Seeds and plans depend on
 * the arguments and the session number alone, not on which child finishes first.
 */
using System.CommandLine;
using Wickmore.Desktop;
using Wickmore.Game.Match;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Playtest.Commands;

/// <summary>Plays quick matches with the pointer, spread over the cores, and scores them in a book of its own.</summary>
public static class MatchesCommand
{
    /// <summary>Fixed, so that the digest does not depend on the number of cores.</summary>
    private const int MatchesPerSession = 5;

    /// <summary>
    /// The position of a word is its ePlayMode value: bat is 0, bowl 1 and both 2, so the order
    /// must follow that enum. The array also has to stand above Play, because static fields are
    /// initialised from top to bottom and Play reads it.
    /// </summary>
    private static readonly string[] PlayWords = ["bat", "bowl", "both"];

    private static readonly Option<int> Count = new("--count") { DefaultValueFactory = _ => MatchesPerSession };
    private static readonly Option<int?> Overs = new Option<int?>("--overs").AcceptOnlyFromAmong("3", "5", "10", "20");
    private static readonly Option<eDifficulty?> Difficulty = new("--difficulty");
    private static readonly Option<string?> Play = new Option<string?>("--play").AcceptOnlyFromAmong(PlayWords);
    private static readonly Option<Skill?> PlayerSkill = new("--skill");
    private static readonly Option<bool> Window =
        new("--window") { Description = "Draw in the real window, once a second of play" };
    private static readonly Option<int?> Session = new("--session") { Description = "Play only this session of the run, here" };

    public static Command Create()
    {
        var command = new Command("matches", "Play quick matches; what is not given varies")
        {
            Count, Overs, Difficulty, Play, PlayerSkill, Window, Session,
        };
        command.SetAction(given =>
        {
            var figures = given.GetValue(Session) is { } session ? PlaySession(given, session) : PlayAll(given);
            return Report.Finish(figures, figures.IsClean());
        });
        return command;
    }

    /// <summary>
    /// Rounds up to whole sessions: a count of 12 gives (12 + 4) / 5 = 3 sessions, numbered 0 to 2.
    /// </summary>
    private static MatchFigures PlayAll(ParseResult given)
    {
        int[] sessions = [.. Enumerable.Range(0, (given.GetValue(Count) + MatchesPerSession - 1) / MatchesPerSession)];
        string[] arguments = [.. given.Tokens.Select(token => token.Value)];
        // The tokens already hold the command's name and options, so adding --session is enough to
        // make the child play instead of spreading again.
        var children = ChildProcess.Spread(sessions, session => ChildProcess.Playtest([.. arguments, Session.Name, session]));
        var total = new MatchFigures();
        foreach (var child in children)
        {
            total.Add(Report.Of<MatchFigures>(child));
        }

        return total;
    }

    private static MatchFigures PlaySession(ParseResult given, int session)
    {
        // Seeds lie five apart from session to session: with seed 1, session 2 starts from 100010.
        // The last session takes what is left, so for a count of 12 it plays min(5, 12 - 10) = 2
        // matches.
        int seed = given.GetValue(Report.Seed) * 100_000 + session * MatchesPerSession;
        int matches = Math.Min(MatchesPerSession, given.GetValue(Count) - session * MatchesPerSession);
        var dice = new RandomSource(seed);

        // The first session is a new player's, tutorials and all.
        using var game = new GameDriver(new RunOptions
        {
            Seed = seed,
            Window = given.GetValue(Window) ? WindowSize.Default : null,
            Prepare = MatchSession.Endow + (session > 0 ? MatchSession.SkipTutorials : (Action?)null),
        });
        game.Stepped += game.DrawNowAndThen;
        var figures = new MatchSession(game, seed).Play([.. Enumerable.Range(0, matches).Select(_ => Plan(given, dice))]);
        // Quitting comes before the errors are counted, so that those raised while the game shuts
        // down count too.
        game.Quit();
        figures.Errors = Report.Errors(game);
        if (!figures.IsClean())
        {
            Console.Error.WriteLine($"To see this again, add {Session.Name} {session}.");
        }

        return figures;
    }

    /// <summary>
    /// A given option takes no throw of the dice, so adding one shifts the later picks of the same
    /// seed.
    /// </summary>
    private static MatchPlan Plan(ParseResult given, RandomSource dice)
    {
        T Any<T>(params T[] choices) => choices[dice.Range(0, choices.Length)];

        // Repeated choices weigh the odds: three of the six entries for overs are 3, two are 5 and
        // one is 10, while 20 comes only when asked for.
        return new MatchPlan
        {
            Overs = given.GetValue(Overs) ?? Any(3, 3, 3, 5, 5, 10),
            Difficulty = given.GetValue(Difficulty) ?? Any(Enum.GetValues<eDifficulty>()),
            PlayMode = (ePlayMode)Array.IndexOf(PlayWords, given.GetValue(Play) ?? Any(PlayWords)),
            Skill = given.GetValue(PlayerSkill) ?? Any(Skill.Idle, Skill.Novice, Skill.Novice, Skill.Practised, Skill.Practised),
            Family = Any(Enum.GetValues<eTournament>()),
            Ground = Any(Enum.GetValues<eStadium>()),
            SideSteps = dice.Range(0, 10),
            UsesButtons = Any(false, true),

            // Boosters would bend the figures that a run with one skill is meant to measure.
            UsesBoosters = given.GetValue(PlayerSkill) is null && Any(false, false, true),
        };
    }
}
