/*
 * Runs the passes of one frame in order and holds the helpers the other effects draw with.
 * RenderImage shrinks the scene to half and quarter size, lets the effects leave their results in
 * the material's values, and has Output combine them. Targets come from Borrow and are noted in
 * _borrowed, to be released together once the picture is written. Draw hands back its destination,
 * so passes can be chained.
 */
namespace Wickmore.Game.Presentation;

/// <summary>The chain of passes that makes one frame, and the steps they share.</summary>
public sealed partial class PostProcessingScriptable
{
    /// <summary>Blur offsets count in 512ths of the picture's height.</summary>
    private const float BlurSteps = 512f;
    private const float PausedBlur = 12f;

    /// <summary>
    /// Also holds the velocity buffer, which BeforeRender takes ahead of RenderImage.
    /// </summary>
    private readonly List<RenderTexture> _borrowed = [];
    private IGraphics _graphics = null!;
    private int _width;
    private int _height;

    public void RenderImage(IGraphics graphics, RenderTexture source, RenderTexture destination)
    {
        // Without settings or a shader there is nothing to draw with, so the picture passes
        // through unchanged and the component turns itself off.
        if (!TryMakeMaterial())
        {
            graphics.Copy(source, destination);
            Enabled = false;
            return;
        }

        (_graphics, _width, _height) = (graphics, source.Width, source.Height);
        // BlurMotion inverts this matrix, so it is set before the motion blur runs.
        currentViewProjMat = camComponent.ViewProjection;
        // Needed each frame, because the paused path in Output leaves other values in
        // _BloomParams.
        SetBloomParams(Settings.m_fBloomIntensity, Settings.m_fBloomThreshold);
        RenderTexture scene = m_bMotionBlur ? BlurMotion(source) : source;
        RenderTexture half = Draw(scene, Borrow(2), m_iPass_Downsample);
        RenderTexture quarter = Draw(half, Borrow(4), m_iPass_Downsample);
        if (m_bAutoEyeExposure)
        {
            AdaptEye(quarter);
        }

        AddGlow(source, quarter);
        // Null clears the texture when depth of field is off, so none from an earlier frame stays
        // bound.
        Values.Set("_DofBlurTexture", Settings.m_bDOF ? DepthOfField(half, quarter) : null);
        if (HasGodRays)
        {
            GodRays(scene, half, quarter);
        }

        SetColor();
        Output(scene, destination);
        // Waits until after Output, since the composite pass still reads the borrowed textures
        // through the material's values.
        foreach (RenderTexture target in _borrowed)
        {
            graphics.Release(target);
        }

        _borrowed.Clear();
        // Comes last, so that BlurMotion has compared this frame's camera with the previous one's.
        Remember();
    }

    private void SetColor()
    {
        Values.Set("_LUTexture", m_LUT);
        Values.Set("_Exposure", Settings.m_fExposure);
        Values.Set("_Brightness", Settings.m_fBrightness);
        Values.Set("_Contrast", Settings.m_fContrast);
        Values.Set("_Saturation", Settings.m_fSaturation);
        Values.Set("_ColorGradingMult", Settings.m_fColorGradingMult);
    }

    private void Output(RenderTexture scene, RenderTexture destination)
    {
        if (!m_bIsPaused)
        {
            Draw(scene, destination, m_iPass_Composite);
            return;
        }

        // The paused picture is composited at a sixth of the width and then blurred. Using small
        // as the result too is fine, because each run goes through the separate work target.
        RenderTexture small = Draw(scene, BorrowSquare(6), m_iPass_Composite);
        SetBloomParams(intensity: 1f, threshold: 0f);
        _graphics.Copy(Blur(small, BorrowSquare(6), small, PausedBlur, times: 2), destination);
    }

    /// <summary>
    /// The first two parts scale blur offsets to the picture. At 1920 by 1080 WholeAspect is 1, so
    /// both are 1/512; at 2400 by 1080 it is 2, and the horizontal one halves to 1/1024.
    /// </summary>
    private void SetBloomParams(float intensity, float threshold) =>
        Values.Set("_BloomParams", new Vector4(1f / (WholeAspect * BlurSteps), 1f / BlurSteps, intensity, threshold));

    /// <summary>Width over height in whole numbers; a picture taller than it is wide counts as square.</summary>
    private int WholeAspect => Math.Max(_width / _height, 1);

    /// <summary>A target of a fraction of the picture's size, until the frame ends.</summary>
    private RenderTexture Borrow(int divisor) => Borrow(_width / divisor, _height / divisor);

    /// <summary>
    /// Both sides come from the width: 1920 with a divisor of 6 gives 320 by 320.
    /// </summary>
    private RenderTexture BorrowSquare(float divisor) => Borrow((int)(_width / divisor), (int)(_width / divisor));

    private RenderTexture Borrow(int width, int height, bool smooth = true)
    {
        _borrowed.Add(_graphics.Take(width, height, FrameFormat, smooth));
        return _borrowed[^1];
    }

    private RenderTexture Draw(RenderTexture from, RenderTexture into, int pass)
    {
        _graphics.Blit(from, into, m_PPMat!, pass);
        return into;
    }

    private void BlurAlong(Vector2 offset, RenderTexture from, RenderTexture into)
    {
        Values.Set("_Offsets", new Vector4(offset, 0f, 0f));
        Draw(from, into, m_iPass_Blur);
    }

    /// <summary>
    /// Blurs up and down into the work target, then across into the result; each repeat starts from the last result.
    /// </summary>
    private RenderTexture Blur(RenderTexture from, RenderTexture work, RenderTexture result, float size, int times = 1)
    {
        // With times at 0 nothing is drawn and result comes back as it was, so callers need at
        // least one run. The work target must differ from both others.
        for (int i = 0; i < times; i++)
        {
            BlurAlong(new Vector2(0f, size), i == 0 ? from : result, work);
            BlurAlong(new Vector2(size, 0f), work, result);
        }

        return result;
    }
}
