namespace Wickmore.Engine.Rendering;

/// <summary>The graphics hardware, as the window found it.</summary>
public sealed record GraphicsDevice(string Name, int SystemMemoryMegabytes, bool SupportsStencil, bool SupportsHalfTargets)
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render", "headless"];

    /// <summary>What stands in for the device while there is no window.</summary>
    public static GraphicsDevice Headless { get; } = new("Headless", 2048, SupportsStencil: true, SupportsHalfTargets: true);

    public static GraphicsDevice Current { get; set; } = Headless;

    public bool IsSoftware => SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
}

/// <summary>How much work the renderer puts into the 3D picture.</summary>
public static class Quality
{
    private const int BestLevel = 2;
    private const int RichShaderLevel = 500;

    static Quality() => GameLoop.Resetting += () => (Level, ShaderLevel, RenderScale) = (0, RichShaderLevel, 1f);

    /// <summary>0 to 2. Higher levels filter textures more finely and keep detailed meshes further off.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, BestLevel); }

    /// <summary>The shader level of detail.</summary>
    public static int ShaderLevel { get; set; } = RichShaderLevel;

    public static bool RichShaders => ShaderLevel >= RichShaderLevel;

    /// <summary>The 3D picture's size as a fraction of the window's; it is stretched to fill it, under sharp text.</summary>
    public static float RenderScale { get; private set; } = 1f;

    public static int RenderWidth => Math.Max(1, (int)MathF.Round(Screen.PixelWidth * RenderScale));

    public static int RenderHeight => Math.Max(1, (int)MathF.Round(Screen.PixelHeight * RenderScale));

    /// <summary>Sets the render size for a window of the given height; it keeps that proportion when the window is resized.</summary>
    public static void SetRenderHeight(int height, int windowHeight) => RenderScale = height / (float)Math.Max(windowHeight, 1);
}
