/*
 * Runs the game on a virtual X display and plays it with real mouse clicks, from first launch into
 * a match. The test starts Xvfb and runs Play in a process of its own, where a Person component is
 * added before the host takes over. Person clicks its way through Visit with xdotool and ends by
 * sending its own process SIGTERM. The test then reads the stored preferences to see that quitting
 * saved them.
 */
using System.Diagnostics;
using Wickmore.Desktop;
using Wickmore.Engine.UI;
using Wickmore.Game.Match;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;

namespace Wickmore.Game.Tests.Desktop;

/// <summary>Plays the desktop game as a person does: in its window, in real time, with the X server's mouse.</summary>
public class RealWindowTests
{
    /// <summary>
    /// Set only while the game quits, so finding it in the file proves that the store was written
    /// after that.
    /// </summary>
    private const string QuitMark = "Test.StoredWhileQuitting";

    [Fact]
    public void A_new_player_reaches_a_match_faces_balls_resizes_and_is_saved_on_SIGTERM()
    {
        using var scratch = new ScratchFolder();
        // With -displayfd 1, Xvfb picks a free display number and writes it to standard output.
        // Reading that line below also waits until the server is ready.
        using var screen = Process.Start(ChildProcess.StartInfo("Xvfb", "-displayfd", 1, "-screen", 0, "1280x900x24"))!;
        var profile = scratch.Path;
        try
        {
            OwnProcess.Run(() => Play(profile), display: $":{screen.StandardOutput.ReadLine()}");
        }
        finally
        {
            // Disposing a Process does not end it, so the server is stopped here even when the
            // play fails.
            Process.Start("kill", $"{screen.Id}").WaitForExit();
        }

        var stored = PreferenceFile.Read(scratch.PathOf(Prefs.FileName)).Integers;
        Assert.Equal((1, 1), (stored["EULA"], stored[QuitMark]));
    }

    private static void Play(string profile)
    {
        new Node("Person").Add<Person>().Node.KeepAcrossScenes();
        DesktopHost.Run(profile, new WindowSize(960, 540), link: null);
    }

    private sealed class Person : Component
    {
        /// <summary>
        /// Real seconds allowed for each ClickUntil, not for the whole visit.
        /// </summary>
        private const float Patience = 60f;

        private Routine _visit = null!;
        private string _window = "";
        /// <summary>
        /// Click scales by this, so it must change together with the window.
        /// </summary>
        private Vector2 _windowSize = new(960, 540);

        private static UIState.MState? OnScreen => Main.MyUiMenuControl?.CurrentMenuState;

        private static int BallsBowled => InGamecontroller.Exists ? InGamecontroller.SharedInstance.NoOfBallsThrown : 0;

        protected override void OnStart()
        {
            MatchSession.SkipTutorials();
            _window = X("search", "--name", "Wickmore").Trim();
            _visit = Run(Visit());
        }

        protected override void OnFrame()
        {
            // A visit that failed never reaches its SIGTERM, so the game is closed here instead of
            // staying open.
            if (!_visit.IsRunning && Log.ExceptionCount > 0)
            {
                App.Quit();
            }
        }

        protected override void OnAppQuit() => Prefs.SetFlag(QuitMark, true);

        private static string X(params string[] args) => ChildProcess.Run(ChildProcess.StartInfo("xdotool", args)).Output;

        /// <summary>
        /// A control still sliding into place is passed over, as the click could land where it no
        /// longer is.
        /// </summary>
        private static UiItem? Ready(string name) =>
            GameDriver.Controls().Find(control => control.Name == name && !UiInspector.IsMoving(control));

        private IEnumerable<Wait> Visit()
        {
            // Order is priority: when several of these are showing, the earliest in the list is
            // clicked.
            string[] firstRun =
                ["SelectAge", "EarlierYear", "Accept", "CloseDailyBonus", "QUICKMATCH", "PLAY", "Play DELHI", "NEXT"];
            yield return ClickUntil(() => OnScreen == UIState.MState.INGAME_SCORE, firstRun);
            yield return ClickUntil(() => BallsBowled >= 2, "NEXT", "Close");

            _windowSize = new Vector2(800, 700);
            X("windowsize", "--sync", _window, "800", "700");
            yield return ClickUntil(PopUpManager.IsPauseMenuActive, "Pause", "NEXT", "Close");
            Assert.Equal(800, Screen.PixelWidth);
            // Four bytes make one pixel, so this counts colours; a blank or flat picture after the
            // resize would fail.
            Assert.True(Screen.Capture!().Rgba.Chunk(4).Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count() > 1000);

            Process.Start("kill", $"-TERM {Environment.ProcessId}");
        }

        private Wait ClickUntil(Func<bool> arrived, params string[] controls) => Wait.For(Run(Clicks(arrived, controls)));

        /// <summary>Clicks the first of the controls that is showing; in play, with none, the middle of the ground.</summary>
        private IEnumerable<Wait> Clicks(Func<bool> arrived, string[] controls)
        {
            // A logged exception also ends the loop, so a broken game does not use up the whole
            // wait.
            for (var deadline = Time.RealNow + Patience; !arrived() && Log.ExceptionCount == 0;)
            {
                Assert.True(Time.RealNow < deadline, $"Stuck on {OnScreen}.");
                if (controls.Select(Ready).FirstOrDefault(control => control is not null) is { } control)
                {
                    Click(control.Area.Center);
                }
                else if (OnScreen == UIState.MState.INGAME_SCORE)
                {
                    Click(Screen.Size / 2);
                }

                yield return Wait.RealSeconds(0.5f);
            }
        }

        private void Click(Vector2 logical)
        {
            // Both axes scale by the width, measured from the centre. If the logical screen were
            // 1600 wide in the 800 by 700 window, a point 400 right of the centre would land at
            // 400 + 400 * 800 / 1600 = 600.
            var pixel = _windowSize / 2 + (logical - Screen.Size / 2) * _windowSize.X / Screen.Width;
            X("mousemove", "--window", _window, $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");
        }
    }
}
