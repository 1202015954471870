/*
 * Opens a window without launching the game, sets up each ground in a studio and saves what the
 * window shows as JPEG files under the resources folder. The cards come first, then the backdrops
 * for each light, then the challenge pictures, all from one game and one studio. Show and Look
 * must come before Save, which captures the window as it stands. Files are written as the work
 * goes on, so a run that ends with errors has still replaced pictures.
 */
using System.CommandLine;
using SkiaSharp;
using Wickmore.Art.Grounds;
using Wickmore.Desktop;
using Wickmore.Playtest.Gallery;

namespace Wickmore.Playtest.Commands;

/// <summary>Photographs the grounds for the menus: a card of each, and a backdrop of each by day and by night.</summary>
public static class PortraitsCommand
{
    private const int JpegQuality = 88;
    private const float CardWidth = 640f;

    // The screens soften and darken a backdrop, so it needs neither their full size nor the cards' quality.
    private const int BackdropQuality = 76;
    private const float BackdropWidth = 960f;

    private static readonly WindowSize Size = new(1920, 1080);

    /// <summary>
    /// Looked up by plan name, for the cards only; a ground that is not listed is shown by day.
    /// Backdrops take their hour from Lights.
    /// </summary>
    private static readonly Dictionary<string, int> LateHours = new()
    {
        ["Delhi"] = GroundStudio.Dusk,
        ["Kolkata"] = GroundStudio.Dusk,
        ["Mumbai"] = GroundStudio.Night,
        ["Dubai"] = GroundStudio.Night,
        ["Ahmedabad"] = GroundStudio.Night,
    };

    /// <summary>
    /// Light is also the folder name, as in backdrops/night/Delhi.jpg.
    /// </summary>
    private static readonly (string Light, int Hour)[] Lights = [("day", GroundStudio.Day), ("night", GroundStudio.Night)];

    public static Command Create()
    {
        var folder = new Argument<string>("resources") { Description = "The resources folder to write into" };
        var command = new Command("portraits", "Remake the ground cards, challenge cards and menu backdrops") { folder };
        command.SetAction(given => Photograph(given.GetRequiredValue(folder)));
        return command;
    }

    private static int Photograph(string resources)
    {
        using var game = new GameDriver(new RunOptions { Window = Size, StartsGame = false });
        GroundStudio.ChooseTier(top: true);
        var studio = new GroundStudio(game);
        foreach (GroundPlan plan in GroundPlans.All)
        {
            studio.Show(plan, LateHours.GetValueOrDefault(plan.Name, GroundStudio.Day));
            studio.Look(new Vector3(0f, 44f, -98f), new Vector3(0f, 20f, 60f), lens: 52f);
            // The scale is 640 / 1920, a third of the captured width; for the backdrops it is 960
            // / 1920, a half.
            Save($"grounds/{plan.Name}.jpg", CardWidth / Size.Width);
        }

        foreach ((string light, int hour) in Lights)
        {
            foreach (GroundPlan plan in GroundPlans.All)
            {
                studio.Show(plan, hour);
                studio.Look(new Vector3(-7f, 4f, -30f), new Vector3(6f, 19f, 80f), lens: 56f);
                Save($"backdrops/{light}/{plan.Name}.jpg", BackdropWidth / Size.Width, BackdropQuality);
            }
        }

        foreach (var (side, picture) in ChallengePortraits.Take(game, studio))
        {
            Write($"ChallengeImages/{side}.jpg", picture.Rasterise());
        }

        int errors = Report.Errors(game);
        return Report.Finish(new { Errors = errors }, passed: errors == 0);

        // The capture is encoded and decoded again to get a texture that can be rasterised at a
        // smaller scale. It needs the window that Photograph opens.
        void Save(string file, float scale, int quality = JpegQuality) =>
            Write(file, Texture.Decode(file, game.Window!.Capture().Encode())!.Rasterise(scale), quality);

        // Makes missing folders and overwrites an existing picture. The challenge pictures come
        // here directly, as they are not window captures to be scaled.
        void Write(string file, Pixels pixels, int quality = JpegQuality)
        {
            string path = Path.Combine(resources, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, pixels.Encode(SKEncodedImageFormat.Jpeg, quality));
        }
    }
}
