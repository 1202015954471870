/*
 * Blurs the picture along the movement of the camera and of the things in view. BeforeRender has a
 * second camera draw velocities into a small buffer, and BlurMotion later combines that with the
 * camera's own change since the last frame. Two earlier view matrices are kept: OnAfterFrame
 * updates the one for the velocity shader, Remember the one for the full-screen pass.
 */
namespace Wickmore.Game.Presentation;

/// <summary>The blur of a moving camera.</summary>
public sealed partial class PostProcessingScriptable
{
    private const float VelocityBlur = 10f;
    private const float ShutterFrames = 15f;

    /// <summary>
    /// Exists only while motion blur is set up, and BeforeRender takes its absence to mean there is
    /// nothing to draw.
    /// </summary>
    private Camera? m_velocityCamera;
    private RenderTexture? m_velocityBuffer;
    private Matrix4x4? m_previousVPMatrix;
    private Matrix4x4 currentViewProjMat = Matrix4x4.Identity;
    private Matrix4x4? prevViewProjMat;

    private static LayerMask MovingLayers { get; } = LayerMask.Only(Node.DefaultLayer);

    public void Remember() => prevViewProjMat = currentViewProjMat;

    public void BeforeRender(IGraphics graphics)
    {
        if (m_velocityCamera == null)
        {
            return;
        }

        m_velocityBuffer = graphics.Take(Quality.RenderWidth / 4, Quality.RenderHeight / 4, ColorFormat.Half, smooth: false);
        // Listed as borrowed, so RenderImage releases it at the end of the frame along with the
        // rest.
        _borrowed.Add(m_velocityBuffer);
        // Copied first, since the lines below replace some of what it brings over.
        m_velocityCamera.CopyFrom(camComponent);
        m_velocityCamera.Background = Color.Black;
        m_velocityCamera.Layers = MovingLayers;
        m_velocityCamera.Target = m_velocityBuffer;
        graphics.Render(m_velocityCamera, Shading.Velocity);
    }

    protected override void OnAfterFrame()
    {
        if (m_bMotionBlur)
        {
            // Published before being updated, so the shader sees the last frame's matrix. The
            // first frame uses the current one and shows no movement.
            ShaderValues.Global.Set("_KineblurVPMatrix", m_previousVPMatrix ?? camComponent.ViewProjection);
            m_previousVPMatrix = camComponent.ViewProjection;
        }
    }

    private void SetUpMotionBlur()
    {
        // OnEnable may call this repeatedly; the null check keeps it to one velocity camera.
        if (m_bMotionBlur && m_velocityCamera == null)
        {
            m_velocityCamera = new Node("Velocity Camera").Add(new Camera { Enabled = false });
            ShaderValues.Global.Set("_KineblurBackMatrix", Matrix4x4.Identity);
        }
    }

    private void TearDownMotionBlur()
    {
        m_velocityCamera?.Node.Destroy();
        m_velocityCamera = null;
    }

    private RenderTexture BlurMotion(RenderTexture source)
    {
        Matrix4x4.Invert(currentViewProjMat, out Matrix4x4 toWorld);
        // Takes a point from this frame's screen back to the world and on to where it was on the
        // last frame's screen. Without an earlier matrix the product is close to identity, so
        // nothing smears.
        Values.Set("_ToPrevViewProjCombined", toWorld * (prevViewProjMat ?? currentViewProjMat));
        // Keeps the blur's length steady across frame rates: 1/60 of a second gives a scale of 4,
        // and 1/30 gives 2.
        Values.Set("_VelocityScale", 1f / (Time.UnscaledDelta * ShutterFrames));
        Values.Set("_VelocityBuffer", Blur(m_velocityBuffer!, Borrow(4), Borrow(4), VelocityBlur, times: 2));
        return Draw(source, Borrow(_width, _height, smooth: false), m_iPass_MotionBlur);
    }
}
