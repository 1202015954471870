/*
 * Walks the game from its first run to the match summary, raising toasts on the way and checking
 * that each can be read and hides no control. Refuse presses the back key and passes on to Check,
 * while video and connection notices go to Check directly. Check notes contrast and overlap faults
 * in _faults instead of stopping, so one run can report several bad screens. Both tests assert at
 * their end that this list and the driver's errors are empty. The screens come in playing order,
 * and each step relies on the state the one before it left.
 */
using Wickmore.Engine.UI;
using Wickmore.Game.Match;
using Wickmore.Game.Services;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Shell.UIState;

namespace Wickmore.Game.Tests.Services;

/// <summary>
/// A toast is shown wherever the back key is refused and wherever a video offer answers. Each must be readable over
/// anything behind it and leave every button of its screen in sight.
/// </summary>
public sealed class ToastTests
{
    private const string Refused = "Back key will not work on this screen";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so neither test sees the other's
    /// faults.
    /// </summary>
    private readonly List<string> _faults = [];

    private static MState OnScreen => Main.MyUiMenuControl.CurrentMenuState;

    [Fact]
    public void On_the_first_run_and_in_the_menus_a_toast_covers_no_button() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver();
        game.WaitFor("TIP");
        Refuse(game, "the loading screen");
        game.WaitFor("EarlierYear");
        Refuse(game, "the age wheel");
        Array.ForEach(Enumerable.Repeat("EarlierYear", 8).Append("SelectAge").ToArray(), game.Click);
        game.WaitFor("Accept");
        Refuse(game, "the agreement");
        game.Click("Accept");
        game.WaitFor("CloseDailyBonus");
        game.Click("CloseDailyBonus");
        game.WaitUntil(() => OnScreen == MState.MAIN_MENU, "the main menu");

        game.Click("FreeCoins");
        // Both waits are needed: waiting only for the suspension to be over would succeed before
        // the video had begun.
        game.WaitUntil(() => App.Suspended, "the video");
        game.WaitUntil(() => !App.Suspended, "the video to end");
        Check(game, "COINS RECEIVED", "the main menu after a video");

        game.Click("SPIN & WIN");
        game.Click("SPIN");
        game.Back();
        Check(game, Refused, "the turning wheel");
        // Back is refused while the wheel turns. Only after this pause can the same key lead out
        // to the main menu awaited below.
        game.Wait(8);
        game.Back();

        // Replacing the settings in mid-run leaves no ad to fill the next request, so the same
        // FreeCoins button now answers with a refusal.
        App.Settings = App.Settings.With("""{ "adFill": [] }""");
        game.WaitUntil(() => OnScreen == MState.MAIN_MENU, "the main menu");
        game.Click("FreeCoins");
        Check(game, "Video Not Available", "the main menu without a video");
        // The storage pop-up, which a device without the permission shows, answers its back key with the same toast.
        var storage = MarshmallowPopUp.Build(Main.Canvas);
        // With its component disabled the pop-up is only a backdrop to measure against. The toast
        // is therefore raised by calling RefuseBackKey and not by pressing the key, and the node
        // is destroyed afterwards so that it cannot cover the clicks that follow.
        storage.Enabled = false;
        storage.Node.SetActive(true);
        Notices.RefuseBackKey();
        Check(game, Refused, "the storage pop-up");
        storage.Node.Destroy();

        game.Click("QUICKMATCH");
        game.Click("PLAY");
        // The connection is cut only once the grounds are open, so it is the click on the video
        // offer that meets the failure.
        App.Settings = App.Settings.With("""{ "reachable": false }""");
        game.Click("Watch RAJKOT");
        Check(game, "Please check your internet connection", "the grounds offline");
        Assert.True(_faults.Count == 0, string.Join("\n", _faults));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Before_between_and_after_the_innings_a_toast_covers_no_button() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        game.StartQuickMatch(new MatchPlan { PlayMode = ePlayMode.BAT_AND_BOWL });
        game.WaitUntil(() => GameManager.SharedInstance.isLoading, "the loading screen");
        Refuse(game, "the match's loading screen");
        game.WaitFor("LIVE FROM DELHI");
        Refuse(game, "the line-up");
        game.Click("NEXT");
        // The toss can go either way, so both outcomes are accepted here. Winning it leads to a
        // choice of card and losing it to a plain NEXT, after which either side's openers may come
        // up.
        game.WaitUntil(() => OnScreen is MState.TOSSWIN or MState.TOSSLOSE, "the toss");
        if (PopUpManager.m_IsPopUpActive)
        {
            game.Click("Close");
        }

        Refuse(game, "the toss");
        game.Click(OnScreen == MState.TOSSWIN ? "BATCard" : "NEXT");
        game.WaitUntil(() => OnScreen is MState.SELECT_BATSMAN or MState.SELECT_BOWLER, "the openers");
        Refuse(game, "the openers");
        match.ReachNextBall();
        // Counts legal balls as overs times six plus balls, so 2 overs and 5 balls make 17 and end
        // the loop. A delivery that does not count is simply followed by another. The eighteenth
        // is sent with Deliver, because it leads to the innings break and not to a next ball.
        while ((ScriptedMatch.Match.NoOfOversDone * 6) + ScriptedMatch.Match.goodBallCnt < 17)
        {
            match.Bowl(".");
        }

        match.Deliver(".");
        game.WaitUntil(() => OnScreen == MState.INNING_SUMMARY, "the innings break");
        Refuse(game, "the innings break");
        game.Click("NEXT");
        game.WaitUntil(() => OnScreen == MState.SELECT_BATSMAN, "the other side's openers");
        Refuse(game, "the other side's openers");
        game.Click("NEXT");
        game.WaitUntil(() => OnScreen == MState.SELECT_BOWLER, "the bowlers");
        Refuse(game, "the bowlers");
        match.Finish(eMatchResult.WIN);
        Refuse(game, "the result");
        game.Click("NEXT");
        game.WaitUntil(() => OnScreen == MState.MATCH_SUMMARY, "the summary");
        Refuse(game, "the summary");
        Assert.True(_faults.Count == 0, string.Join("\n", _faults));
        Assert.Empty(game.Errors);
    });

    /// <summary>Presses the back key on a screen that refuses it, and checks the toast that says so.</summary>
    private void Refuse(GameDriver game, string where)
    {
        game.Back();
        Check(game, Refused, where);
    }

    /// <summary>Waits for the toast to be fully shown, and notes what is wrong with it over what lies behind.</summary>
    private void Check(GameDriver game, string text, string where)
    {
        // The wait's condition stores the plate it accepted, and that same plate is measured
        // below. Opacity must be 1 because the colour sums leave it out, and the text must match
        // so that an earlier toast still on screen is not taken for this one.
        Plate? plate = null;
        game.WaitUntil(
            () => (plate = Stage.FindFirst<Toast>()?.Node.GetInChildren<Plate>()) is { Opacity: 1 }
                && plate.Node.GetInChildren<Label>()!.Text.Contains(text),
            $"\"{text}\" on {where}");
        var label = plate!.Node.GetInChildren<Label>()!;

        // Drawn over pure black and over pure white, the plate must still carry its text.
        foreach (var fill in (Color[])[plate.Style.Fill, plate.Style.FadeTo ?? plate.Style.Fill])
        {
            // Both ends of a fading fill are tried. A plate without FadeTo has its single fill
            // tried twice, so one faint text can be noted twice.
            foreach (var behind in (Color[])[Color.Black, Color.White])
            {
                // Blends the plate over the backdrop by the product of both alphas. A black fill
                // at 0.8 on an opaque plate over white gives a grey of 0.2, against which a white
                // label has a contrast of about 12.6.
                var seen = Color.Lerp(behind, fill * plate.Color, fill.A * plate.Color.A) with { A = 1 };
                // 4.5 to 1 is the minimum that WCAG level AA sets for text of normal size.
                if (Contrast(label.Color, seen) < 4.5)
                {
                    _faults.Add($"On {where} the text is faint over {(behind == Color.White ? "white" : "black")}.");
                }
            }
        }

        // A screen that slides in may pass under the toast; where it comes to rest is what counts.
        game.WaitUntil(() => !Buttons().Any(UiInspector.IsMoving), $"{where} to come to rest", seconds: 1);
        var area = UiInspector.AreaOf(plate);
        // An empty area would overlap nothing and let the check below pass unnoticed, so this
        // stops the test at once.
        Assert.False(area.IsEmpty, where);
        _faults.AddRange(Buttons()
            .Where(button => button.Area.Overlaps(area))
            .Select(button => $"On {where} the toast at {Show(area)} hides {button.Name} at {Show(button.Area)}."));

        // Queried afresh on each call: the wait sees the movement end, and the overlap test then
        // uses the resting places. Controls already covered by something else are left out.
        static IEnumerable<UiItem> Buttons() =>
            UiInspector.Visible().Where(item => item.IsControl && !UiInspector.IsCovered(item));

        static string Show(Rect area) => $"{area.X:0},{area.Y:0} to {area.MaxX:0},{area.MaxY:0}";
    }

    /// <summary>
    /// Gives the same result in either order of colours, from 1 for equal ones up to 1.05 / 0.05 =
    /// 21 for black and white. The added 0.05 also keeps black from causing a division by zero.
    /// </summary>
    private static double Contrast(Color one, Color other)
    {
        var (lighter, darker) = (Luminance(one), Luminance(other));
        return (Math.Max(lighter, darker) + 0.05) / (Math.Min(lighter, darker) + 0.05);

        static double Luminance(Color color) =>
            (0.2126 * Linear(color.R)) + (0.7152 * Linear(color.G)) + (0.0722 * Linear(color.B));

        // Undoes the sRGB curve, since luminance must be summed from linear light. A channel of
        // 0.5 becomes about 0.214, and values near zero take the straight segment.
        static double Linear(float channel) =>
            channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }
}
