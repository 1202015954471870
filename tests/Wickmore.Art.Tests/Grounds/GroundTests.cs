/*
 * Builds each named ground plan in a freshly reset engine and measures the resulting meshes in
 * world space against limits on triangles, height and distance from the centre.
 */
using Wickmore.Art.Grounds;
using Wickmore.Engine.Rendering;

namespace Wickmore.Art.Tests.Grounds;

public sealed class GroundTests
{
    private const int TriangleBudget = 40_000;
    private const float CameraReach = 91f;
    private const float AboveTheSightScreens = 9.5f;

    public static TheoryData<string> Names => [.. GroundPlans.All.Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AGroundIsSound_CheapToDraw_AndKeepsOutOfTheCamerasWay(string name)
    {
        GameLoop.Reset();
        GroundPlan plan = GroundPlans.Named(name);
        // Parts that turn to face the camera are left out of the measurements.
        List<MeshRenderer> scenery = new Ground(plan).Root.GetAllInChildren<MeshRenderer>().FindAll(part => !part.FacesCamera);
        Vector3[] corners =
            [.. scenery.SelectMany(part => part.Mesh.Data.Vertices.Select(vertex => part.Node.ToWorld(vertex.Position)))];
        // Adding Bowl.Bays keeps a negative first bay positive: -2 becomes Bays - 2 after the
        // remainder, where C# would otherwise give -2. Two stands sharing a bay then show as
        // duplicates.
        var bays = plan.Stands.SelectMany(stand => Enumerable.Range(stand.FirstBay + Bowl.Bays, stand.Bays));

        Assert.Distinct(bays.Select(bay => bay % Bowl.Bays));
        Assert.InRange(scenery.Sum(part => part.Mesh.Data.TriangleCount), 1, TriangleBudget);
        Assert.DoesNotContain(scenery.SelectMany(part => part.Mesh.Data.Vertices), vertex =>
            !float.IsFinite((vertex.Position + vertex.Normal).Length()));
        Assert.DoesNotContain(corners, corner => corner.Y > 0.01f && corner.Flat().Length() < Measurements.RopeRadius);
        // Tall scenery must stand outside CameraReach; lower parts may come as near as the rope.
        Assert.DoesNotContain(corners, corner => corner.Y > AboveTheSightScreens && corner.Flat().Length() < CameraReach);
    }
}
