/*
 * Without --profile, the minutes are shared out among several profiles, which are played side by
 * side. Each profile is a scratch folder on which child processes run this same command one after
 * another, with --profile set, so that each restart finds what the last run left behind. With
 * --profile, the command plays a single run in this process and reports it. The parent reads those
 * reports back as Figures and merges them into one.
 */
using System.CommandLine;
using Wickmore.Playtest.Soak;

namespace Wickmore.Playtest.Commands;

/// <summary>Sets monkeys loose on several profiles, restarting the game now and then and letting days go by.</summary>
public static class MonkeyCommand
{
    private const float MinutesPerProfile = 75f;
    private const float LongestRunMinutes = 20f;
    private const int LongestAbsenceHours = 40;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time in all", Required = true };
        var profile = new Option<string?>("--profile") { Description = "Make just one run, on this profile" };
        // Passed by the parent to move the calendar on between restarts. It counts only together
        // with --profile, since a spread run starts from the default time.
        var now = new Option<DateTimeOffset>("--now") { Hidden = true, DefaultValueFactory = _ => new RunOptions().Now };

        var command = new Command("monkey", "Click, drag, press Escape and restart at random") { minutes, profile, now };
        command.SetAction(given =>
        {
            var options = new RunOptions
            {
                Seed = given.GetValue(Report.Seed),
                Profile = given.GetValue(profile),
                Now = given.GetValue(now),
            };
            var figures = options.Profile is null
                ? PlayProfiles(given.GetValue(minutes), options.Seed)
                : PlayOneRun(given.GetValue(minutes), options);
            return Report.Finish(figures, passed: figures is { Errors: 0, DeadEnds: 0 });
        });
        return command;
    }

    private static Figures PlayProfiles(float minutes, int seed)
    {
        // For 200 minutes this makes ceil(200 / 75) = 3 profiles of about 67 minutes each; with
        // seed 1 their seeds are 1000, 1001 and 1002.
        var count = (int)MathF.Ceiling(minutes / MinutesPerProfile);
        var seeds = Enumerable.Range(seed * 1000, count).ToList();
        return ChildProcess.Spread(seeds, profileSeed => PlayProfile(minutes / count, profileSeed))
            .SelectMany(runs => runs)
            .Aggregate((sum, run) => sum.Plus(run));
    }

    /// <summary>
    /// Runs here must follow one another, as they share a folder and each launch time builds on the
    /// last. The gap of at least an hour is longer than the longest run asked for, so the calendar
    /// does not step back between launches.
    /// </summary>
    private static List<Figures> PlayProfile(float minutes, int seed)
    {
        using var profile = new ScratchFolder();
        var luck = new RandomSource(seed);
        List<Figures> runs = [];
        for (var now = new RunOptions().Now; minutes > 0f; now = now.AddHours(1 + luck.Range(0, LongestAbsenceHours)))
        {
            var length = MathF.Min(minutes, luck.Range(0.2f, LongestRunMinutes));
            var runSeed = luck.Range(0, int.MaxValue);
            runs.Add(Report.Of<Figures>(ChildProcess.Playtest(
                "monkey", "--minutes", length, "--profile", profile.Path, "--now", $"{now:O}", "--seed", runSeed)));
            // Takes off the time that the child reports having played, not the length it was asked
            // for.
            minutes -= runs[^1].Minutes;
        }

        if (runs.Exists(run => run.Errors + run.DeadEnds > 0))
        {
            Console.Error.WriteLine($"The monkey with seed {seed} met trouble.");
        }

        return runs;
    }

    private static Figures PlayOneRun(float minutes, RunOptions options)
    {
        using var game = new GameDriver(options);
        var monkey = new Monkey(game, options.Seed);
        monkey.Play(minutes * 60f);
        game.Quit();

        monkey.DeadEnds.ForEach(place => Console.Error.WriteLine($"Dead end at {place}"));
        // Read after the game has quit, so errors from shutting down are included.
        return new Figures(
            Time.RealNow / 60f, monkey.Inputs, Report.Errors(game), monkey.DeadEnds.Count, [.. monkey.ScreensSeen]);
    }

    /// <summary>
    /// Travels from child to parent as JSON, so both sides must agree on the property names.
    /// ScreensSeen is worked out from Screens and only written.
    /// </summary>
    private sealed record Figures(float Minutes, int Inputs, int Errors, int DeadEnds, string[] Screens)
    {
        public int ScreensSeen => Screens.Length;

        /// <summary>
        /// Screens are joined as a set, not added up: A and C with B and C give A, B and C, which
        /// is 3 screens seen.
        /// </summary>
        public Figures Plus(Figures run) => new(
            Minutes + run.Minutes,
            Inputs + run.Inputs,
            Errors + run.Errors,
            DeadEnds + run.DeadEnds,
            [.. Screens.Union(run.Screens).Order()]);
    }
}
