namespace Wickmore.Engine.Rendering;

/// <summary>The graphics hardware, as the window found it.</summary>
/// <param name="DisplayWidth">With the height, the largest picture that the monitor can show.</param>
public sealed record GraphicsDevice(string Name, int SystemMemoryMegabytes, int DisplayWidth, int DisplayHeight)
{
    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "swiftshader", "software", "basic render", "headless"];

    /// <summary>What stands in for the device while there is no window.</summary>
    public static GraphicsDevice Headless { get; } = new("Headless", 2048, Screen.Width, Screen.Height);

    public static GraphicsDevice Current { get; set; } = Headless;

    public bool SupportsStencil { get; init; } = true;

    public bool SupportsHalfTargets { get; init; } = true;

    public bool IsSoftware { get; } = SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
}

/// <summary>How much work the renderer puts into the 3D picture.</summary>
public static class Quality
{
    private const int BestLevel = 2;
    private const int RichShaderLevel = 500;

    static Quality() => GameLoop.Resetting += () => (Level, ShaderLevel, Resolution) = (0, RichShaderLevel, Unlimited);

    /// <summary>0 to 2. Higher levels filter textures more finely and keep detailed meshes further off.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, BestLevel); }

    /// <summary>The shader level of detail.</summary>
    public static int ShaderLevel { get; set; } = RichShaderLevel;

    public static bool RichShaders => ShaderLevel >= RichShaderLevel;

    /// <summary>Whether foliage may have soft edges.</summary>
    public static bool SoftVegetation { get; set; }

    /// <summary>The most that the 3D picture is drawn at. A larger window stretches it, under text that stays sharp.</summary>
    public static (int Width, int Height) Resolution { get; set; } = Unlimited;

    public static int RenderWidth => Math.Min(Screen.PixelWidth, Resolution.Width);

    public static int RenderHeight => Math.Min(Screen.PixelHeight, Resolution.Height);

    private static (int, int) Unlimited => (int.MaxValue, int.MaxValue);
}
