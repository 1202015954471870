/*
 * Checks the geometry that the mesh builder makes, how bones move it, and two components that
 * draw: a mesh renderer without a window and a trail. The solids are named in a table so that one
 * theory covers them all. The component tests step the game loop and look at what is left in the
 * renderer's and the trail's lists.
 */
using Wickmore.Engine.Rendering;

namespace Wickmore.Engine.Tests.Rendering;

public sealed class MeshTests : EngineTest
{
    /// <summary>
    /// The solids are centred on the origin, which the outward test relies on: there a vertex's own
    /// position points away from the middle.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = mesh => mesh.Box(Vector3.Zero, new Vector3(1f, 2f, 3f)),
        ["ellipsoid"] = mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(1f, 2f, 1f)),
        ["lathe"] = mesh => mesh.Lathe(Vector3.Zero, [new(0f, -1f), new(1f, 0f), new(0f, 1f)]),
        ["tube"] = mesh => mesh.Tube(-Vector3.One, Vector3.One, 0.5f, 0.3f, capped: true),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsFaceOutward_EvenWhenMirrored(string solid)
    {
        // A scale of -1 in X turns the winding of a triangle round, so the builder has to make up
        // for it or the mirrored solid would show its inside.
        foreach (float mirror in (float[])[1f, -1f])
        {
            var builder = new MeshBuilder { Transform = Matrix4x4.CreateScale(mirror, 1f, 1f) };
            Solids[solid](builder);
            MeshData mesh = builder.Finish();

            Assert.All(mesh.Vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0f));
            Assert.All(mesh.Slots[0].Chunk(3), corners =>
            {
                Vector3[] at = Array.ConvertAll(corners, index => mesh.Vertices[index].Position);
                // The cross product of two edges is the face's normal by its winding. The small
                // negative limit lets through triangles without area, whose product is zero.
                Assert.True(Vector3.Dot(Vector3.Cross(at[1] - at[0], at[2] - at[0]), at[0]) > -1e-5f);
            });
        }
    }

    [Fact]
    public void A_vertex_follows_its_bones_by_their_weights()
    {
        // Bones 1 and 2 take a quarter each and bone 0 the remaining half, so moves of 4 along X,
        // Y and Z add up to (2, 1, 1).
        var builder = new MeshBuilder { Bones = new BoneWeights(0, 1, 0.25f, 2, 0.25f) };
        builder.Add(Vector3.Zero);
        Vector3[] boneMoves = [new(4, 0, 0), new(0, 4, 0), new(0, 0, 4)];
        var posed = new Vertex[1];

        builder.Finish().Skin(Array.ConvertAll(boneMoves, Matrix4x4.CreateTranslation), posed);

        Assert.Equal(new Vector3(2f, 1f, 1f), posed[0].Position);
    }

    [Fact]
    public void A_game_without_a_window_builds_no_mesh()
    {
        // The mesh's build callback fails the test if it is ever called, while the renderer itself
        // must still be listed as live.
        new Node("Stand").Add(new MeshRenderer { Mesh = new Mesh("Stand", _ => Assert.Fail("The mesh was built.")) });

        GameLoop.Step(3);

        Assert.Single(Renderer.Live);
    }

    [Fact]
    public void ATrailFollowsItsNode_ThenDiesAway()
    {
        // The lifetime is long enough that the cap on points, and not their age, limits the trail
        // during the loop. The newest point stands last.
        var trail = new Node("Ball").Add(new TrailRenderer { Lifetime = 10f });
        for (int frame = 0; frame < 2 * TrailRenderer.MaxPoints; frame++)
        {
            trail.Node.Position += Vector3.UnitZ;
            GameLoop.Step();
        }

        Assert.Equal(TrailRenderer.MaxPoints, trail.Points.Count);
        Assert.Equal(trail.Node.Position, trail.Points[^1].Position);

        trail.Emitting = false;
        // Eleven seconds of frames outlast the ten-second lifetime, so even the point laid last
        // has run out.
        GameLoop.Step(11 * Time.FramesPerSecond);
        Assert.Empty(trail.Points);
    }
}
