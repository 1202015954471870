/*
 * Bowls a grid of lengths, lines and styles at the striker and checks which strokes meet the ball
 * and when. Each ball goes through RunIn, a wait for a point on its path, in many cases a Swipe,
 * and then NextBall. One Nets serves a whole test, so state left by one ball would carry into the
 * following ones.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Sim;
using static Wickmore.Game.Sim.BATSMAN_STATES;
using static Wickmore.Game.Tests.Sim.Nets;

namespace Wickmore.Game.Tests.Sim;

/// <summary>Every kind of ball, faced with the mouse. Each is also played to its end, or the next could not be bowled.</summary>
public sealed class DeliverySweepTests
{
    private static readonly float[] Lengths = [7.8f, 7.3f, 6.8f, 6.2f, 5.6f, 4.5f];
    private static readonly (float Line, BATSMAN_STATES Stroke)[] FittingStrokes =
        [(-0.75f, SQUARE_CUT), (0f, OFF_DRIVE), (0.6f, HOOK)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fitting_stroke_connects_in_a_wide_window_and_misses_after_it(bool newContactMode) => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        // Listing every difficulty as ignored turns the new contact mode off throughout, and an
        // empty list leaves it on throughout.
        GameManager.SharedInstance.listIgnoredDiffForNewBatCollision = newContactMode ? [] : Enum.GetNames<eDifficulty>();
        // The fixed seed gives both modes the same series of balls, so their results can be
        // compared and a failure can be repeated.
        var dice = new RandomSource(1);
        foreach (var (length, (line, drive)) in Lengths.SelectMany(length => FittingStrokes.Select(fit => (length, fit))))
        {
            // A drive does not fit a ball shorter than 5, so the straight one at 4.5 is hooked.
            BATSMAN_STATES stroke = drive == OFF_DRIVE && length < 5f ? HOOK : drive;
            // Drawn once for each length and line, so the three swipe moments face the same ball.
            var (meter, spin) = (dice.Range(0.15f, 1f), dice.Range(-2, 3));
            var (style, leftHanded) = ((eBowlingStyle)dice.Range(0, 3), dice.Value < 0.5f);

            // Before it pitches the ball takes over half a second between the first two of these.
            foreach (var (swipeAt, connects) in new[] { (0f, true), (4.5f, true), (9.2f, false) })
            {
                nets.RunIn(line, length, meter, spin, style, leftHanded);
                // Contact also ends the wait, since a ball that has struck him may never pass the
                // point.
                nets.Game.WaitUntil(() => HasBallPassed(swipeAt) || Ball.isHitToBody || Ball.isHitToBat, "the moment");
                nets.Swipe(stroke);
                // An early swipe needs time for the ball to arrive, while a late one is settled
                // soon.
                nets.Game.Wait(connects ? 2.2f : 0.6f);
                Assert.True(Ball.isHitToBatExecuted == connects, $"{stroke} at {swipeAt} to ({line}, {length}), spin {spin}");
                nets.NextBall();
            }
        }
    });

    [Fact]
    public void A_straight_ball_left_alone_bowls_him_and_the_wrong_stroke_misses() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        foreach (var (index, length) in Lengths[..4].Index())
        {
            foreach (var style in Enum.GetValues<eBowlingStyle>())
            {
                // Alternates the hand over lengths and styles, so both hands are covered without
                // doubling the balls.
                bool leftHanded = (index + (int)style) % 2 == 0;
                nets.RunIn(line: 0f, length, meter: 0.6f, style: style, leftHanded: leftHanded);
                nets.UntilBallPasses(5f);
                nets.UntilDead();
                Assert.True(Striker.BatsmanObject!.outStatus == "Bowled out", $"{length} from {style}");
                nets.NextBall();
            }

            nets.RunIn(line: -0.8f, length);
            nets.UntilBallPasses(3f);
            nets.Swipe(LEG_GLANCE);
            // Waits until the swing has reached its moment of contact; checked sooner, a miss
            // would prove nothing.
            nets.Game.WaitUntil(() => Ball.isHitToBatEventCalled, "the swing");
            Assert.False(Ball.isHitToBat);
            nets.NextBall();
        }
    });
}
