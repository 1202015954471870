/*
 * Lays out the loading canvas, then hands its pieces to two managers. Both share one storage
 * pop-up, so the widgets must exist before the managers are made.
 */
namespace Wickmore.Game.Scenes;

/// <summary>The loading screen between the start-up checks and the menus.</summary>
public static class LoadingScene
{
    public static void Build()
    {
        var canvas = UiCanvas.Create("LoadingCanvas");
        var screen = SplashLoadingFalcora.Build(canvas.Node);
        var spinner = new Node("Spinner").Add(new SpriteGUILoading { spriteTexture = Logo.SpinnerSheet }).Hidden();
        var loadingText = screen.AddText("LOADING", TextStyle.Title with { Size = 20 }, 240).At(10, -208);
        var storagePopUp = MarshmallowPopUp.Build(canvas.Node);

        var manager = new Node("MarshMallowManager");
        // The spinner has its own node outside the canvas, so it is listed beside the screen.
        manager.Add(new MarshMallowManager { Loading = [screen.Node, spinner.Node], m_marshmallowpopup = storagePopUp });
        manager.Add(new CheckIfMarshamalowThere { MarshmalowThere = storagePopUp.Node, LoadingText = loadingText.Node });
    }
}
