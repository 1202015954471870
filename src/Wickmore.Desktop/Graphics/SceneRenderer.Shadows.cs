/*
 * Draws the shadows on the ground, after decals and before transparent surfaces. DrawCastShadows
 * draws the casters that Collect gathered once more, flattened by the matrix from Squash, for the
 * sun or for each floodlight. DrawShadows then adds a soft disc for each BlobShadow the camera can
 * see. Both share the _shade material and set its tint just before use.
 */
using Silk.NET.OpenGL;
using static Wickmore.Desktop.Graphics.OpenGl;

namespace Wickmore.Desktop.Graphics;

/// <summary>
/// Shadows. The field is flat, so a caster is simply drawn again, squashed onto it along the light: exact, sharp through
/// the longest lens, and cheap. The stencil keeps overlapping triangles from darkening the grass twice.
/// </summary>
internal sealed partial class SceneRenderer
{
    private const float ShadowHeight = 0.004f;
    private const float FlattestLight = 0.35f;
    private const float DetailedShadowPixels = 240f;
    private const float FloodlitShadowPixels = 45f;
    private const float SunShadowOpacity = 0.44f;
    private const float FloodlitShadowOpacity = 0.17f;
    private const int FloodlightTowers = 4;

    private static readonly Color ShadowColor = new(0.01f, 0.04f, 0.12f);
    /// <summary>
    /// The rings run from the rim, fully transparent, to the centre at full strength, which gives
    /// the disc its soft edge.
    /// </summary>
    private static readonly (float Radius, float Alpha)[] BlobRings = [(1f, 0f), (0.75f, 0.45f), (0.45f, 0.9f), (0f, 1f)];

    private static readonly Mesh Blob = new("Blob", mesh => mesh.Grid(16, BlobRings.Length - 1, (side, ring) =>
    {
        (float radius, float alpha) = BlobRings[ring];
        (float x, float z) = MathF.SinCos(side * MathF.Tau / 16f);
        mesh.Color = Color.White.WithAlpha(alpha);
        mesh.Add(new Vector3(x, 0f, z) * radius);
    }));

    private readonly List<Placement> _casters = [];
    /// <summary>
    /// Flattening makes the determinant zero, so Place cannot tell from it which way the triangles
    /// face. Drawing both sides avoids the question.
    /// </summary>
    private readonly Material _shade = new("Shadow") { Shading = Shading.Shadow, Blending = Blending.Decal, DoubleSided = true };

    private void DrawShadows()
    {
        // A scene without a sun still casts shadows, along PlainDaylight.
        if (Lighting.Sun?.CastsShadows ?? true)
        {
            DrawCastShadows();
        }

        for (int i = 0; i < Renderer.Live.Count; i++)
        {
            if (Renderer.Live[i] is BlobShadow blob && _camera.Layers.Contains(blob.Node.Layer))
            {
                _shade.Tint = ShadowColor.WithAlpha(blob.Opacity);
                Place(Matrix4x4.CreateScale(blob.Radius) with { Translation = blob.Node.Position.WithY(ShadowHeight) });
                pipeline.Use(_shade, Shading.Unlit);
                TrianglesDrawn += _meshes.Get(Blob).DrawWhole();
            }
        }
    }

    private void DrawCastShadows()
    {
        int lights = Lighting.Floodlit ? FloodlightTowers : 1;
        _shade.Tint = ShadowColor.WithAlpha(Lighting.Floodlit ? FloodlitShadowOpacity : SunShadowOpacity);
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        for (int light = 0; light < lights; light++)
        {
            Matrix4x4 squash = Squash(Rotations.Yaw(light * 360f / lights) * SunDirection);
            // Every light has its own stencil number, and a pixel is drawn only where that number
            // isn't yet written. The first light writes 1, the second still passes there and
            // writes 2, so shadows of different lights add up while one light darkens a pixel just
            // once.
            Gl.StencilFunc(StencilFunction.Notequal, light + 1, uint.MaxValue);
            foreach (Placement caster in _casters)
            {
                // Small casters get a shadow from the first light only. The frustum test takes the
                // flattened bounds, because a shadow can be in view when its caster is not.
                if ((light == 0 || caster.Pixels > FloodlitShadowPixels) && _frustum.Touches(caster.Bounds.Transformed(squash)))
                {
                    // At quality level 0 a caster needs more than 240 pixels for its detailed mesh
                    // in sunlight, and more than 960 under four floodlights. Level 1 halves both.
                    bool detailed = caster.Pixels * (1 + Quality.Level) > DetailedShadowPixels * lights;
                    Mesh mesh = detailed ? caster.Mesh : caster.Renderer.FarMesh ?? caster.Mesh;
                    Place(caster.World * squash);
                    pipeline.Use(_shade, Shading.Shadow);
                    TrianglesDrawn += _meshes.Get(caster.Renderer, mesh).DrawWhole();
                }
            }
        }

        Gl.Disable(EnableCap.StencilTest);
    }

    private static Matrix4x4 Squash(Vector3 light)
    {
        // A light of (0.6, -0.8, 0) gives a reach of 0.75 along X, so a point 2 high lands 1.5 to
        // the side. The lower limit on the divisor stops a light near the horizon from stretching
        // shadows without end.
        Vector3 reach = light.Flat() / MathF.Max(-light.Y, FlattestLight);
        return Matrix4x4.Identity with { M21 = reach.X, M22 = 0f, M23 = reach.Z, M42 = ShadowHeight };
    }
}
