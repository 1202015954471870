namespace Wickmore.Engine.Rendering;

/// <summary>Draws a mesh where its node is.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>A simpler mesh with the same slots, for when the thing is small in the picture, and for its shadow.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>
    /// The height in logical pixels below which <see cref="FarMesh"/> is drawn. Lenses are long, so distance won't do.
    /// </summary>
    public float FarBelowPixels { get; set; } = 110f;

    /// <summary>The mesh is swollen so as never to be smaller than this many logical pixels across.</summary>
    public float MinPixels { get; set; }

    /// <summary>Whether the light throws the mesh's outline on the ground. It does so even with no material.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>Whether the mesh is turned to face whichever camera draws it, as <see cref="Mesh.Quad"/> faces -z.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>The box, in the node's space, that the mesh stays within.</summary>
    public virtual Bounds LocalBounds => Mesh.Data.Bounds;
}
