/*
 * Rasterises the splash drawing and writes it as a JPEG to a fixed place under the given resources
 * folder, without starting the game.
 */
using System.CommandLine;
using SkiaSharp;
using Wickmore.Art.Theme;

namespace Wickmore.Playtest.Commands;

/// <summary>Paints the start-up picture from the logo and the night backdrop.</summary>
public static class SplashCommand
{
    private const string SplashFile = "StreamingAssets/OmbrelGamesPlugins/splash.jpg";
    private const float FullHd = 1.5f;

    public static Command Create()
    {
        var folder = new Argument<string>("resources") { Description = "The resources folder to write into" };
        var command = new Command("splash", "Remake the start-up picture") { folder };
        command.SetAction(given =>
        {
            // SplashFile is relative, so its subfolders are made first if they are missing; an
            // existing picture is overwritten.
            var path = Path.Combine(given.GetRequiredValue(folder), SplashFile);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, Logo.Splash.Rasterise(FullHd).Encode(SKEncodedImageFormat.Jpeg));
            // Reached only when the file has been written, as a failure above throws before any
            // report is printed.
            return Report.Finish(new { Picture = path }, passed: true);
        });
        return command;
    }
}
