/*
 * Measures the game's speed, or with --memory the growth of its peak memory, and reports the
 * figures with a pass or fail. Create turns the options into a RunOptions and a MatchPlan and
 * hands them to one of two routes. Measure times the stages of one launch in order, from process
 * start to a full over. MeasureMemory plays twenty matches in the same process and compares the
 * peaks noted between them.
 */
using System.CommandLine;
using System.Diagnostics;
using Wickmore.Desktop;
using Wickmore.Engine.Rendering;
using Wickmore.Game.Match;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Playtest.Commands;

/// <summary>Times the launch, a ground's load and an over of a match, drawing every frame with no frame limit.</summary>
public static class BenchCommand
{
    private const int EmptyFrames = 60;
    private const int BallsInOver = 6;
    private const int MemoryMatches = 20;
    /// <summary>
    /// The last peak may be a tenth above the one after two matches: from 500 MB, up to 550 passes.
    /// </summary>
    private const double AllowedGrowth = 1.1;

    public static Command Create()
    {
        var ground = new Option<eStadium>("--ground") { DefaultValueFactory = _ => eStadium.MUMBAI };
        var hour = new Option<int>("--hour") { Description = "The time of day, 0 to 23", DefaultValueFactory = _ => 14 };
        var size = WindowSize.CreateOption();
        var memory = new Option<bool>("--memory") { Description = "Compare peak memory after two and twenty matches instead" };
        var command = new Command("bench", "Time a drawn match") { ground, hour, size, memory };
        command.SetAction(given =>
        {
            var options = new RunOptions { Seed = given.GetValue(Report.Seed), Window = given.GetValue(size), Prepare = Prepare };
            // Moves the clock to the chosen hour of the same day and keeps its minutes: from
            // 10:30, asking for 14 adds 4 hours.
            options = options with { Now = options.Now.AddHours(given.GetValue(hour) - options.Now.Hour) };
            var plan = new MatchPlan { Ground = given.GetValue(ground), PlayMode = ePlayMode.BAT_ONLY };
            return given.GetValue(memory) ? MeasureMemory(options, plan) : Measure(options, plan);
        });
        return command;
    }

    private static void Prepare()
    {
        MatchSession.Endow();
        MatchSession.SkipTutorials();
    }

    private static int Measure(RunOptions options, MatchPlan plan)
    {
        using var game = new GameDriver(options);
        using var self = Process.GetCurrentProcess();
        // Counts from the start of the process, so it includes the runtime's own start and the
        // making of the driver.
        double beforeFirstFrame = (DateTime.Now - self.StartTime).TotalSeconds;
        double emptyFrame = TimeEmptyFrame(game.Window!);
        var meter = new FrameMeter(game);

        // The two parts leave out the empty frames drawn between them, which are the benchmark's
        // own work and not the launch.
        double launch = beforeFirstFrame + meter.Time(() =>
            game.WaitUntil(() => Stage.CurrentScene == "HomeScreen", "the home screen")).Paced;
        game.FirstRun();
        game.StartQuickMatch(plan);
        double load = meter.Time(() => game.WaitUntil(() => InGamecontroller.Exists, "the match")).Late;
        var captain = new Captain(game, Skill.Practised, options.Seed);
        // This ball's times are dropped, to keep the cost of anything done only on the first ball
        // out of the over's figures.
        meter.Time(() => captain.Play(balls: 1));
        FrameTimes over = meter.Time(() => captain.Play(BallsInOver));

        int errors = Report.Errors(game);
        var figures = new
        {
            FrameMsMean = Math.Round(over.Milliseconds.Average(), 2),
            FrameMsP99 = Math.Round(over.Percentile(0.99), 2),
            FrameMsWorst = Math.Round(over.Milliseconds.Max(), 2),
            EmptyFrameMs = Math.Round(emptyFrame, 2),
            BytesPerFrame = over.Bytes / over.Milliseconds.Count,
            PeakMb = PeakMb(),
            LaunchS = Math.Round(launch, 2),
            GroundLoadS = Math.Round(load, 2),
            Frames = over.Milliseconds.Count,
            over.MostTriangles,
            Renderer = GraphicsDevice.Current.Name,
            Errors = errors,
        };
        // Only logged errors fail the run; slow figures are reported but do not.
        return Report.Finish(figures, passed: errors == 0);
    }

    private static int MeasureMemory(RunOptions options, MatchPlan plan)
    {
        using var game = new GameDriver(options);
        game.Stepped += game.DrawNowAndThen;
        List<long> peaks = [];
        MatchFigures played = new MatchSession(game, options.Seed).Play(Plans());
        int errors = Report.Errors(game);
        // The count is checked first, because peaks[1] would throw if fewer than two matches had
        // been noted.
        bool steady = played.Matches == MemoryMatches && peaks[^1] <= peaks[1] * AllowedGrowth;
        return Report.Finish(new { PeakMbAfterEachMatch = peaks, Errors = errors }, passed: steady && errors == 0);

        // The code after the yield runs when the next plan is asked for, so each peak is noted
        // once the match before it is over. This relies on Play taking plans one at a time; read
        // ahead, the peaks would all be noted before the first match.
        IEnumerable<MatchPlan> Plans()
        {
            while (peaks.Count < MemoryMatches)
            {
                yield return plan;
                peaks.Add(PeakMb());
            }
        }
    }

    /// <summary>
    /// The highest working set so far in whole mebibytes, a figure that cannot fall during the
    /// process. A new Process is fetched each time because an existing one keeps the values it has
    /// already read.
    /// </summary>
    private static long PeakMb()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 >> 20;
    }

    private static double TimeEmptyFrame(GameWindow window)
    {
        // One frame is drawn before the clock starts, so that first-draw costs do not weigh on the
        // average.
        window.Draw();
        long start = Stopwatch.GetTimestamp();
        for (int frame = 0; frame < EmptyFrames; frame++)
        {
            window.Draw();
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / EmptyFrames;
    }
}
