/*
 * Takes pictures of the game page by page and reports how many there are and how many errors were
 * logged. Without --page, ShootAll runs this same command in a child process for each page and
 * adds up their reports. With it, ShootPage arranges and shoots that page in this process, into a
 * subfolder named after it.
 */
using System.CommandLine;
using Wickmore.Desktop;
using Wickmore.Playtest.Gallery;

namespace Wickmore.Playtest.Commands;

/// <summary>Takes a picture of every screen, ground, camera and clip.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir");
        var only = new Option<string?>("--page") { Description = "Only this page" };
        // Other names are refused while parsing, so the Single lookup below finds its page.
        only.AcceptOnlyFromAmong([.. GalleryPages.All.Select(page => page.Name)]);
        var size = WindowSize.CreateOption();

        var command = new Command("gallery", "Take a picture of everything a player can see") { folder, only, size };
        command.SetAction(given =>
        {
            var options = new RunOptions { Seed = given.GetValue(Report.Seed), Window = given.GetValue(size) };
            var figures = given.GetValue(only) is { } name
                ? ShootPage(GalleryPages.All.Single(page => page.Name == name), given.GetRequiredValue(folder), options)
                : ShootAll(given.GetRequiredValue(folder), options);
            return Report.Finish(figures, passed: figures.Errors == 0);
        });
        return command;
    }

    private static Figures ShootAll(string folder, RunOptions options)
    {
        // The size and seed are passed on, so a child's pictures match those of a direct run with
        // --page.
        var pages = ChildProcess.Spread(GalleryPages.All, page => Report.Of<Figures>(
            ChildProcess.Playtest("gallery", folder, "--page", page.Name, "--size", options.Window!, "--seed", options.Seed)));
        return new Figures(pages.Sum(page => page.Pictures), pages.Sum(page => page.Errors));
    }

    private static Figures ShootPage(GalleryPage page, string gallery, RunOptions options)
    {
        var folder = Path.Combine(gallery, page.Name);
        using var game = new GameDriver(page.Arrange(options));
        Log.Guard(() => page.Shoot(game, folder));
        return new Figures(Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories).Length, Report.Errors(game));
    }

    /// <summary>
    /// A child reports this record and the parent reads it back, so both sides depend on its member
    /// names.
    /// </summary>
    private sealed record Figures(int Pictures, int Errors);
}
