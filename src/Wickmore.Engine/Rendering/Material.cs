namespace Wickmore.Engine.Rendering;

/// <summary>The shader that draws a material.</summary>
public enum Shading
{
    /// <summary>Sun, three-colour ambient light, rim and gloss, pixel by pixel: for figures and props.</summary>
    Lit,

    /// <summary>Its own colours, whatever the light.</summary>
    Unlit,

    /// <summary>Lit at the vertices and hazed with distance: cheap enough to fill the picture.</summary>
    Scenery,

    /// <summary>Mown grass; its texture is the grain.</summary>
    Turf,

    /// <summary>A graded dome with clouds, always behind everything.</summary>
    Sky,

    /// <summary>One flat shade, the tint's.</summary>
    Shadow,

    /// <summary>A full-screen pass that changes nothing.</summary>
    Copy,

    /// <summary>The full-screen passes of a camera effect.</summary>
    PostProcess,

    /// <summary>How far each point has moved across the picture since the last frame.</summary>
    Velocity,
}

/// <summary>How a material meets what is behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Solid where the alpha is over a half, absent elsewhere.</summary>
    Cutout,

    /// <summary>Paint on the ground: see-through, and under every shadow.</summary>
    Decal,

    Transparent,
    Additive,
}

/// <summary>The look of a surface: texture times tint times vertex colour, under a shading.</summary>
public sealed class Material(string name = "Material")
{
    public string Name => name;

    public Shading Shading { get; set; }

    public Blending Blending { get; set; }

    public Texture? Texture { get; set; }

    public Color Tint { get; set; } = Color.White;

    public Vector2 UvOffset { get; set; }

    public Vector2 UvScale { get; set; } = Vector2.One;

    /// <summary>The strength of the sun's highlight, from 0 (cloth) to 1 (lacquer).</summary>
    public float Gloss { get; set; }

    /// <summary>How much of its own colour the surface gives off once the ground's lights are on.</summary>
    public float Glow { get; set; }

    /// <summary>Whether a lit surface is ringed with a dark edge.</summary>
    public bool Outlined { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Among materials of one blending, lower orders are drawn first.</summary>
    public int Order { get; set; }

    /// <summary>Further shader inputs and keywords, by name.</summary>
    public ShaderValues Values { get; private set; } = new();

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Values = Values.Copy();
        return copy;
    }
}
