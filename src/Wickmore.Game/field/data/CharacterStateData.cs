namespace Wickmore.Game.Field;

/// <summary>
/// A row of "FielderStateData.txt" or "WicketkeeperStateData.txt": the clip that plays in one state and the events it fires.
/// </summary>
public abstract class CharacterStateData<TState> where TState : struct, Enum
{
    /// <summary>The state that the row belongs to.</summary>
    public TState m_State;

    /// <summary>The clip's full name in the character's graph, such as "Fielder@Jog".</summary>
    public string m_clipName = "";

    /// <summary>The events put on the clip, each at a frame of 1/30 s.</summary>
    public List<EventFrameInfo> m_EventList = [];

    /// <summary>The frame of an event, or null when the clip does not fire it.</summary>
    public int? FrameOf(string eventName) => m_EventList.Find(info => info.m_EventName == eventName)?.m_FrameNo;

    /// <summary>A file's rows, or none when one of their frames is outside its range: the rows in use then stay.</summary>
    public static List<TRow>? Checked<TRow>(string fileName, List<TRow>? rows)
        where TRow : CharacterStateData<TState> =>
        rows is not null && OutsideNumbers.Refuses(fileName, Numbers(rows)) ? null : rows;

    public static IEnumerable<Reading> Numbers<TRow>(IEnumerable<TRow?> rows)
        where TRow : CharacterStateData<TState> =>
        from row in rows.OfType<TRow>()
        from frame in row.m_EventList?.OfType<EventFrameInfo>() ?? []
        select OutsideNumbers.ClipFrame.For("m_FrameNo").Of(frame.m_FrameNo);
}

/// <summary>The clip and events of one fielder state: a row of "FielderStateData.txt".</summary>
public sealed class FielderStateData : CharacterStateData<FIELDER_STATES>;

/// <summary>The clip and events of one wicket-keeper state: a row of "WicketkeeperStateData.txt".</summary>
public sealed class WicketkeeperStateData : CharacterStateData<WICKET_KEEPER_STATES>;
