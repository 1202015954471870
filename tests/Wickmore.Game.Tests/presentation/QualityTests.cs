/*
 * Checks which quality tier the game gives a graphics device, and what the tier does to the
 * resolution and to post-processing. The tests set static state such as GraphicsDevice.Current and
 * QualityLevel.m_iQualityLevel, then run the code that reads it, so the order of the lines
 * matters. CameraOn builds a camera with an effect at a given tier, and Device notes the passes
 * that effect asks for. The last test leaves real drawing to a child process and judges it by its
 * exit code.
 */
using Wickmore.Engine.Rendering;
using Wickmore.Game.Presentation;

namespace Wickmore.Game.Tests.Presentation;

public sealed class QualityTests
{
    [Fact]
    public void The_tier_follows_the_gpu_its_memory_and_the_screen() => OwnProcess.Run(() =>
    {
        (string Gpu, int Megabytes, int Height, int Tier, int Level)[] devices =
        [
            ("Adreno (TM) 640", 2000, 720, 5, 1),
            ("Adreno (TM) 418", 3000, 700, 4, 2),
            ("Adreno (TM) 418", 3000, 699, 0, 0),
            ("Adreno 99999999999", 3000, 720, 0, 0),
            ("Mali-T628 MP6", 3000, 720, 3, 2),
            ("Mali-G76 MP10", 3000, 720, 0, 0),
            ("PowerVR SGX 544MP", 1000, 720, 2, 1),
            ("NVIDIA Tegra 4", 1000, 720, 1, 1),
            ("NVIDIA Tegra 4", 2000, 720, 5, 1),
            ("Intel(R) HD Graphics", 8000, 720, 4, 2),
            ("llvmpipe (LLVM 15.0.6, 256 bits)", 8000, 720, 0, 0),
        ];
        // Some rows stand on either side of a limit: Adreno 418 gets tier 4 at a height of 700 and
        // tier 0 at 699, and Tegra 4 rises from 1 to 5 between 1000 and 2000 megabytes. The model
        // number 99999999999 is too large for an int and must end in tier 0, not in an exception.
        foreach (var (gpu, megabytes, height, tier, level) in devices)
        {
            (GraphicsDevice.Current, Screen.PixelHeight) = (new GraphicsDevice(gpu, megabytes, 1920, 1080), height);
            QualityLevel.Initialize();
            // The name stands on both sides so that a failure shows which device it was.
            Assert.Equal((gpu, tier, level), (gpu, QualityLevel.m_iQualityLevel, Quality.Level));
            Assert.Equal(tier >= 4 ? 500 : 110, QualityLevel.m_iShaderLODLevel);
        }
    });

    [Fact]
    public void HighTiersDrawSmaller_FromTheSizeFirstSeen() => OwnProcess.Run(() =>
    {
        GraphicsDevice.Current = new GraphicsDevice("Any", 4000, 2560, 1440);
        ResolutionManager.SetLowResolution();
        GraphicsDevice.Current = GraphicsDevice.Headless;
        ResolutionManager.SetScaleFactor(0.5f, 1f);
        ResolutionManager.SetLowResolution();
        // 0.7 of 2560 x 1440, the size at the first call, although the current device has changed
        // since.
        Assert.Equal((1792, 1008), Quality.Resolution);
        Assert.Equal(Screen.Height, Quality.RenderHeight);

        QualityLevel.m_iQualityLevel = 3;
        ResolutionManager.SetLowResolution();
        // Tier 3 gets the full size back, still that of the first device.
        Assert.Equal((2560, 1440), Quality.Resolution);
    });

    [Fact]
    public void PostProcessingFollowsTheTier_AndReturnsEveryTargetItBorrows() => OwnProcess.Run(() =>
    {
        var settings =
            new PostProcessSettings { m_PPShader = Shading.PostProcess, m_bBloom = true, m_bHQBloom = true, m_bDOF = true };

        // No effect is set up below the high tiers, nor on a high tier when the settings path
        // leads nowhere.
        Assert.Null(CameraOn(tier: 3, new() { m_PPSettings = settings }).Effect);
        Assert.Null(CameraOn(tier: 5, new() { m_PPSettingsPath = "Nowhere" }).Effect);

        var top =
            Device.Draw(CameraOn(tier: 5, new() { m_PPSettings = settings, m_bAutoEyeExposure = true, m_bMotionBlur = true }));
        // Each entry is a pass number with the size of its target; 960 x 540 is half the frame
        // each way. Superset allows further passes beside these.
        HashSet<(int, int, int)> expected = [(3, 960, 960), (3, 480, 480), (3, 320, 320), (17, 960, 540), (13, 64, 64)];
        Assert.Superset(expected, top.Passes);
        // Above zero a target was kept, below zero one was released too often.
        Assert.Equal(0, top.Borrowed);

        var second = Device.Draw(CameraOn(tier: 4, new() { m_PPSettings = settings }));
        Assert.Contains((9, 320, 180), second.Passes);
        // Tier 4 writes to the settings object it was given: the flag was true above and is now
        // false for any other user of that object.
        Assert.False(settings.m_bHQBloom);

        Camera shaderless = CameraOn(tier: 5, new() { m_PPSettings = new PostProcessSettings() });
        // Without a shader the frame is still passed on by one full-size copy, and the effect then
        // takes itself off the camera.
        Assert.Equal([(Device.Copied, 1920, 1080)], Device.Draw(shaderless).Passes);
        Assert.Null(shaderless.Effect);
    });

    [Fact]
    public void Every_effect_changes_the_real_picture()
    {
        using var folder = new ScratchFolder();

        ChildResult gallery = ChildProcess.Playtest("gallery", folder.Path, "--page", "effects", "--size", "640x360");

        Assert.True(gallery.ExitCode == 0, gallery.ToString());
    }

    private static Camera CameraOn(int tier, PostProcessingScriptable effect)
    {
        // Set before the step, so that the effect finds this tier when it starts up. The tier
        // stays set after the return.
        QualityLevel.m_iQualityLevel = tier;
        var camera = new Node("Camera").Add(new Camera());
        camera.Node.Add(effect);
        GameLoop.Step();
        return camera;
    }

    /// <summary>Notes the passes of one full-HD frame, and draws nothing.</summary>
    private sealed class Device : IGraphics
    {
        /// <summary>
        /// Negative, so that a copy cannot be mistaken for a numbered shader pass.
        /// </summary>
        public const int Copied = -1;

        public HashSet<(int Pass, int Width, int Height)> Passes { get; } = [];

        public int Borrowed { get; private set; }

        public static Device Draw(Camera camera)
        {
            var device = new Device();
            // The camera must have an effect. BeforeRender comes first, as in a frame, and both
            // calls share one device so that its counts cover the whole frame.
            camera.Effect!.BeforeRender(device);
            camera.Effect.RenderImage(device, new RenderTexture(1920, 1080), new RenderTexture(1920, 1080));
            return device;
        }

        public RenderTexture Take(int width, int height, ColorFormat format, bool smooth)
        {
            Borrowed++;
            return new RenderTexture(width, height, format, smooth);
        }

        public void Release(RenderTexture target) => Borrowed--;

        /// <summary>
        /// Goes through Blit so that copies get the same check and are noted too.
        /// </summary>
        public void Copy(RenderTexture source, RenderTexture destination) => Blit(source, destination, new Material(), Copied);

        public void Blit(RenderTexture source, RenderTexture destination, Material material, int pass)
        {
            // Reading from a target while drawing into it has no defined result on a GPU.
            Assert.NotSame(source, destination);
            Passes.Add((pass, destination.Width, destination.Height));
        }

        public void Render(Camera camera, Shading replacement) => Assert.NotNull(camera.Target);
    }
}
