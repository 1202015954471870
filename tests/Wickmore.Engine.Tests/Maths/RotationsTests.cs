/*
 * Checks Euler angles in degrees against a known forward vector, and that they can be read back.
 */
namespace Wickmore.Engine.Tests;

public class RotationsTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 40, 0, 0, -1, 0)]
    [InlineData(330, 180, 25, 0, 0.5f, -0.866f)]
    public void Angles_point_the_documented_way_and_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        // Pitch 90 points straight down, and 330 points 30 degrees up, since sin 30 = 0.5. Roll
        // leaves forward unchanged, so only the read-back tests it.
        var rotation = Rotations.Euler(pitch, yaw, roll);
        var forward = new Vector3(x, y, z);

        Assert.Equal(0f, Vector3.Distance(forward, rotation * Vector3.UnitZ), 1e-3f);
        Assert.Equal(0f, Vector3.Distance(forward, Rotations.Look(forward) * Vector3.UnitZ), 1e-3f);
        Assert.Equal(0f, Vector3.Distance(new(pitch, yaw, roll), Rotations.ToEuler(rotation)), 1e-2f);
    }
}
