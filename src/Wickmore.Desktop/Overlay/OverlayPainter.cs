/*
 * Turns the draw list that UiSystem fills into indexed draws on the graphics device. Prepare must
 * run before Paint, because it fills the list that Paint uploads and walks. For each batch Paint
 * sets the clip, and Bind picks the plain or the textured shader and its texture. One vertex array
 * and two buffers of fixed size are made at construction and refilled for each painting, so the
 * graphics context must exist first and outlive Dispose.
 */
using Raylib_cs;
using Wickmore.Engine.Rendering;
using Wickmore.Engine.UI;

namespace Wickmore.Desktop;

/// <summary>Draws the engine's interface over the 3D picture, at the window's own resolution.</summary>
public sealed unsafe class OverlayPainter : IDisposable
{
    /// <summary>
    /// Indices are 16 bits wide and reach vertices 0 to 65535, hence the one added.
    /// </summary>
    private const int MostVertices = ushort.MaxValue + 1;
    private const int MostIndices = MostVertices * 6;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform vec4 toWindow;
        uniform vec2 flip;
        noperspective out vec2 texel;
        noperspective out vec4 tint;
        void main()
        {
            texel = vec2(uv.x, flip.x + flip.y * uv.y);
            tint = color;
            gl_Position = vec4(position * toWindow.xy + toWindow.zw, 0.0, 1.0);
        }
        """;

    private readonly DrawList _list = new();
    private readonly OverlayTextures _textures = new();
    private readonly PixelShader _plain = new("tint");
    private readonly PixelShader _textured = new("tint * texture(picture, texel)");
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public OverlayPainter()
    {
        const int floats = 0x1406;
        const int bytes = 0x1401;
        var stride = sizeof(DrawList.Vertex);
        // The vertex array is bound first because it records the index buffer and the attribute
        // layout set below. Paint then needs to bind only the array.
        Rlgl.EnableVertexArray(_vertexArray);
        _vertices = Rlgl.LoadVertexBuffer(null, MostVertices * stride, true);
        _indices = Rlgl.LoadVertexBufferElement(null, MostIndices * sizeof(ushort), true);
        // The offsets 0, 8 and 16 and the locations in the vertex shader must agree with the
        // layout of DrawList.Vertex: two Vector2 of 8 bytes each, then four colour bytes, which
        // are normalised from 0..255 to 0..1.
        Rlgl.SetVertexAttribute(0, 2, floats, false, stride, 0);
        Rlgl.SetVertexAttribute(1, 2, floats, false, stride, sizeof(Vector2));
        Rlgl.SetVertexAttribute(2, 4, bytes, true, stride, 2 * sizeof(Vector2));
        for (var attribute = 0u; attribute < 3; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Collects this drawing's interface, and says whether any of the 3D picture will show through it.</summary>
    public bool Prepare(float pictureHeight)
    {
        UiSystem.Draw(_list, pictureHeight / Screen.Height);
        foreach (var batch in _list.Batches)
        {
            // GameWindow runs the compositor only when this method returns true, so a batch that
            // shows a RenderTexture asks for that pass even if the list hides the scene.
            if (batch.Texture is RenderTexture)
            {
                return true;
            }
        }

        return !_list.HidesScene;
    }

    /// <param name="picture">Where the 16:9 picture lies in the window, in pixels from its top left.</param>
    public void Paint(Rectangle picture)
    {
        // Whatever Raylib has queued is flushed first, or it would be drawn later under the state
        // set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        // Pictures are rasterised with premultiplied alpha, so blending must not multiply by alpha
        // a second time.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(_vertexArray);
        Upload();

        var window = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // Maps logical pixels, y down, to clip space, y up. In a window 1000 wide with a picture
        // 800 wide at x = 100, the left edge lands at 100 / 1000 * 2 - 1 = -0.8 and the right edge
        // at -0.8 + 1.6 = 0.8.
        var scale = picture.Size / Screen.Size / window * new Vector2(2, -2);
        var corner = picture.Position / window * new Vector2(2, -2) + new Vector2(-1, 1);
        _plain.SetView(scale, corner);
        _textured.SetView(scale, corner);
        for (var i = 0; i < _list.Batches.Length; i++)
        {
            var batch = _list.Batches[i];
            // Rounding both edges, not an edge and a size, makes clips that share an edge meet
            // without a gap or an overlap.
            var min = Vector2.Round(picture.Position + batch.Clip.Min * picture.Size / Screen.Size);
            var max = Vector2.Round(picture.Position + batch.Clip.Max * picture.Size / Screen.Size);
            // The scissor counts y from the bottom: in a window 900 high, a clip from 100 to 300
            // starts at 900 - 300 = 600 and is 200 high.
            Rlgl.Scissor((int)min.X, (int)(window.Y - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
            if (Bind(batch))
            {
                Rlgl.DrawVertexArrayElements(batch.FirstIndex, _list.IndexCountOf(i), null);
            }
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // This comes after the draws, and Get has just stamped the pictures they used, so those
        // are not the ones let go.
        _textures.ReleaseUnused();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _plain.Dispose();
        _textured.Dispose();
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
        Rlgl.UnloadVertexArray(_vertexArray);
    }

    private void Upload()
    {
        fixed (DrawList.Vertex* vertices = _list.Vertices)
        fixed (ushort* indices = _list.Indices)
        {
            // The count is capped at what the buffer was allocated for; a 16-bit index could not
            // name a later vertex anyway.
            var count = Math.Min(_list.Vertices.Length, MostVertices);
            Rlgl.UpdateVertexBuffer(_vertices, vertices, count * sizeof(DrawList.Vertex), 0);
            Rlgl.UpdateVertexBufferElements(_indices, indices, _list.Indices.Length * sizeof(ushort), 0);
        }
    }

    private bool Bind(in DrawList.Batch batch)
    {
        if (batch is { Texture: null, Page: null })
        {
            _plain.Use(bottomUp: false);
            return true;
        }

        // The RenderTexture arm must stay above the general one, which would match it too. A null
        // texture leaves the page, which the test above has shown to be present. If no source
        // comes back, the method returns false and Paint skips the batch.
        var source = batch.Texture switch
        {
            RenderTexture drawn => RenderTargets.ForOverlay(drawn),
            { } painted => _textures.Get(painted, batch.Detail),
            null => _textures.Get(batch.Page!),
        };
        _textured.Use(bottomUp: batch.Texture is RenderTexture);
        Rlgl.EnableTexture(source?.Id ?? 0);
        return source is not null;
    }

    /// <summary>A shader that gives each pixel the value of one expression.</summary>
    private sealed class PixelShader : IDisposable
    {
        private readonly Shader _shader;
        private readonly int _toWindow;
        private readonly int _flip;

        public PixelShader(string pixel)
        {
            _shader = Raylib.LoadShaderFromMemory(VertexShader, $$"""
                #version 330
                noperspective in vec2 texel;
                noperspective in vec4 tint;
                uniform sampler2D picture;
                out vec4 pixel;
                void main() { pixel = {{pixel}}; }
                """);
            _toWindow = Raylib.GetShaderLocation(_shader, "toWindow");
            _flip = Raylib.GetShaderLocation(_shader, "flip");
        }

        public void SetView(Vector2 scale, Vector2 corner) =>
            Raylib.SetShaderValue(_shader, _toWindow, new Vector4(scale, corner.X, corner.Y), ShaderUniformDataType.Vec4);

        public void Use(bool bottomUp)
        {
            Rlgl.EnableShader(_shader.Id);
            // The texture's y becomes flip.x + flip.y * y: (0, 1) leaves 0.25 as it is, while (1,
            // -1) turns it into 0.75 for pictures stored bottom row first.
            Raylib.SetShaderValue(_shader, _flip, bottomUp ? new Vector2(1, -1) : new Vector2(0, 1), ShaderUniformDataType.Vec2);
        }

        public void Dispose() => Raylib.UnloadShader(_shader);
    }
}
