namespace Wickmore.Game.Match;

/// <summary>Holds the application's top-level state and the handler that every GUI event runs in it.</summary>
public static class GameStates
{
    /// <summary>A state's tick. It runs several times a frame, and possibly while its objects do not exist.</summary>
    public delegate void CurrentState();

    private static readonly Dictionary<GAME_STATE, CurrentState> States = [];

    public static GAME_STATE currentState { get; private set; }
    public static GAME_STATE previousState { get; private set; }
    public static CurrentState? _currentState { get; private set; }

    /// <summary>The first handler registered for a state stays.</summary>
    public static void RegisterStates(GAME_STATE state, CurrentState handler) => States.TryAdd(state, handler);

    public static void SetCurrent_State_TO(GAME_STATE state)
    {
        if (GameManager.Exists)
        {
            GameManager.SharedInstance.setSettingParameters();
        }

        previousState = currentState;
        currentState = state;
        _currentState = States.GetValueOrDefault(state);
        Images.ReleaseAllImages();
    }
}
