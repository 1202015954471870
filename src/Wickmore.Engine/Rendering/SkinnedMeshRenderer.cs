namespace Wickmore.Engine.Rendering;

/// <summary>Supplies the pose of a skeleton; it is asked only for figures that are drawn.</summary>
public interface ISkinPose
{
    /// <summary>
    /// For each bone, the matrix that takes a vertex of the unposed mesh to its place in the renderer's node's space.
    /// </summary>
    ReadOnlySpan<Matrix4x4> SkinMatrices();
}

/// <summary>Draws a mesh bent by a skeleton.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public required ISkinPose Pose { get; set; }

    /// <summary>Room for every pose, a dive or a raised bat included, about the node.</summary>
    public Bounds Reach { get; set; } = new(Vector3.UnitY * 1.4f, new Vector3(2.2f, 1.8f, 2.2f));

    /// <summary>The height in metres by which the figure's size in the picture is judged.</summary>
    public float Height { get; set; } = 1.85f;

    public override Bounds LocalBounds => Reach;
}
