namespace Wickmore.Game.Shell;

/// <summary>The frame of a screen, with the back button and the coin counter wired to the game.</summary>
public static class MenuScreen
{
    /// <inheritdoc cref="ScreenFrame.Create"/>
    public static ScreenFrame Create(
        Node parent, string name, string title, string enterId = "", string? exitId = null, bool back = true, bool coins = true)
    {
        var screen = ScreenFrame.Create(parent, name, title, back ? Main.BackButton_Pressed : null, enterId, exitId);
        if (coins)
        {
            CoinCounter.Build(screen.TitleBar).Dock(Edge.Right, -32);
        }

        return screen;
    }

    /// <summary>Puts a way into the store beside the coin counter.</summary>
    public static void AddStoreButton(this ScreenFrame screen, Action onClick) =>
        screen.TitleBar.AddIconButton("OpenStore", Icon.Store, onClick).Dock(Edge.Right, -220);
}
