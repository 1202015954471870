namespace Wickmore.Game.Presentation;

/// <summary>Shows a menu's 3D player on the main menu only.</summary>
public sealed class ShowPlayerAndMenu : Component
{
    public Node? Player;

    public void CheckMenuPlayerToShingaowOrNot() => Player?.SetActive(GameStates.currentState == GAME_STATE.MAIN_MENU);

    protected override void OnCreate() => CheckMenuPlayerToShingaowOrNot();
}
