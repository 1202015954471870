using SkiaSharp;

namespace Wickmore.Game.Tests;

public class DamagedInstallTests
{
    private const string SplashPicture = "StreamingAssets/OmbrelGamesPlugins/splash";

    private const string Menus = """
        first-run
        wait 1
        expect "QUICKMATCH"
        shot SCREEN
        """;

    // The loading screen turns a ball while the game starts.
    private const string Loading = """
        wait 0.5
        shot SCREEN

        """ + Menus;

    // The splash stands from the first frame until the loading screen comes up.
    private const string Splash = """
        wait 0.05
        shot SCREEN

        """ + Loading;

    private const string SpinAndWin = Menus + """

        click "SPIN & WIN"
        wait 1
        expect "SPIN"
        shot SCREEN
        """;

    private const string SuperOver = Menus + """

        click "SUPER_OVER"
        click "PLAY"
        click "PLAY"
        play match
        wait 1
        shot SCREEN
        click "NEXT"
        click "NEXT"
        wait-for "QUICKMATCH"
        """;

    // The super over's card shows the rays first; the quick match is played whole, on a ground of its own.
    private const string RaysThenQuickMatch = Menus + """

        click "SUPER_OVER"
        wait 1
        shot SCREEN
        back
        click "QUICKMATCH"
        click "PLAY"
        click "Play DELHI"
        play match
        click "NEXT"
        click "NEXT"
        wait-for "QUICKMATCH"
        """;

    // Each kind of packaged picture that a screen is laid out around, damaged, and a walk to where it is shown.
    // A result shows the trophy or the fallen wicket, whichever way the match goes, so both are damaged.
    private static readonly (string[] Pictures, Damage Damage, string Walk)[] Trials =
    [
        (["ui/coin"], Damage.Missing, Menus),
        (["ui/emblem"], Damage.CutShort, Loading),
        (["backdrops/day/London"], Damage.Garbage, Menus),
        (["ui/ball"], Damage.CutShort, Loading),
        ([SplashPicture], Damage.CutShort, Splash),
        ([SplashPicture], Damage.Garbage, Splash),
        (["spin/cabinet"], Damage.Missing, SpinAndWin),
        (["spin/idle"], Damage.Garbage, SpinAndWin),
        (["boosters/FIRE_BALL"], Damage.CutShort, SpinAndWin),
        (["Match/Trophy", "Match/Wicket"], Damage.CutShort, SuperOver),
        (["TEXTURES/TEX_ROUND_GLOW_PATCH"], Damage.Missing, RaysThenQuickMatch),
    ];

    [Fact]
    public void A_damaged_picture_is_named_once_and_left_out_and_every_screen_still_comes_up()
    {
        var failures = ChildProcess.Spread(Trials, trial =>
        {
            using var install = new DamagedInstall();
            using var profile = new ScratchFolder();
            foreach (var picture in trial.Pictures)
            {
                install.Spoil(picture, trial.Damage);
            }

            // Each picture of the walk is taken where the damaged one is shown, so that it is painted.
            var screen = profile.PathOf("screen.png");
            File.WriteAllText(profile.PathOf("walk.txt"), trial.Walk.Replace("SCREEN", screen));
            var run = install.Playtest("script", profile.PathOf("walk.txt"), "--profile", profile.Path, "--window");
            var told = File.ReadLines(profile.PathOf("logs/game.log"))
                .Where(line => line.Contains(" Warning: ") && line.Contains("picture"))
                .ToList();
            var named = told is [var line] && trial.Pictures.Any(picture => line.Contains(NameInLog(picture)));
            return run.ExitCode == 0 && named && !IsBlank(screen)
                ? null
                : $"{string.Join(", ", trial.Pictures)} ({trial.Damage}): exit {run.ExitCode}, told {told.Count} times:\n"
                    + string.Join('\n', told) + "\n" + run;
        });

        Assert.True(failures.All(failure => failure is null), string.Join("\n\n", failures.OfType<string>()));
    }

    [Fact]
    public void The_effects_in_stock_are_drawn_without_their_missing_pictures()
    {
        using var install = new DamagedInstall();
        using var gallery = new ScratchFolder();
        install.Spoil("TEXTURES/TEX_DUCK_SPRITE", Damage.Missing);
        install.Spoil("TEXTURES/TEX_YELLOW_PATCH", Damage.Missing);

        var run = install.Playtest("gallery", gallery.Path, "--page", "score-effects");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.All(["duck", "effect-2-runs"], shot => Assert.False(IsBlank(gallery.PathOf($"score-effects/{shot}.png"))));
    }

    // The device is handed the splash's bytes and not its file, so it names the picture for what it is to the device.
    private static string NameInLog(string picture) => picture == SplashPicture ? "\"Splash\"" : picture;

    private static bool IsBlank(string screenshot)
    {
        using var picture = SKBitmap.Decode(screenshot);
        return picture.Pixels.Distinct().Take(2).Count() < 2;
    }
}
