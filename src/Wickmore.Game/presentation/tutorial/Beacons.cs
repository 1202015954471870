namespace Wickmore.Game.Presentation;

/// <summary>Draws the eye to the place where the next click belongs.</summary>
internal static class Beacons
{
    /// <summary>A mouse pointer whose tip is at its position.</summary>
    public static Picture AddPointer(this Component parent)
    {
        var pointer = parent.AddPicture(MatchPictures.Pointer, 48, 57);
        pointer.Pivot = new Vector2(0.08f, 0.95f);
        return pointer;
    }

    /// <summary>A glowing frame round something to watch.</summary>
    public static Widget AddOutline(this Component parent, float width, float height)
    {
        var outline = parent.AddPlate(Plates.Highlight with { Radius = 18, BorderWidth = 4 }, width + 8, height + 8);
        outline.Loop(0.9f, t => outline.Opacity = 1 - 0.7f * Ease.ThereAndBack(t));
        return outline;
    }

    /// <summary>A ring that spreads from a round control, and a pointer that nudges toward it.</summary>
    public static Widget AddBeacon(this Component parent, float size)
    {
        var beacon = parent.AddGroup("Beacon");
        var ring = beacon.AddPlate(MatchWidgets.Ring, size, size);
        var pointer = beacon.AddPointer().At(size * 0.24f, -size * 0.24f);
        beacon.Loop(0.9f, t =>
        {
            (ring.Size, ring.Opacity) = (new Vector2(size + 40 * Ease.Out(t)), 1 - t * t);
            pointer.Offset = new Vector2(8, -8) * Ease.ThereAndBack(t);
        });
        return beacon;
    }
}
