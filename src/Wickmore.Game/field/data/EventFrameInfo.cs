namespace Wickmore.Game.Field;

/// <summary>One event of a clip: the frame at which it fires and the name of the handler it runs.</summary>
public sealed class EventFrameInfo
{
    public int m_FrameNo;
    public string m_EventName = "";
}
