namespace Wickmore.Game.Sim;

/// <summary>Looks things up by reference points laid out on the pitch.</summary>
internal static class Markers
{
    /// <summary>The index of the marker nearest a point, the first of two as near, or -1 when there are none.</summary>
    public static int Nearest(ReadOnlySpan<Node?> markers, Vector3 point)
    {
        int nearest = -1;
        float shortest = float.MaxValue;
        for (int i = 0; i < markers.Length; i++)
        {
            if (markers[i] is { } marker && Vector3.Distance(marker.Position, point) is var distance && distance < shortest)
            {
                (nearest, shortest) = (i, distance);
            }
        }

        return nearest;
    }
}
