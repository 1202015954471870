namespace Wickmore.Game.Field;

/// <summary>A character whose clips name the things it should do next.</summary>
public interface IAnimEventReceiver
{
    void OnAnimEvent(string strParam);

    void OnAnimOver(string strParam) => OnAnimEvent(strParam);
}

/// <summary>Carries clip events and root motion from an animated model to the character that owns it.</summary>
public sealed class AnimEventListener : Component
{
    public required Node objReceiver;
    public Action<Vector3, Quaternion>? OnAnimatorMoveEvent;

    public Animator myAnimator => field ??= Node.Require<Animator>();

    /// <summary>A clip may be shared, so only the events addressed to this model's own character are passed on.</summary>
    public void OnAnimEvent(ClipEvent evt)
    {
        if (evt.Target == objReceiver)
        {
            objReceiver.Get<IAnimEventReceiver>()?.OnAnimEvent(evt.Text);
        }
    }

    public void OnAnimOver(ClipEvent evt) => evt.Target?.Get<IAnimEventReceiver>()?.OnAnimOver(evt.Text);

    /// <summary>Gives each clip the events of the first row that names it, unless this character has already done so.</summary>
    public void AddEvents<TState>(IReadOnlyList<CharacterStateData<TState>> rows) where TState : struct, Enum
    {
        foreach (var clip in myAnimator.Clips)
        {
            var held = clip.Events;
            foreach (var info in rows.FirstOrDefault(row => row.m_clipName == clip.Name)?.m_EventList ?? [])
            {
                if (!held.Any(evt => evt.Text == info.m_EventName && evt.Target == objReceiver))
                {
                    clip.AddEvent(new ClipEvent(info.m_FrameNo / Clip.FrameRate, OnAnimEvent, info.m_EventName, objReceiver));
                }
            }
        }
    }

    protected override void OnCreate() => myAnimator.RootMoved += (offset, turn) => OnAnimatorMoveEvent?.Invoke(offset, turn);
}
