using System.Diagnostics;
using Wickmore.Desktop;

namespace Wickmore.Game.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly ScratchFolder _profile = new();

    public void Dispose() => _profile.Dispose();

    [Theory]
    [InlineData("--fullscreen", "There is no option --fullscreen")]
    [InlineData("--size=huge", "--size takes two numbers")]
    [InlineData("--profile=/dev/null/profile", "Cannot use the profile folder")]
    public void A_bad_option_is_refused_in_one_line(string option, string advice) => AssertRefused(advice, option);

    [Theory]
    [InlineData("{ \"reachable\": ", "mend it or remove it")]
    [InlineData("{ \"topGraphics\": 3 }", "must be a text")]
    public void Broken_settings_are_refused_and_left_as_they_are(string settings, string advice)
    {
        File.WriteAllText(_profile.PathOf(Settings.FileName), settings);
        AssertRefused(advice, "--profile", _profile.Path);
        Assert.Equal(settings, File.ReadAllText(_profile.PathOf(Settings.FileName)));
    }

    [Fact]
    public void Without_a_display_the_game_says_so() => AssertRefused("display", "--profile", _profile.Path);

    [Fact]
    public void With_too_old_an_OpenGL_the_game_says_so()
    {
        var start = ChildProcess.StartInfo(typeof(FramePacer).Assembly, "--profile", _profile.Path);
        start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        AssertRefused("OpenGL 3.3", start);
    }

    private static void AssertRefused(string advice, params string[] args)
    {
        var start = ChildProcess.StartInfo(typeof(FramePacer).Assembly, args);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        AssertRefused(advice, start);
    }

    private static void AssertRefused(string advice, ProcessStartInfo start)
    {
        var run = ChildProcess.Run(start);

        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains(advice, Assert.Single(run.ToString().TrimEnd().Split('\n')));
    }
}
