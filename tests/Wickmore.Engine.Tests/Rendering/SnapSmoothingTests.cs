/*
 * Checks that a sudden change of pose is smoothed in the picture alone. The figure jumps once, and
 * the local function then steps the game, confirms the real pose, and measures inside the drawing
 * scope how far the drawn pose lags behind it.
 */
using Wickmore.Engine.Rendering;

namespace Wickmore.Engine.Tests.Rendering;

public class SnapSmoothingTests : EngineTest
{
    /// <summary>
    /// A jump of 1 m lags in both turn and place. One of 20 m lags in its turn alone, and with the
    /// condition off neither lags.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, true, true)]
    [InlineData(true, 20f, true, false)]
    [InlineData(false, 1f, false, false)]
    public void A_snap_is_drawn_over_several_frames_and_the_game_never_sees_it(bool isOn, float metres, bool turns, bool skips)
    {
        var figure = new Node("figure").Add(new SnapSmoothing { When = () => isOn, LongestStride = 0.5f }).Node;
        // This frame passes before the jump, so the component has already run with the old pose.
        GameLoop.Step();
        var actual = (figure.Position, figure.Rotation) = (Vector3.UnitX * metres, Rotations.Yaw(170f));

        Assert.Equal((turns, skips), LagsAfter(frames: 2));
        Assert.Equal((false, false), LagsAfter(frames: 10));

        (bool InTurn, bool InPlace) LagsAfter(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                GameLoop.Step();
            }

            Assert.Equal(actual, (figure.Position, figure.Rotation));
            // Until the scope is disposed, the figure's node holds the drawn pose, which is why
            // the real one is compared before this line.
            using var drawing = SnapSmoothing.BeginDrawing();
            return (Rotations.Angle(figure.Rotation, actual.Rotation) > 1f, MathF.Abs(figure.Position.X - metres) > 0.01f);
        }
    }
}
