namespace Wickmore.Game.Sim;

/// <summary>
/// A row of "BatsmanStateData.txt": one striker state's clip, its contact window in frames at 30 a second, and the reach
/// of its stroke.
/// </summary>
public sealed class BatsmanStateData
{
    public const string ClipPrefix = "Batsman@";

    /// <summary>The striker state that the row belongs to.</summary>
    public BATSMAN_STATES m_State;

    /// <summary>The frame of the stroke on which bat meets ball, from the clip's start at 30 a second.</summary>
    public short m_HitFrame;

    /// <summary>The first frame of the contact window, at 30 a second.</summary>
    public short m_HitFrameMin;

    /// <summary>The last frame of the contact window, at 30 a second.</summary>
    public short m_HitFrameMax;

    /// <summary>The clip's name without <see cref="ClipPrefix"/>.</summary>
    public string m_clipName = "";

    /// <summary>The clip is a stroke and gets the events that open, meet and close its contact window.</summary>
    public bool m_IsBattingShot;

    /// <summary>The clip gets an event at its end: the walk-in warm-ups and the turn back from a cancelled run.</summary>
    public bool m_IsAnimOverEventReq;

    /// <summary>The stroke's box, width and height in metres, when the shot is launched on contact.</summary>
    public ShotArea m_CollisionArea;

    /// <summary>The stroke's box, width and height in metres, when the shot is launched on the hit frame.</summary>
    public ShotArea m_CollisionAreaNew;

    /// <summary>-0.5 for a ball met on the window's first frame, up to 0.5 on the hit frame; 0 if those are the same.</summary>
    public float PlaceInWindow(int frame) =>
        m_HitFrame == m_HitFrameMin ? 0f : (frame - m_HitFrameMin) / (float)(m_HitFrame - m_HitFrameMin) - 0.5f;
}
