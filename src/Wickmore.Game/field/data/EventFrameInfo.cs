namespace Wickmore.Game.Field;

/// <summary>One event of a clip: the frame at which it fires and the name of the handler it runs.</summary>
public sealed class EventFrameInfo
{
    /// <summary>Frames from the clip's start, at 30 a second: the event fires at m_FrameNo / 30 seconds.</summary>
    public int m_FrameNo;

    /// <summary>A key of the character's table of clip events.</summary>
    public string m_EventName = "";
}
