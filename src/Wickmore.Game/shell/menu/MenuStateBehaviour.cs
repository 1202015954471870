namespace Wickmore.Game.Shell;

/// <summary>Runs one screen's hooks while the menu graph is in its state.</summary>
public sealed class MenuStateBehaviour(StateBehaviour? screen)
{
    public void OnStateUpdate()
    {
        if (screen is { m_isStateChange: false })
        {
            screen.OnEnterState();
            screen.m_isStateChange = true;
        }

        screen?.OnUpdateState();
    }

    public void OnStateExit()
    {
        if (screen is { m_isStateChange: true })
        {
            screen.OnExitState();
        }
    }
}
