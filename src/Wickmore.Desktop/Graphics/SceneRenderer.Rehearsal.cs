namespace Wickmore.Desktop.Graphics;

/// <summary>
/// The rehearsal. Meshes, textures and shaders are all made on first use, which would stall the match whenever something
/// new came into view, so everything in a scene is used once while the loading screen is still the last picture shown.
/// </summary>
internal sealed partial class SceneRenderer
{
    private void Rehearse()
    {
        List<Renderer> cast = Stage.FindAll<Renderer>(includeInactive: true);
        Material[] materials =
            [.. cast.SelectMany(renderer => renderer.Materials).Append(Lighting.Sky).OfType<Material>().Distinct()];
        pipeline.PaintAhead(materials.Select(material => material.Texture));
        foreach (MeshRenderer renderer in cast.OfType<MeshRenderer>())
        {
            renderer.Mesh.Prepare();
            renderer.FarMesh?.Prepare();
        }

        // A driver finishes a shader only when something is drawn with it. One triangle will do, and is cleared away.
        Clear();
        Place(Matrix4x4.Identity);
        foreach (Material material in materials)
        {
            DrawOneTriangle(material, material.Shading);
        }

        DrawOneTriangle(_shade, Shading.Unlit);
        Housekeeping.ReturnUnusedMemory();
    }

    private void DrawOneTriangle(Material material, Shading shading)
    {
        pipeline.Use(material, shading);
        _meshes.Get(Blob).Draw(slot: 0, triangleLimit: 1);
    }
}
