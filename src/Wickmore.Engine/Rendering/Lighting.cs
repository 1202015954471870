namespace Wickmore.Engine.Rendering;

/// <summary>The light and air of the current scene.</summary>
public static class Lighting
{
    static Lighting()
    {
        Reset();
        GameLoop.Resetting += Reset;
    }

    /// <summary>
    /// The live directional light. Without one, a plain daylight shines from behind the bowler's left shoulder.
    /// </summary>
    public static DirectionalLight? Sun { get; internal set; }

    public static Color AmbientSky { get; set; }

    public static Color AmbientEquator { get; set; }

    public static Color AmbientGround { get; set; }

    /// <summary>The sky's material. Distant scenery fades toward its "_HorizonColor".</summary>
    public static Material? Sky { get; internal set; }

    /// <summary>Whether the light comes from towers all round, which give every figure a star of faint shadows.</summary>
    public static bool Floodlit { get; internal set; }

    internal static void Reset()
    {
        Floodlit = false;
        Sky = null;
        AmbientSky = new Color(0.62f, 0.66f, 0.74f, 1f);
        AmbientEquator = new Color(0.56f, 0.57f, 0.58f, 1f);
        AmbientGround = new Color(0.34f, 0.40f, 0.28f, 1f);
    }
}

/// <summary>Gives its scene a sky, and takes the scene's light away with it.</summary>
public sealed class Skybox(Material material) : Component
{
    protected override void OnEnable() => Lighting.Sky = material;

    protected override void OnDisable()
    {
        if (Lighting.Sky == material)
        {
            Lighting.Reset();
        }
    }
}

/// <summary>While it is live, the scene is floodlit.</summary>
public sealed class Floodlighting : Component
{
    /// <summary>What is hidden meanwhile.</summary>
    public Node[] DaylightOnly { get; init; } = [];

    protected override void OnEnable() => Switch(on: true);

    protected override void OnDisable() => Switch(on: false);

    private void Switch(bool on)
    {
        Lighting.Floodlit = on;
        foreach (Node node in DaylightOnly.Where(node => node != null))
        {
            node.SetActive(!on);
        }
    }
}
