namespace Wickmore.Game.Sim;

/// <summary>One striker state's clip, its contact window in frames at 30 a second, and the reach of its stroke.</summary>
public sealed class BatsmanStateData
{
    public const string ClipPrefix = "Batsman@";

    public BATSMAN_STATES m_State;
    public short m_HitFrame;
    public short m_HitFrameMin;
    public short m_HitFrameMax;

    /// <summary>The clip's name without <see cref="ClipPrefix"/>.</summary>
    public string m_clipName = "";

    public bool m_IsBattingShot;
    public bool m_IsAnimOverEventReq;

    /// <summary>The stroke's box when the shot is launched on contact.</summary>
    public ShotArea m_CollisionArea;

    /// <summary>The stroke's box when the shot is launched on the hit frame.</summary>
    public ShotArea m_CollisionAreaNew;

    /// <summary>-0.5 for a ball met on the window's first frame, up to 0.5 on the hit frame; 0 if those are the same.</summary>
    public float PlaceInWindow(int frame) =>
        m_HitFrame == m_HitFrameMin ? 0f : (frame - m_HitFrameMin) / (float)(m_HitFrame - m_HitFrameMin) - 0.5f;
}
