/*
 * Turns the live cameras into the finished picture. Draw sorts them by depth and renders each
 * scene into a multisampled buffer, which is resolved into a render texture, passed through the
 * camera's effect if it has one, and shown in the window or copied to the camera's target. Effects
 * get this object as IGraphics and use its public methods for textures and passes of their own.
 * ForgetWhatIsStale empties the caches when the scene or the window size has changed.
 */
using Silk.NET.OpenGL;
using static Wickmore.Desktop.Graphics.OpenGl;

namespace Wickmore.Desktop.Graphics;

/// <summary>
/// Makes the 3D picture: draws each camera in order of depth, through its effect, into the window or a texture.
/// </summary>
internal sealed class Compositor : IGraphics
{
    private static readonly Rect WholePicture = new(0f, 0f, 1f, 1f);

    private readonly Pipeline _pipeline = new();
    private readonly SceneRenderer _scene;
    /// <summary>
    /// Cameras of the same size and format share one buffer, so a scene must be resolved before the
    /// next of that shape is drawn.
    /// </summary>
    private readonly GpuCache<TargetShape, SceneFramebuffer> _sceneBuffers = new(shape => new(shape));
    private readonly Material _copy = new("Copy") { Shading = Shading.Copy, DoubleSided = true };
    private readonly List<Camera> _cameras = [];
    /// <summary>
    /// Fill draws without vertex data, but core OpenGL still wants a vertex array bound, so this
    /// one stays empty.
    /// </summary>
    private readonly uint _noVertices = Gl.GenVertexArray();
    private string _cachedScene = "";
    private Vector2 _cachedSize;

    public Compositor() => _scene = new SceneRenderer(_pipeline);

    public int TrianglesDrawn => _scene.TrianglesDrawn;

    /// <summary>What was uploaded for one scene goes with it, and targets go with the window size they were made for.</summary>
    public void ForgetWhatIsStale(Rect picture)
    {
        bool newScene = _cachedScene != Stage.CurrentScene;
        if (newScene || _cachedSize != picture.Size)
        {
            _sceneBuffers.Empty();
            RenderTargets.Empty();
        }

        if (newScene)
        {
            _scene.ForgetScene();
            Housekeeping.ReturnUnusedMemory();
        }

        (_cachedScene, _cachedSize) = (Stage.CurrentScene, picture.Size);
    }

    public void Draw(Rect picture)
    {
        _scene.BeginDrawing();
        _cameras.Clear();
        for (int i = 0; i < Camera.Live.Count; i++)
        {
            InsertByDepth(Camera.Live[i]);
        }

        // Whatever lies below the last camera that covers the window would be painted over, so it
        // is skipped unless it draws into a texture. If the cameras at 0 and 2 cover all and 1 has
        // a Target, only 0 is skipped. With no covering camera the index is -1 and all are drawn.
        int firstSeen = _cameras.FindLastIndex(static camera => CoversAllBelow(camera));
        for (int i = 0; i < _cameras.Count; i++)
        {
            if (i >= firstSeen || _cameras[i].Target is not null)
            {
                Draw(_cameras[i], picture);
            }
        }
    }

    public RenderTexture Take(int width, int height, ColorFormat format, bool smooth = true) =>
        RenderTargets.Take(width, height, format, smooth);

    public void Release(RenderTexture target) => RenderTargets.Release(target);

    public void Copy(RenderTexture source, RenderTexture destination)
    {
        _copy.Blending = Blending.Opaque;
        Blit(source, destination, _copy, 0);
    }

    public void Blit(RenderTexture source, RenderTexture destination, Material material, int pass)
    {
        destination.IsBlank = false;
        Fill(RenderTargets.Of(destination).Id, new Rect(0f, 0f, destination.Width, destination.Height), source, material, pass);
    }

    /// <summary>
    /// The camera must have a Target. The scene goes straight into it, without the camera's effect.
    /// </summary>
    public void Render(Camera camera, Shading replacement) => DrawScene(camera, camera.Target!, replacement);

    private static bool CoversAllBelow(Camera camera) =>
        camera is { Target: null, Background: not null } && camera.Viewport == WholePicture;

    /// <summary>
    /// Steps back only past cameras of greater depth, so those of equal depth keep their order in
    /// Camera.Live.
    /// </summary>
    private void InsertByDepth(Camera camera)
    {
        int place = _cameras.Count;
        while (place > 0 && _cameras[place - 1].Depth > camera.Depth)
        {
            place--;
        }

        _cameras.Insert(place, camera);
    }

    private void Draw(Camera camera, Rect picture)
    {
        // Without a Target the scene is rendered at the viewport's share of the Quality size,
        // which may differ from its area in the window; Show then stretches it to fit.
        int width = camera.Target?.Width ?? (int)MathF.Round(camera.Viewport.Width * Quality.RenderWidth);
        int height = camera.Target?.Height ?? (int)MathF.Round(camera.Viewport.Height * Quality.RenderHeight);
        Vector2 corner = Vector2.Round(picture.Min + camera.Viewport.Min * picture.Size);
        Rect area = Rect.FromCorners(corner, corner + Vector2.Round(camera.Viewport.Size * picture.Size));

        // A software renderer feels every full-screen pass, and unlike some drivers can resolve straight into the window.
        bool isPlain = camera is { Effect: null, Target: null, Background: not null } && area.Size == new Vector2(width, height);
        // OpenGL cannot stretch while it resolves samples, nor blend, which is why isPlain asks
        // for equal sizes and a Background.
        if (isPlain && GraphicsDevice.Current.IsSoftware)
        {
            DrawScene(camera, new TargetShape(width, height, ColorFormat.Default), null).ResolveInto(0, (int)area.X, (int)area.Y);
            return;
        }

        ColorFormat format = camera is { AllowHdr: true, Effect: not null } ? ColorFormat.Half : ColorFormat.Default;
        RenderTexture image = Take(width, height, format);
        // Comes before DrawScene, because an effect may render through this object and so change
        // the bound framebuffer and the shared scene buffers.
        camera.Effect?.BeforeRender(this);
        DrawScene(camera, image, replacement: null);
        if (camera.Effect is { } effect)
        {
            RenderTexture plain = image;
            // A pass must not read the texture that it writes, so the effect gets a second one,
            // and the first is released as soon as it is done.
            image = Take(width, height, ColorFormat.Default);
            effect.RenderImage(this, plain, image);
            Release(plain);
        }

        Show(image, camera, area);
        Release(image);
    }

    private void DrawScene(Camera camera, RenderTexture image, Shading? replacement)
    {
        uint framebuffer = RenderTargets.Of(image).Id;
        DrawScene(camera, new TargetShape(image.Width, image.Height, image.Format), replacement).ResolveInto(framebuffer);
        image.IsBlank = false;
    }

    private SceneFramebuffer DrawScene(Camera camera, TargetShape shape, Shading? replacement)
    {
        SceneFramebuffer samples = _sceneBuffers[shape];
        samples.Bind();
        _scene.Draw(camera, replacement);
        return samples;
    }

    private void Show(RenderTexture image, Camera camera, Rect area)
    {
        if (camera.Target is { } target)
        {
            Copy(image, target);
            return;
        }

        // Set at each use, since Copy shares this material. A camera without a Background is
        // blended over what the earlier cameras left.
        _copy.Blending = camera.Background is null ? Blending.Transparent : Blending.Opaque;
        Fill(0, area, image, _copy, 0);
    }

    private void Fill(uint framebuffer, Rect area, RenderTexture source, Material material, int pass)
    {
        // The source stays on the caller's material after the call.
        material.Texture = source;
        _pipeline.Use(material, material.Shading, pass);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
