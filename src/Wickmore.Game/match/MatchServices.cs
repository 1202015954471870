namespace Wickmore.Game.Match;

/// <summary>
/// Puts the application controller, and the services it loads when it wakes, on the node that outlives every scene.
/// </summary>
public static class MatchServices
{
    public static GameManager Attach(Node node, Node objHomeScreen) => Stage.Assemble(() =>
    {
        var grant = new NewUserCoinData();
        node.Add<ModeHandler>();
        node.Add(new NewUserCoinHandler { NewUserCoinData = grant });
        node.Add<TeamsHandler>();
        node.Add<Achievement>();

        // The menus must have registered their panels before the controller chooses the first screen.
        return node.Add(new GameManager { objHomeScreen = objHomeScreen, NewUserCoinData = grant, StartOrder = 1 });
    });
}
