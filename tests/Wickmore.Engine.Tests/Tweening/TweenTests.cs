/*
 * Checks that starting one tween on a node stops another that is under way, and that tweens run on
 * unscaled time. Both write to the same variable, so a tween that was not stopped would show in
 * its value.
 */
using Wickmore.Engine.Tweening;

namespace Wickmore.Engine.Tests.Tweening;

public class TweenTests : EngineTest
{
    [Fact]
    public void A_way_in_cuts_short_the_way_out_and_finishes_once_while_the_game_is_paused()
    {
        var (shown, finished, panel) = (0f, 0, new Node("Panel"));
        var wayIn = panel.Add(new Tween { Id = "In", Apply = t => shown = t, OnComplete = () => finished++ });
        panel.Add(new Tween { Id = "Out", Duration = 1, Apply = t => shown = 1 - t });
        Time.Scale = 0;
        Tween.RestartAll("Out");
        GameLoop.Step(5);
        // Five frames are a sixth of a second, so the one-second way out has begun but is far from
        // done.
        Assert.InRange(shown, 0.1f, 0.9f);

        wayIn.RestartById("In");
        // Restarting applies the start value at once, before any frame runs.
        Assert.Equal(0, shown);
        GameLoop.Step(45);
        Assert.Equal((1, 1), (shown, finished));
    }
}
