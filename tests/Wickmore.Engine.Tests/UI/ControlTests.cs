/*
 * Drives buttons, toggles, a scrolling list and an immediate-mode button through the same pointer
 * reports that a player's mouse would cause, and counts what they call back. Coordinates start at
 * the middle of the canvas, and each mouse move takes a frame to be handled. Buttons made by
 * AddButton share one click counter, while Hud supplies the immediate-mode side with a callback of
 * its own.
 */
using Wickmore.Engine.UI;

namespace Wickmore.Engine.Tests.UI;

public class ControlTests : UiTest
{
    private int _clicks;

    /// <summary>
    /// The button is 100 wide and centred, so it reaches from -50 to 50: 49.5 is still on it and 80
    /// is not. Both a press and a release outside it cost the click.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(49.5f, 49.5f, 1)]
    [InlineData(0, 80, 0)]
    [InlineData(80, 0, 0)]
    public void A_click_must_begin_and_end_on_the_button(float downAt, float upAt, int clicks)
    {
        AddButton(Box(Canvas));
        Mouse(downAt, 0, down: true);
        Mouse(upAt, 0, down: false);
        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_button_that_is_disabled_covered_clipped_or_held_by_an_ad_takes_no_click()
    {
        // The frame reaches 10 to each side and the button 50, so the click at 30 lands on the
        // button but outside the frame, and clipping decides whether it counts.
        var frame = Box(Canvas, 20, 20);
        var button = AddButton(Box(frame));
        // Added after the button and as large as the canvas, the cover lies over it but lets
        // clicks through until told to block them.
        var cover = Box(Canvas, 1280, 720);
        Action<bool>[] obstacles =
            [on => button.Interactable = !on, on => cover.BlocksPointer = on, on => frame.Clips = on, on => App.Suspended = on];
        foreach (var obstruct in obstacles)
        {
            _clicks = 0;
            obstruct(true);
            Click(30, 0);
            Assert.Equal(0, _clicks);

            // Clicking again without the obstacle shows that it alone stopped the first click, and
            // leaves the controls ready for the next one.
            obstruct(false);
            Click(30, 0);
            Assert.Equal(1, _clicks);
        }
    }

    [Fact]
    public void A_group_reports_the_tab_going_off_then_the_one_going_on_and_repeats_for_the_lit_one()
    {
        var (group, heard) = (new ToggleGroup(), new List<string>());
        foreach (var x in (int[])[0, 200])
        {
            Box(Canvas).At(x, 0).Node.Add(new Toggle { Group = group, OnValueChanged = on => heard.Add($"{x} {on}") });
        }

        // Lights the first tab without a report, so the list begins with the first real click.
        group.Toggles[0].SetSilently(true);
        Click(200, 0);
        Click(200, 0);
        Assert.Equal(["0 False", "200 True", "200 True"], heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_without_clicking_a_row()
    {
        var view = Box(Canvas, 100, 200);
        var content = Box(view).Dock(Edge.Top);
        content.Node.Add(new StackLayout { Vertical = true, FitsContent = true });
        for (var row = 0; row < 10; row++)
        {
            AddButton(Box(content));
        }

        var list = view.Node.Add(new ScrollView { Content = content });
        GameLoop.Step();
        Mouse(0, -60, down: true);
        Mouse(0, 40, down: true);
        // Ten rows of 40 make 400 in a view of 200, which leaves 200 to scroll. A drag of 100 is
        // half of that.
        Assert.Equal(0.5f, list.Progress, 0.01f);

        Mouse(0, 40, down: false);
        // The list glides on after the release and must stop at its end. The press and release
        // over rows must not have counted as a click.
        GameLoop.Step(60);
        Assert.Equal((1, 0), (list.Progress, _clicks));

        Pointer.ReportWheel(5);
        GameLoop.Step(60);
        Assert.Equal(0, list.Progress);
    }

    [Fact]
    public void An_immediate_button_clicks_once_in_its_scaled_group()
    {
        new Node("Hud").Add(new Hud(() => _clicks++));
        // Measured from the top left corner, this is the point (219, 119), just inside the group's
        // scaled area; the next click, at 221, is just outside it.
        Click(-640 + 219, 360 - 119);
        Click(-640 + 221, 360 - 119);
        Assert.Equal(1, _clicks);
        // A scale of 2 turns the group at (100, 50) with size 10 into (200, 100) with size 20. The
        // button asks for 40 by 40 units but is clipped to that.
        Assert.Equal(new Rect(200, 100, 20, 20), Assert.Single(UiInspector.Visible()).Area);
    }

    [Fact]
    public void A_still_interface_runs_and_draws_without_allocating()
    {
        var row = Box(Canvas);
        row.Node.Add(new StackLayout());
        AddButton(Box(row)).Node.AddWidget("Caption", new Label { Text = "Play <b>on</b>" }).Stretched();
        new Node("Hud").Add(new Hud(() => { }));
        var list = new DrawList();
        // The first run fills caches and grows buffers, so the second measures the steady state.
        // The check on indices afterwards shows that something was really drawn.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEqual(0, list.Indices.Length);

        void Run()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                GameLoop.Step();
                UiSystem.Draw(list, pixelScale: 1.5f);
            }
        }
    }

    private Button AddButton(Widget face) => face.Node.Add(new Button { OnClick = () => _clicks++ });

    private sealed class Hud(Action onClick) : Component
    {
        /// <summary>
        /// Runs for each GUI event of a frame, yet Button must return true for one of them per
        /// click.
        /// </summary>
        protected override void OnGuiEvent()
        {
            ImmediateGui.Scale = new Vector2(2);
            ImmediateGui.BeginGroup(new Rect(100, 50, 10, 10));
            if (ImmediateGui.Button(new Rect(0, 0, 40, 40), "", style: null))
            {
                onClick();
            }

            ImmediateGui.EndGroup();
        }
    }
}
