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

    // A whole quick match from the main menu, and back to it.
    private const string QuickMatch = """
        click "QUICKMATCH"
        click "PLAY"
        click "Play DELHI"
        play match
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

        """ + QuickMatch;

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
    public void A_damaged_picture_is_named_once_and_left_out_and_every_screen_still_comes_up() => AssertEveryTrial(
        Trials,
        trial => (trial.Pictures, trial.Damage, trial.Walk),
        (trial, played) =>
        {
            var told = played.Warnings.Where(line => line.Contains("picture")).ToList();
            var named = told is [var line] && trial.Pictures.Any(picture => line.Contains(NameInLog(picture)));
            return played.Run.ExitCode == 0 && named && !IsBlank(played.Screen) ? null : Told(played, told);
        },
        "--window");

    // From the first launch, through the menus and a whole quick match, which reads the rest of the data.
    private const string IntoAMatch = """
        first-run

        """ + QuickMatch;

    // The new player opens each text of the agreement before accepting it.
    private const string Agreement = """
        wait-for "SelectAge"
        click "SelectAge"
        click "EarlierYear"
        click "SelectAge"
        click "PRIVACY POLICY"
        click "OK"
        click "TERMS AND CONDITIONS"
        click "OK"
        click "LICENCE AGREEMENT"
        click "OK"
        click "Accept"
        wait-for "CloseDailyBonus"
        """;

    private const string Cdn = "OmbrelGamesData/game_variable_api_files/cdn_files/";

    // Each packaged data file, damaged, and whether the game can go on without it. The match reads the rows of every
    // role's states from a copy of their own, which a damaged install would have damaged too.
    private static readonly (string[] Files, Damage Damage, string Named, bool GoesOn, string Walk)[] DataTrials =
    [
        ([Cdn + "StadiumData"], Damage.CutShort, "StadiumData.txt", false, IntoAMatch),
        ([Cdn + "ModesData"], Damage.Garbage, "ModesData.txt", false, IntoAMatch),
        ([Cdn + "LiveEventsData"], Damage.Empty, "LiveEventsData.txt", false, IntoAMatch),
        ([Cdn + "DailyBonusData"], Damage.Missing, "DailyBonusData.txt", false, IntoAMatch),
        ([Cdn + "NewUserCoinData"], Damage.CutShort, "NewUserCoinData.txt", false, IntoAMatch),
        ([Cdn + "TeamsData"], Damage.CutShort, "TeamsData.txt", false, IntoAMatch),
        ([Cdn + "FielderAIData"], Damage.Missing, "FielderAIData.txt", false, IntoAMatch),
        ([Cdn + "BatsmanStateData", "Configs/BatsmanStateData"], Damage.CutShort, "BatsmanStateData", false, IntoAMatch),
        ([Cdn + "FielderStateData", "Configs/FielderStateData"], Damage.Garbage, "FielderStateData", false, IntoAMatch),
        ([Cdn + "WicketkeeperStateData", "Configs/WicketkeeperStateData"], Damage.Missing, "WicketkeeperStateData", false, IntoAMatch),
        (["legal/privacy"], Damage.Missing, "legal/privacy", false, Agreement),
        (["legal/licence"], Damage.Empty, "legal/licence", false, Agreement),
        ([Cdn + "BatsmanStateData"], Damage.Missing, "BatsmanStateData.txt", true, IntoAMatch),
        ([Cdn + "WicketkeeperStateData"], Damage.CutShort, "WicketkeeperStateData.txt", true, IntoAMatch),
        ([Cdn + "LocalPNData"], Damage.CutShort, "LocalPNData.txt", true, IntoAMatch),
        ([Cdn + "LocalPNData"], Damage.Empty, "LocalPNData.txt", true, IntoAMatch),
        ([Cdn + "MoreGames/MoreGameConfig"], Damage.Garbage, "MoreGameConfig.txt", true, IntoAMatch),
        ([Cdn + "localization/LocalizationLiteCSV"], Damage.Missing, "LocalizationLiteCSV.csv", true, IntoAMatch),
        ([Cdn + "localization/LocalizationCSV"], Damage.Garbage, "LocalizationCSV.csv", true, IntoAMatch),
        (["AudioAssets/Audio_Ingame"], Damage.CutShort, "Audio_Ingame", true, IntoAMatch),
        (["AudioAssets/Audio_Menu"], Damage.Missing, "Audio_Menu", true, IntoAMatch),
        (["AudioAssets/Mixer"], Damage.Empty, "Mixer", true, IntoAMatch),
    ];

    [Fact]
    public void A_damaged_data_file_is_named_once_and_gone_without_or_it_stops_the_game_at_once_in_one_line() => AssertEveryTrial(
        DataTrials,
        trial => (trial.Files, trial.Damage, trial.Walk),
        (trial, played) =>
        {
            var told = played.Warnings.Where(line => line.Contains(trial.Named)).ToList();
            var last = played.Run.Complaints.TrimEnd().Split('\n')[^1];
            var sound = trial.GoesOn
                ? played.Run.ExitCode == 0 && told.Count == 1
                : played.Run.ExitCode == 1 && last.StartsWith("The game stopped: The packaged ", StringComparison.Ordinal)
                    && last.Contains(trial.Named) && last.Contains(played.Log)
                    && File.ReadLines(played.Log).Any(line => line.Contains(nameof(DamagedInstallException)));
            return sound ? null : Told(played, told);
        });

    [Fact]
    public void The_window_closes_at_once_on_a_damaged_data_file_and_says_why()
    {
        using var install = new DamagedInstall();
        using var profile = new ScratchFolder();
        install.Spoil(Cdn + "StadiumData", Damage.CutShort);

        var run = install.Play("--profile", profile.Path, "--size", "960x540");

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Equal(
            $"The game stopped: The packaged StadiumData.txt is unreadable; reinstall the game. "
                + $"The log {profile.PathOf("logs/game.log")} tells more.",
            run.Complaints.TrimEnd().Split('\n')[^1]);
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

    /// <summary>
    /// Plays each trial's walk from launch on a copy of the game with its files damaged, the walk's shots going to
    /// SCREEN. The judge tells what is wrong with a run, or null, while its profile is still there to look at.
    /// </summary>
    private static void AssertEveryTrial<T>(
        IReadOnlyList<T> trials,
        Func<T, (string[] Files, Damage Damage, string Walk)> damageOf,
        Func<T, Played, string?> judge,
        params string[] options)
    {
        var failures = ChildProcess.Spread(trials, trial =>
        {
            var (files, damage, walk) = damageOf(trial);
            using var install = new DamagedInstall();
            using var profile = new ScratchFolder();
            foreach (var file in files)
            {
                install.Spoil(file, damage);
            }

            var screen = profile.PathOf("screen.png");
            File.WriteAllText(profile.PathOf("walk.txt"), walk.Replace("SCREEN", screen));
            var run = install.Playtest(["script", profile.PathOf("walk.txt"), "--profile", profile.Path, .. options]);
            var fault = judge(trial, new Played(run, profile.PathOf("logs/game.log"), screen));
            return fault is null ? null : $"{string.Join(", ", files)} ({damage}): {fault}";
        });

        Assert.True(failures.All(failure => failure is null), string.Join("\n\n", failures.OfType<string>()));
    }

    private static string Told(Played played, List<string> told) =>
        $"exit {played.Run.ExitCode}, told {told.Count} times:\n" + string.Join('\n', told) + "\n" + played.Run;

    // The device is handed the splash's bytes and not its file, so it names the picture for what it is to the device.
    private static string NameInLog(string picture) => picture == SplashPicture ? "\"Splash\"" : picture;

    private static bool IsBlank(string screenshot)
    {
        using var picture = SKBitmap.Decode(screenshot);
        return picture.Pixels.Distinct().Take(2).Count() < 2;
    }

    /// <summary>A walk played on a damaged copy: the run, the path of its game.log, and where its shots went.</summary>
    private sealed record Played(ChildResult Run, string Log, string Screen)
    {
        /// <summary>The warnings of the game's log.</summary>
        public IEnumerable<string> Warnings => File.ReadLines(Log).Where(line => line.Contains(" Warning: "));
    }
}
