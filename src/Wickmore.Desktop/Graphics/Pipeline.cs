/*
 * Turns a material into device state and supplies the textures it needs. Callers put the camera's,
 * light's and object's values into Draw, then call Use, which adds the material's values, picks
 * the shader variant and sets blending, culling and depth writing. Textures can be painted ahead
 * on worker threads, but they are uploaded only when first looked up, on the thread that draws.
 */
using Silk.NET.OpenGL;
using static Wickmore.Desktop.Graphics.OpenGl;
using Texture = Wickmore.Engine.Texture;

namespace Wickmore.Desktop.Graphics;

/// <summary>Sets the graphics device up for a material: its shader, textures, blending and culling.</summary>
internal sealed class Pipeline
{
    private static readonly Texture White = new("White", 1, 1, canvas => canvas.Clear(Color.White));

    /// <summary>
    /// Each Shading value needs an embedded file of its name, such as Unlit.glsl. The sources are
    /// read here, but variants compile only when Use asks for them.
    /// </summary>
    private readonly Dictionary<Shading, Shader> _shaders =
        Enum.GetValues<Shading>().ToDictionary(shading => shading, shading => new Shader($"{shading}.glsl"));

    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly Dictionary<Texture, Task<Pixels>> _beingPainted = [];
    private readonly Func<Texture?, uint> _textureId;

    public Pipeline()
    {
        _textures = new(texture => new GpuTexture(TakePixels(texture), texture.Repeats));
        // Keeping the delegate in a field lets Use pass the same one for each draw instead of
        // allocating another.
        _textureId = TextureId;
    }

    /// <summary>The camera's, light's and object's values for the next draw.</summary>
    public ShaderValues Draw { get; } = new();

    public void Use(Material material, Shading shading, int pass = 0)
    {
        // Values and keywords have to be in place before Variant is called, as the keywords decide
        // which program it returns.
        Draw.Set("_MainTex", material.Texture);
        Draw.Set("_Tint", material.Tint);
        Draw.Set("_UvTransform", new Vector4(material.UvScale, material.UvOffset.X, material.UvOffset.Y));
        Draw.Set("_Gloss", material.Gloss);
        Draw.Set("_Outline", material.Outlined ? 1f : 0f);
        Draw.Set("_Glow", material.Glow);
        Draw.SetKeyword("TEXTURED", material.Texture is not null);
        Draw.SetKeyword("CUTOUT", material.Blending == Blending.Cutout);
        Draw.SetKeyword("BLENDED", material.Blending >= Blending.Decal);
        Draw.SetKeyword("ADDITIVE", material.Blending == Blending.Additive);
        _shaders[shading].Variant(Draw, material.Values, pass).Use(Draw, material.Values, _textureId);

        Switch(EnableCap.CullFace, !material.DoubleSided);
        Switch(EnableCap.Blend, material.Blending >= Blending.Decal);
        Switch(EnableCap.PolygonOffsetFill, material.Blending == Blending.Decal);
        // Blended materials, from Decal on, test depth without writing it, so they don't hide what
        // is drawn later. The mask also governs clearing, so it must be switched on again before
        // the depth buffer is cleared.
        Gl.DepthMask(material.Blending < Blending.Decal);
    }

    /// <summary>Starts painting textures on the other cores, for a use that is soon to come.</summary>
    public void PaintAhead(IEnumerable<Texture?> textures)
    {
        foreach (Texture? texture in textures.Distinct())
        {
            // A render texture gets its content from drawing, and a missing texture falls back to
            // White, so neither has anything to paint ahead.
            if (texture is not (null or RenderTexture))
            {
                _beingPainted[texture] = Task.Run(() => Paint(texture));
            }
        }
    }

    public void ForgetTextures()
    {
        _textures.Empty();
        // Paintings still running carry on to their end, but nobody takes their results.
        _beingPainted.Clear();
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    public uint TextureId(Texture? texture) =>
        texture is RenderTexture target ? RenderTargets.Of(target).Texture.Id : _textures[texture ?? White].Id;

    private static Pixels Paint(Texture texture) => texture.Rasterise(premultiplied: true);

    /// <summary>
    /// Removing the task hands its pixels out once only, which matters because the upload flips
    /// them in place. An unfinished painting is waited for, and one that failed throws its
    /// exception here.
    /// </summary>
    private Pixels TakePixels(Texture texture) =>
        _beingPainted.Remove(texture, out Task<Pixels>? painting) ? painting.GetAwaiter().GetResult() : Paint(texture);
}
