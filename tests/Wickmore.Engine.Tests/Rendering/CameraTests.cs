/*
 * Checks a camera's conversions against each other: world to screen, screen back to world, screen
 * to ray, and the view-projection matrix that drawing and culling use. Each test hangs a camera on
 * a fresh node and compares two routes to the same answer, so a change to one route alone shows up
 * as a mismatch.
 */
using Wickmore.Engine.Rendering;

namespace Wickmore.Engine.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void LookingAlongZ_PlusXIsOnTheRightAndPlusYAbove()
    {
        var camera = new Node("Camera").Add(new Camera());
        var point = new Vector3(1f, 2f, 10f);

        Vector3 onScreen = camera.WorldToScreen(point);
        Vector4 drawn = Vector4.Transform(point, camera.ViewProjection);

        Assert.True(onScreen.X > Screen.Width / 2f && onScreen.Y > Screen.Height / 2f);
        // Dividing by W gives -1 to 1 across the picture, and this maps it to pixels: -1 to 0, 0
        // to the middle and 1 to the full width.
        Assert.Equal(onScreen.X, (drawn.X / drawn.W + 1f) / 2f * Screen.Width, 0.01f);
        Assert.Equal(onScreen.Y, (drawn.Y / drawn.W + 1f) / 2f * Screen.Height, 0.01f);
    }

    [Theory]
    [InlineData(4f, 0f)]
    [InlineData(60f, 0f)]
    [InlineData(60f, 30f)]
    public void APointComesBackFromTheScreen_AndLiesOnItsRay(float lens, float orthographicSize)
    {
        var node = new Node("Camera") { Position = new Vector3(5f, 19f, -80f) };
        node.LookAt(Vector3.Zero);
        var camera = node.Add(
            new Camera { FieldOfView = lens, OrthographicSize = orthographicSize, Viewport = new(0.1f, 0.2f, 0.5f, 0.6f) });
        // The point lies off the camera's axis and the viewport is off centre, so an error in
        // either offset cannot cancel out.
        var point = new Vector3(-0.6f, 0.05f, 7f);

        Vector3 onScreen = camera.WorldToScreen(point);
        (Vector3 origin, Vector3 direction) = camera.ScreenToRay(onScreen.AsVector2());

        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(onScreen)) < 1e-3f);
        // For a direction of unit length, the length of this cross product is the distance from
        // the point to the ray's line.
        Assert.True(Vector3.Cross(point - origin, direction).Length() < 1e-2f);
    }

    /// <summary>
    /// At the same depth a box centred at x = 21 still counts and one at 25 does not. The last row
    /// puts the box behind the camera, which looks along +Z.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, true)]
    [InlineData(21f, 20f, true)]
    [InlineData(25f, 20f, false)]
    [InlineData(0f, -20f, false)]
    public void Only_what_reaches_into_the_picture_is_kept(float x, float z, bool seen)
    {
        var frustum = new Frustum(new Node("Camera").Add(new Camera()).ViewProjection);

        Assert.Equal(seen, frustum.Touches(new Bounds(new Vector3(x, 0f, z), Vector3.One)));
    }
}
