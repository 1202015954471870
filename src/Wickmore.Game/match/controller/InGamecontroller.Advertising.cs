/*
 * Finds the ground's advertising surfaces by name, shows or hides them by bAnzuEnable, and moves
 * them between layers as the view changes. FindAdvertisingSurfaces must run first, since until
 * then the list is empty and a move does nothing.
 */
using OMUtils.Diagnostics;

namespace Wickmore.Game.Match;

// The surfaces on which a ground may show advertising. A ground need have none of them.
public sealed partial class InGamecontroller
{
    private const string FrontSightScreen = "AnzuAd_SightScreenFront";

    private static readonly string[] AdvertisingSurfaceNames =
        [FrontSightScreen, "AnzuAd_SightScreenBehind", "AnzuAd_Scoreboard_1", "AnzuAd_Scoreboard_2", "AnzuAd_Scoreboard_3"];

    private Node[] _advertisingSurfaces = [];

    public void SetFieldingViewmLayer() => MoveAdvertisingTo("Fielding - View", nameof(SetFieldingViewmLayer));

    public void SetStadiumLayer() => MoveAdvertisingTo("Stadium", nameof(SetStadiumLayer));

    private void FindAdvertisingSurfaces()
    {
        // A name that the ground lacks yields null, which OfType drops, so the later loops need no
        // null test.
        _advertisingSurfaces = [.. AdvertisingSurfaceNames.Select(Stage.Find).OfType<Node>()];
        foreach (var surface in _advertisingSurfaces)
        {
            surface.SetActive(Manager.bAnzuEnable);
        }
    }

    private void MoveAdvertisingTo(string layer, string logLine)
    {
        if (!Manager.bAnzuEnable)
        {
            return;
        }

        Debug.Log(logLine);
        // The front sight screen is left out and stays in the layer it already has.
        foreach (var surface in _advertisingSurfaces.Where(surface => surface.Name != FrontSightScreen))
        {
            surface.Layer = layer;
        }
    }
}
