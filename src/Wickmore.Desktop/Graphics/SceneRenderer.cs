/*
 * Renders the live scene for one camera into the framebuffer that is bound. Draw keeps the camera
 * and its frustum in fields, which the other steps read, then sets the shared shader values,
 * rehearses a new scene once, clears, and collects the visible mesh slots into a sorted list.
 * DrawSurfaces walks that list by ranges of blending, with the sky, shadows and trails fitted in
 * between. BeginDrawing belongs before the cameras of a picture, since it zeroes the triangle
 * count and has figures posed afresh.
 */
using Silk.NET.OpenGL;
using static Wickmore.Desktop.Graphics.OpenGl;

namespace Wickmore.Desktop.Graphics;

/// <summary>Draws what one camera sees: solid things near to far, the sky, paint and shadows on the ground, then glass.</summary>
internal sealed partial class SceneRenderer(Pipeline pipeline)
{
    // Our projections give depths from 0 to 1, OpenGL wants -1 to 1. With clockwise fronts, that is all it takes to show
    // the left-handed world.
    private static readonly Matrix4x4 ToOpenGlDepth =
        Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);
    private static readonly Vector3 PlainDaylight = Vector3.Normalize(new Vector3(0.45f, -0.8f, 0.4f));
    private static readonly Color PlainSunColor = new(0.62f, 0.59f, 0.52f);
    /// <summary>
    /// Heights above the horizon in degrees, packed closest just above it and wider apart towards
    /// the zenith.
    /// </summary>
    private static readonly float[] SkyRings = [-20f, 0f, 2f, 5f, 9f, 14f, 20f, 27f, 35f, 45f, 60f, 75f, 90f];

    /// <summary>
    /// The 24 sides of 15 degrees make a full turn. The second texture coordinate is 0 at the
    /// horizon, 1 at 45 degrees and 2 overhead, and falls below 0 under the horizon.
    /// </summary>
    private static readonly Mesh SkyDome = new("Sky", mesh => mesh.Grid(24, SkyRings.Length - 1, (side, ring) =>
        mesh.Add(
            Rotations.Euler(-SkyRings[ring], side * 15f, 0f) * Vector3.UnitZ, new Vector2(side / 24f, SkyRings[ring] / 45f))));

    private readonly MeshStore _meshes = new();
    private readonly List<Surface> _surfaces = [];
    private Camera _camera = null!;
    private Frustum _frustum;
    private bool _isRehearsed;

    public int TrianglesDrawn { get; private set; }

    /// <summary>
    /// This is the way the light travels, so the shaders get it negated as _ToSun.
    /// </summary>
    private static Vector3 SunDirection => Lighting.Sun?.Node.Forward ?? PlainDaylight;

    public void BeginDrawing()
    {
        TrianglesDrawn = 0;
        _meshes.BeginDrawing();
    }

    /// <summary>
    /// Clearing the flag along with the caches makes the next Draw rehearse again, so the new
    /// scene's meshes and textures are not made in the middle of play.
    /// </summary>
    public void ForgetScene()
    {
        _meshes.Empty();
        pipeline.ForgetTextures();
        _isRehearsed = false;
    }

    /// <summary>
    /// With a replacement shading only the solid surfaces are drawn, all with that shading, and the
    /// sky, decals, shadows, glass and trails are left out.
    /// </summary>
    public void Draw(Camera camera, Shading? replacement)
    {
        _camera = camera;
        _frustum = new Frustum(camera.ViewProjection);
        // This goes before the rehearsal, whose draws would otherwise pick shader variants by
        // stale keywords.
        SetCameraAndLight();
        if (!_isRehearsed)
        {
            Rehearse();
            _isRehearsed = true;
        }

        // The rehearsal leaves triangles in the target, so it is cleared again even if Rehearse
        // has just done so.
        Clear();
        Collect();
        DrawSurfaces(Blending.Opaque, Blending.Cutout, replacement);
        if (replacement is null)
        {
            DrawSky();
            DrawSurfaces(Blending.Decal, Blending.Decal);
            DrawShadows();
            DrawSurfaces(Blending.Transparent, Blending.Additive);
            DrawTrails();
        }

        // A decal or shadow may have been the last thing drawn, and its depth offset would carry
        // over into later drawing.
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Clear()
    {
        Color background = _camera.Background ?? Color.Clear;
        // OpenGL skips the depth buffer in a clear while depth writing is off, which is how a
        // blended material leaves it.
        Gl.DepthMask(true);
        Gl.ClearColor(background.R, background.G, background.B, background.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.FrontFace(FrontFaceDirection.CW);
        // The negative offset draws decals slightly towards the viewer, so they win against the
        // ground they lie on. It acts only while Use has PolygonOffsetFill enabled.
        Gl.PolygonOffset(-1f, -4f);

        // An effect finds each pixel's distance in its alpha, which see-through things must then leave alone.
        bool distanceInAlpha = _camera.Effect is not null;
        pipeline.Draw.SetKeyword("DISTANCE_IN_ALPHA", distanceInAlpha);
        // Colours are premultiplied, so the source is added whole: with an alpha of 0.25 the
        // result is the source plus 0.75 of what was there. For an effect, the alpha factors of
        // zero and one keep the stored distance as it is.
        Gl.BlendFuncSeparate(
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha,
            distanceInAlpha ? BlendingFactor.Zero : BlendingFactor.One,
            distanceInAlpha ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    private void SetCameraAndLight()
    {
        ShaderValues values = pipeline.Draw;
        // The depth conversion comes after the projection and turns z into 2z - w, so a depth of
        // 0.5 ends up at 0.
        values.Set("_ViewProjection", _camera.ViewProjection * ToOpenGlDepth);
        values.Set("_Eye", _camera.Node.Position.AsVector4());
        values.Set("_ToSun", -SunDirection.AsVector4());
        values.Set("_SunColor", Lighting.Sun is { } sun ? sun.Color.Shaded(sun.Intensity) : PlainSunColor);
        values.Set("_AmbientSky", Lighting.AmbientSky);
        values.Set("_AmbientEquator", Lighting.AmbientEquator);
        values.Set("_AmbientGround", Lighting.AmbientGround);
        values.Set("_Haze", Lighting.Sky?.Values.GetVector("_HorizonColor") ?? Vector4.Zero);
        values.SetKeyword("ANISOTROPIC", GpuTexture.IsAnisotropic);
        values.SetKeyword("RICH", Quality.RichShaders);
    }

    private void Collect()
    {
        _surfaces.Clear();
        _casters.Clear();
        for (int i = 0; i < Renderer.Live.Count; i++)
        {
            if (Renderer.Live[i] is MeshRenderer renderer && _camera.Layers.Contains(renderer.Node.Layer))
            {
                Collect(new Placement(renderer, _camera));
            }
        }

        // Ranks compare by blending, then by the material's order, then by depth. An explicit
        // order therefore outweighs distance within the same blending.
        _surfaces.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    private void Collect(in Placement placed)
    {
        // Casters are noted before the frustum test, as something out of view can still throw its
        // shadow into the picture.
        if (placed.Renderer.CastsShadow)
        {
            _casters.Add(placed);
        }

        if (!_frustum.Touches(placed.Bounds))
        {
            return;
        }

        Material?[] materials = placed.Renderer.Materials;
        float distance = Vector3.Distance(placed.Bounds.Centre, _camera.Node.Position);
        // Materials and mesh slots are paired by index, and whichever list is longer has its
        // surplus ignored. A null material or an empty slot draws nothing.
        for (int slot = 0; slot < Math.Min(materials.Length, placed.Mesh.Data.Slots.Length); slot++)
        {
            if (materials[slot] is { } material && placed.Mesh.Data.Slots[slot].Length > 0)
            {
                // Near solids go first, to hide what is behind them before it is shaded; far glass goes first, to show through.
                float depth = material.Blending < Blending.Decal ? distance : -distance;
                // Solids at 5 and 12 metres sort as 5, 12; glass at the same distances sorts as
                // -12, -5, so the farther pane is drawn first.
                _surfaces.Add(new Surface(placed, slot, material, ((int)material.Blending, material.Order, depth)));
            }
        }
    }

    /// <summary>
    /// Both ends of the range are included. The list is already sorted, so surfaces keep their
    /// order within it.
    /// </summary>
    private void DrawSurfaces(Blending first, Blending last, Shading? replacement = null)
    {
        foreach (Surface surface in _surfaces)
        {
            if (surface.Material.Blending >= first && surface.Material.Blending <= last)
            {
                Place(surface.Placed.World);
                pipeline.Use(surface.Material, replacement ?? surface.Material.Shading);
                TrianglesDrawn += _meshes.Get(surface.Placed.Renderer, surface.Placed.Mesh).Draw(surface.Slot);
            }
        }
    }

    private void DrawSky()
    {
        // The sky needs a perspective camera with a background; an orthographic size of 0 marks
        // perspective here.
        if (Lighting.Sky is { } sky && _camera is { Background: not null, OrthographicSize: 0f })
        {
            pipeline.Use(sky, Shading.Sky);
            TrianglesDrawn += _meshes.Get(SkyDome).DrawWhole();
        }
    }

    private void DrawTrails()
    {
        for (int i = 0; i < Renderer.Live.Count; i++)
        {
            // A trail needs two points to have any length.
            if (Renderer.Live[i] is TrailRenderer { Points.Count: > 1, Material: { } material } trail
                && _camera.Layers.Contains(trail.Node.Layer))
            {
                // Ribbon vertices are already in world space.
                Place(Matrix4x4.Identity);
                pipeline.Use(material, material.Shading);
                // The ribbon mesh has room for the longest trail, so the limit stops at the part
                // just filled: 5 points make 4 steps and 8 triangles.
                TrianglesDrawn += _meshes.Ribbon(trail, _camera).Draw(0, 2 * (trail.Points.Count - 1));
            }
        }
    }

    private void Place(in Matrix4x4 world)
    {
        pipeline.Draw.Set("_Model", world);
        // A mirrored matrix, such as a scale of (-1, 1, 1), has a negative determinant and
        // reverses the winding of its triangles, so the other face has to be culled.
        Gl.CullFace(world.GetDeterminant() < 0f ? TriangleFace.Front : TriangleFace.Back);
    }

    private readonly record struct Surface(Placement Placed, int Slot, Material Material, (int, int, float) Rank);
}
