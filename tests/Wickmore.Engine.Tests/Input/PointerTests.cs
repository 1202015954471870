/*
 * Reports a press, a release and a move before any frame runs, and checks how the frames share
 * them out.
 */
namespace Wickmore.Engine.Tests.Input;

public class PointerTests : EngineTest
{
    [Fact]
    public void A_click_shorter_than_a_frame_is_not_lost_and_a_bare_move_raises_no_event()
    {
        List<string> diary = [];
        new Node("gui").Add(new Recorder(diary));
        Pointer.Report(new(5, 5), down: true);
        Pointer.Report(new(5, 5), down: false);
        Pointer.Report(new(90, 90), down: false);

        // Press and release take a frame each, so after two frames the move to (90, 90) is still
        // waiting.
        GameLoop.Step(2);
        Assert.Equal((true, new Vector2(5, 5)), (Pointer.Released, Pointer.Position));
        GameLoop.Step();

        Assert.Equal(new Vector2(90, 90), Pointer.Position);
        Assert.Equal(
            ["Layout", "Press", "Repaint", "Layout", "Release", "Repaint", "Layout", "Repaint"],
            diary.Where(moment => char.IsUpper(moment[0])));
    }
}
