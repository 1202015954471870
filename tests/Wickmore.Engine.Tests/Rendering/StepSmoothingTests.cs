/*
 * Checks that a body moved by physics steps is drawn at an even pace, and that its real position
 * returns once drawing ends. Mover advances the ball in the physics step, and the test reads the
 * node inside and outside the drawing scope.
 */
using Wickmore.Engine.Rendering;

namespace Wickmore.Engine.Tests.Rendering;

public class StepSmoothingTests : EngineTest
{
    private const float Speed = 30f;

    [Fact]
    public void A_steady_mover_is_drawn_the_same_way_on_in_every_frame_and_put_back_exactly()
    {
        var ball = new Node("ball").Add<Mover>().Node;
        ball.Add<StepSmoothing>();
        for (var frame = 1; frame <= 12; frame++)
        {
            GameLoop.Step();
            var actual = ball.Position;
            using (StepSmoothing.BeginDrawing())
            {
                // The drawn place runs one physics step behind. Frame n is drawn at 30 * (n / 30 -
                // 0.02) = n - 0.6, so at 0.4, then 1.4, although the ball itself moves 0.6 per
                // step.
                Assert.Equal(Speed * (frame * Time.UnscaledDelta - Time.PhysicsStep), ball.Position.Z, 1e-3f);
            }

            Assert.Equal(actual, ball.Position);
        }
    }

    private sealed class Mover : Component
    {
        protected override void OnPhysicsStep() => Node.Position += Vector3.UnitZ * Speed * Time.Delta;
    }
}
