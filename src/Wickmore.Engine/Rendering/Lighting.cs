namespace Wickmore.Engine.Rendering;

/// <summary>A light so far away that it shines one way everywhere: along its node's forward direction.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 0.7f;

    /// <summary>Whether scenery throws shadows. Figures always do: without one nobody seems to stand on the grass.</summary>
    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => Lighting.Sun = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Lighting.Sun, this))
        {
            Lighting.Sun = null;
        }
    }
}

/// <summary>The light and air of the current scene.</summary>
public static class Lighting
{
    static Lighting()
    {
        Reset();
        GameLoop.Resetting += Reset;
    }

    /// <summary>The live directional light. Without one, a plain daylight shines from behind the bowler's left shoulder.</summary>
    public static DirectionalLight? Sun { get; internal set; }

    public static Color AmbientSky { get; set; }

    public static Color AmbientEquator { get; set; }

    public static Color AmbientGround { get; set; }

    /// <summary>The sky's material. Distant scenery fades toward its "_HorizonColor".</summary>
    public static Material? Sky { get; set; }

    public static void Reset()
    {
        Sun = null;
        Sky = null;
        AmbientSky = new Color(0.62f, 0.66f, 0.74f, 1f);
        AmbientEquator = new Color(0.56f, 0.57f, 0.58f, 1f);
        AmbientGround = new Color(0.34f, 0.40f, 0.28f, 1f);
    }
}
