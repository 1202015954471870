using Wickmore.Engine.Rendering;

namespace Wickmore.Platform;

/// <summary>The kit that fills a ground's advertising surfaces. Ours are painted on, so it only notes what it is told.</summary>
public static class InGameAdvertising
{
    /// <summary>The camera through which the player is seeing the ground.</summary>
    public static Camera? GameView { get; set; }
}
