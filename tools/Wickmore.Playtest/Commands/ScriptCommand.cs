/*
 * Turns the command line into RunOptions, starts the game with them and hands the lines of the
 * file to a ScriptRunner. The run passes only if no step failed and no error was logged, since a
 * script can reach its end while exceptions escaped along the way.
 */
using System.CommandLine;
using Wickmore.Desktop;
using Wickmore.Playtest.Scripts;

namespace Wickmore.Playtest.Commands;

/// <summary>Runs a text file of steps against the game.</summary>
public static class ScriptCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("file").AcceptExistingOnly();
        var profile = new Option<string?>("--profile") { Description = "A profile to use and keep, instead of a fresh one" };
        var now = new Option<DateTimeOffset?>("--now") { Description = "The device's time at launch, as 2027-03-10T14:00+01:00" };
        var link = new Option<string?>("--link") { Description = "The link that the game is launched with" };
        var window = new Option<bool>("--window") { Description = "Open the real window, which the shot step needs" };
        var size = WindowSize.CreateOption();

        var command = new Command("script", "Run a text file of steps") { file, profile, now, link, window, size };
        // The size has an effect only together with --window; without that flag no window is
        // opened. A missing --now falls back to the fixed default, not to the real clock, so that
        // runs stay repeatable.
        command.SetAction(given => Run(given.GetRequiredValue(file), new RunOptions
        {
            Seed = given.GetValue(Report.Seed),
            Profile = given.GetValue(profile),
            Now = given.GetValue(now) ?? new RunOptions().Now,
            Link = given.GetValue(link),
            Window = given.GetValue(window) ? given.GetValue(size) : null,
        }));
        return command;
    }

    private static int Run(FileInfo file, RunOptions options)
    {
        using var game = new GameDriver(options);
        var failedStep = new ScriptRunner(game).Run(File.ReadLines(file.FullName));
        // Quits before counting, to catch errors from shutting down as well.
        game.Quit();

        var errors = Report.Errors(game);
        return Report.Finish(new { errors, failedStep }, passed: errors == 0 && failedStep is null);
    }
}
