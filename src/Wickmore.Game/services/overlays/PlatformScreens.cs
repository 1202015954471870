/*
 * Opens the overlay canvases for the splash, banner, toast, ad, honours and console. A show method
 * hands Open a layer and a callback that fills the canvas; Open creates it, keeps it across scene
 * loads, runs the callback and then lets the contents run while the game is suspended. Splash,
 * banner and toast are held in fields and swapped through Replace, so a new one takes the place of
 * the old. Ads, honours and the console are opened without a reference being kept here.
 */
namespace Wickmore.Game.Services;

/// <summary>Draws, in the game's theme, what a phone would draw over the game: each on a canvas that outlives scenes.</summary>
public sealed class PlatformScreens : IPlatformScreens
{
    private Node? _splash;
    private Node? _banner;
    private Node? _toast;

    /// <summary>From back to front.</summary>
    private enum Layer
    {
        /// <summary>
        /// The position in this list is added to the canvas order, so moving a name changes what
        /// covers what: Ad adds 3 and Toast adds 4, which puts a toast over an ad.
        /// </summary>
        Banner,
        Splash,
        Honours,
        Ad,
        Toast,
        Console,
    }

    public void ShowSplash(Texture picture) => Replace(ref _splash, Open(Layer.Splash, canvas =>
        canvas.AddPicture(picture, 0, 0).Stretched().BlocksPointer = true));

    public void HideSplash() => Replace(ref _splash, null);

    public void ShowToast(string text, float seconds) =>
        Replace(ref _toast, Open(Layer.Toast, canvas => Toast.Build(canvas, text, seconds)));

    public void ShowAd(AdShowing showing) => Open(Layer.Ad, canvas => AdCard.Build(canvas, showing));

    public void ShowBanner(BannerPosition position) =>
        Replace(ref _banner, Open(Layer.Banner, canvas => AdCard.BuildBanner(canvas, position)));

    public void HideBanner() => Replace(ref _banner, null);

    public void ShowAchievements(IReadOnlyDictionary<string, double> progress) =>
        Open(Layer.Honours, canvas => AchievementsScreen.Build(canvas, progress));

    public void ShowLeaderboard(string playerName, IReadOnlyDictionary<string, long> scores) => Open(Layer.Honours, canvas =>
        LeaderboardScreen.Build(canvas, playerName, scores.GetValueOrDefault(GPGSAchievement.CareerRunsLeaderboard)));

    public void ShowConsole(DebugConsole console) => Open(Layer.Console, canvas => ConsoleOverlay.Build(canvas, console));

    private static Node Open(Layer layer, Action<UiCanvas> fill) => Stage.Assemble(() =>
    {
        // Above the game's own system canvases, such as its loading screen.
        var canvas = UiCanvas.Create($"{layer}Overlay", 2 * UiCanvas.SystemOrder + (int)layer);
        canvas.Node.KeepAcrossScenes();
        fill(canvas);
        // Must follow fill, because the walk reaches just the components and children that exist
        // by then.
        KeepRunning(canvas.Node);
        return canvas.Node;
    });

    private static void KeepRunning(Node node)
    {
        foreach (var component in node.Components)
        {
            component.RunsWhileSuspended = true;
        }

        foreach (var child in node.Children)
        {
            KeepRunning(child);
        }
    }

    /// <summary>
    /// The caller's new canvas is already built when this runs, so the old one goes after its
    /// successor exists. Passing null just closes what is shown.
    /// </summary>
    private static void Replace(ref Node? shown, Node? next)
    {
        if (shown != null)
        {
            shown.Destroy();
        }

        shown = next;
    }
}
