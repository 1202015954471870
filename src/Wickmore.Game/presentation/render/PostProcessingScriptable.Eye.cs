/*
 * Computes two effects for the frame chain: the blurred picture used for depth of field, and a
 * light level that eases toward the picture's brightness. RenderImage calls AdaptEye and
 * DepthOfField with its shrunken copies of the scene, and both leave their results in shader
 * values for the composite pass. The luminance targets are created on first use and kept between
 * frames, since the eased level builds on the last one.
 */
namespace Wickmore.Game.Presentation;

/// <summary>What an eye does: it focuses, and gets used to the light.</summary>
public sealed partial class PostProcessingScriptable
{
    private const int LuminanceDivisor = 16;

    private RenderTexture[]? m_tempLumRt;
    private RenderTexture m_CurrLuminanceRT = null!;
    private RenderTexture m_PrevLuminanceRT = null!;
    private RenderTexture m_AdaptLuminanceRT = null!;

    private RenderTexture DepthOfField(RenderTexture half, RenderTexture quarter)
    {
        var focus = new Vector4(Settings.m_fFocusDistance, Settings.m_fApature, 0f, 0f);
        Values.Set("_DOFParameter", focus);
        RenderTexture blurred =
            Settings.m_bBokeh ? Bokeh(half) : Blur(quarter, Borrow(4), Borrow(4), Settings.m_fBokehSize, times: 2);
        Values.Set("_DOFTexture", blurred);
        // Set again because Bokeh overwrites _DOFParameter with its blur size, and later passes
        // need the focus values.
        Values.Set("_DOFParameter", focus);
        return blurred;
    }

    /// <summary>
    /// Two directional blurs of the same image are made, and the final pass combines them. It may
    /// write over image because both blurs have already read it.
    /// </summary>
    private RenderTexture Bokeh(RenderTexture half)
    {
        RenderTexture image = Draw(half, Borrow(2), m_iPassBloomCombine);
        float size = Settings.m_fBokehSize / BlurSteps;
        Values.Set("_DOFParameter", new Vector4(size, size * WholeAspect, 0f, 1f));
        Values.Set("_VertBlurRT", Draw(image, Borrow(2), m_iPass_UpBlur));
        return Draw(Draw(image, Borrow(2), m_iPass_LeftDownBlur), image, m_iPass_FinalBokeh);
    }

    /// <summary>Shrinks the picture to one pixel, its mean brightness, and eases the eye's own level toward that.</summary>
    private void AdaptEye(RenderTexture quarter)
    {
        m_tempLumRt ??= CreateLuminanceTargets();
        RenderTexture reduced = Draw(quarter, Borrow(LuminanceDivisor), m_iPass_Downsample);
        for (int i = 0; i < m_tempLumRt.Length; i++)
        {
            reduced = Draw(reduced, m_tempLumRt[i], i == 0 ? m_iPass_Luminance : m_iPass_Downsample);
        }

        Values.Set("_AvgLuminance", Draw(reduced, m_CurrLuminanceRT, m_iPass_Downsample));
        // On the first frame there is no earlier level, so the current one stands in and the eye
        // starts out adapted.
        Values.Set("_LastLuminance", m_PrevLuminanceRT.IsBlank ? m_CurrLuminanceRT : m_PrevLuminanceRT);
        Values.Set("_fDT", Time.Delta);
        Values.Set("_AdaptLuminance", Draw(m_CurrLuminanceRT, m_AdaptLuminanceRT, m_iPass_AdaptiveLum));
        // Copied only after the draw above has read the previous level.
        _graphics.Copy(m_AdaptLuminanceRT, m_PrevLuminanceRT);
    }

    /// <summary>
    /// Finds how many quarterings are needed. For a shorter side of 1080 the limit is 67, so side
    /// grows 16, 64, 256 and the targets are 64, 16 and 4 pixels wide; AdaptEye then draws the last
    /// into one pixel.
    /// </summary>
    private RenderTexture[] CreateLuminanceTargets()
    {
        (int side, int length) = (LuminanceDivisor, 1);
        while (side < Math.Min(_width, _height) / LuminanceDivisor)
        {
            (side, length) = (side * 4, length + 1);
        }

        (m_CurrLuminanceRT, m_PrevLuminanceRT, m_AdaptLuminanceRT) = (Square(1), Square(1), Square(1));
        var chain = new RenderTexture[length];
        for (int i = 0; i < length; i++)
        {
            chain[i] = Square(side /= 4);
        }

        return chain;
    }

    private RenderTexture Square(int side) => new(side, side, FrameFormat);
}
