/*
 * Launches the game with bad options, settings, profiles or graphics and checks that it gives up
 * with a single line of advice. Most tests go through AssertRefused, whose string overload takes
 * the display away before handing over to the one that runs the child process and judges it. Two
 * tests differ: one expects unknown settings to be survived with a warning, the other breaks the
 * menus from inside a running game.
 */
using System.CommandLine;
using System.Diagnostics;
using Wickmore.Desktop;

namespace Wickmore.Game.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no two cases share a profile folder.
    /// </summary>
    private readonly ScratchFolder _profile = new();

    public void Dispose() => _profile.Dispose();

    /// <summary>
    /// Nothing can be created beneath /dev/null, as it is a device and not a folder, so the last
    /// case fails whatever the user's rights.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "There is no option --fullscreen")]
    [InlineData("--size=huge", "--size takes two numbers")]
    [InlineData("--profile=/dev/null/profile", "Cannot use the profile folder")]
    public void A_bad_option_is_refused_in_one_line(string option, string advice) => AssertRefused(advice, option);

    /// <summary>
    /// The cases are JSON that breaks off, a number where a text belongs, a key of 33 characters,
    /// an IV of 15, and an IV of 16 characters of which one is not ASCII. The last shows that
    /// counting characters alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("{ \"reachable\": ", "mend it or remove it")]
    [InlineData("{ \"topGraphics\": 3 }", "must be a text")]
    [InlineData("{ \"cipherKey\": \"WickmoreGoodLengthOutsideOff20311\" }", "\"cipherKey\" must be 32 ASCII characters long; mend it")]
    [InlineData("{ \"cipherIV\": \"LegBreakGoogly1\" }", "\"cipherIV\" must be 16 ASCII characters long; mend it")]
    [InlineData("{ \"cipherIV\": \"LegBreakGooglé16\" }", "\"cipherIV\" must be 16 ASCII characters long; mend it")]
    public void Broken_settings_are_refused_and_left_as_they_are(string settings, string advice)
    {
        File.WriteAllText(_profile.PathOf(Settings.FileName), settings);
        AssertRefused(advice, "--profile", _profile.Path);
        // The refusal must not rewrite the file, or the player's own text would be lost before it
        // could be mended.
        Assert.Equal(settings, File.ReadAllText(_profile.PathOf(Settings.FileName)));
    }

    [Fact]
    public void Settings_that_the_game_does_not_know_are_named_once_and_it_starts_all_the_same()
    {
        // A misspelt key among known ones, and one that a newer build may know.
        var settings = _profile.PathOf(Settings.FileName);
        File.WriteAllText(settings, """{ "reachble": false, "debugConsole": false, "replayCamera": "slow" }""");
        using var scripts = new ScratchFolder();
        // Reaching the question put to a new player proves that the game started in spite of the
        // settings.
        File.WriteAllText(scripts.PathOf("start.txt"), "wait-for \"YEAR OF BIRTH\"");

        var run = ChildProcess.Playtest("script", scripts.PathOf("start.txt"), "--profile", _profile.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        // Assert.Single returns the line it found, so both unknown keys have to be named in the
        // same warning.
        var warning = Assert.Single(run.Complaints.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.All([settings, "\"reachble\"", "\"replayCamera\""], named => Assert.Contains(named, warning));
        Assert.DoesNotContain("debugConsole", warning);
        // The log puts its own prefix before the warning, hence the match on the end of the line.
        Assert.Single(File.ReadLines(_profile.PathOf("logs/game.log")), line => line.EndsWith(" Warning: " + warning));
    }

    // Every run leaves its lock file behind, and a read-only folder may or may not have one.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_profile_that_cannot_be_written_is_named_and_not_blamed_on_another_copy(bool leftLock)
    {
        if (leftLock)
        {
            // File.Create opens with FileShare.None, so the handle is closed at once: the file
            // must be left over, not held.
            File.Create(_profile.PathOf("running.lock")).Dispose();
        }

        using (new ReadOnlyFolder(_profile.Path))
        {
            var refusal = AssertRefused($"The profile folder \"{_profile.Path}\" cannot be written to", "--profile", _profile.Path);
            Assert.Equal(1, refusal.ExitCode);
        }
    }

    [Fact]
    public void A_profile_held_by_a_running_copy_is_refused_as_in_use()
    {
        // Claimed as the game claims it.
        using (new FileStream(_profile.PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            var refusal = AssertRefused($"The profile \"{_profile.Path}\" is in use; close the other copy", "--profile", _profile.Path);
            Assert.Equal(1, refusal.ExitCode);
        }
    }

    [Fact]
    public void A_fault_that_stops_the_game_between_screens_is_told_in_one_line_with_the_log_and_ends_it()
    {
        var profile = _profile.Path;
        var run = OwnProcess.Start(() =>
        {
            // The saboteur has to be in place before the host runs, and to outlast scene changes
            // until the menus are due.
            new Node("Saboteur").Add<MenuSaboteur>().Node.KeepAcrossScenes();
            var play = new RootCommand();
            play.SetAction(_ => DesktopHost.Run(profile, new WindowSize(960, 540), link: null));
            // Going through CommandRunner turns the fault into the exit code and the line that are
            // checked below.
            Environment.Exit(CommandRunner.Run(play, []));
        });

        var log = _profile.PathOf("logs/game.log");
        Assert.True(run.ExitCode == 1, run.ToString());
        var told = run.Complaints.TrimEnd().Split('\n')[^1];
        Assert.All([MenuSaboteur.Fault, log], named => Assert.Contains(named, told));
        var trace = $"Exception: {typeof(InvalidDataException)}: {MenuSaboteur.Fault}";
        Assert.Contains(File.ReadLines(log), line => line.Contains(trace));
    }

    [Fact]
    public void Without_a_display_the_game_says_so() => AssertRefused("display", "--profile", _profile.Path);

    [Fact]
    public void With_too_old_an_OpenGL_the_game_says_so()
    {
        // This start info keeps the display variables, unlike the string overload of
        // AssertRefused, because the OpenGL version can only be found wanting once there is a
        // display. Mesa is told to report 2.1, below the 3.3 needed.
        var start = ChildProcess.StartInfo(typeof(FramePacer).Assembly, "--profile", _profile.Path);
        start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        AssertRefused("OpenGL 3.3", start);
    }

    /// <summary>
    /// With no display to open, a refusal for some other reason also shows that the reason is
    /// checked before a display is needed.
    /// </summary>
    private static ChildResult AssertRefused(string advice, params string[] args)
    {
        var start = ChildProcess.StartInfo(typeof(FramePacer).Assembly, args);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        return AssertRefused(advice, start);
    }

    private static ChildResult AssertRefused(string advice, ProcessStartInfo start)
    {
        var run = ChildProcess.Run(start);

        Assert.NotEqual(0, run.ExitCode);
        // Output of more than one line fails here, so a stack trace beside the advice would be
        // caught.
        Assert.Contains(advice, Assert.Single(run.ToString().TrimEnd().Split('\n')));
        return run;
    }

    /// <summary>Breaks the building of the menus, which come after the start-up screens.</summary>
    private sealed class MenuSaboteur : Component
    {
        public const string Fault = "The menus are put together wrong.";

        private const string MenusScene = "HomeScreen";

        /// <summary>
        /// The exception is thrown when the scene is built, not when it is registered, so start-up
        /// gets past this point.
        /// </summary>
        protected override void OnStart() => Stage.Register(MenusScene, () => throw new InvalidDataException(Fault));
    }
}
