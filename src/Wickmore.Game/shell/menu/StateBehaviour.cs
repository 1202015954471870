namespace Wickmore.Game.Shell;

/// <summary>The base of every screen: shown when its menu state is entered and hidden when it is left.</summary>
public class StateBehaviour : Component
{
    /// <summary>The screen has been entered and not yet left.</summary>
    public bool m_isStateChange;

    public virtual void OnEnterState() => OpenPanel();

    public virtual void OnExitState()
    {
        m_isStateChange = false;
        Node.SetActive(false);
    }

    public virtual void OnUpdateState()
    {
    }

    public void OpenPanel() => Node.SetActive(true);

    public void Reset()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.SetActive(false);
    }

    /// <summary>Hides the screen once an open and close graph of its own has finished closing.</summary>
    public IEnumerable<Wait> DisablePanelDelayed(Engine.Animation.Animator anim)
    {
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (anim.StateName != UIState.STATE_CLOSED);

        m_isStateChange = false;
        Node.SetActive(false);
    }
}
