/*
 * Draws one bay of the pavilion in the bay's own frame, which the caller must have set as the
 * mesh's Transform. Bay traces the cross-section in (radius, height) points, up the front, over
 * the ridge and down the back, then adds a balcony to each upper storey. The bay's index decides
 * the extras: turrets for the outermost bays and a clock for the middle one.
 */
namespace Wickmore.Art.Grounds;

/// <summary>
/// Builds one bay of a brick pavilion: balconies, a slate roof, a turret at each end and a clock in the middle.
/// </summary>
internal static class PavilionBuilder
{
    /// <summary>
    /// Front and Terrace meet the back of the lawn in StandProfile at (101, 6). Change them
    /// together, or the lawn and the brickwork no longer join.
    /// </summary>
    private const float Front = 101f;
    private const float Back = 116f;
    private const float Terrace = 6f;
    private const float Storey = 5f;
    private const int Storeys = 3;
    private const float Eaves = Terrace + Storeys * Storey;

    private static readonly Color Stone = Color.Hex(0xF3EBD8);
    private static readonly Color Slate = Color.Hex(0x56606E);
    private static readonly Color Copper = Color.Hex(0x62A793);

    public static void Bay(MeshBuilder mesh, int index, int bays)
    {
        mesh.In(Finish.Brickwork, Color.White, new Rect(0f, 0f, 5f, Storeys)).Span(new(Front, Terrace), new(Front, Eaves));
        // Drawn from the eaves down, so the picture's rows are counted from 4 back to 0 to keep it
        // the same way up as on the front.
        mesh.In(Finish.Brickwork, Color.White, new Rect(0f, 4f, 5f, -4f)).Span(new(Back, Eaves), new(Back, 0f));
        Vector2 ridge = new((Front + Back) / 2f, Eaves + 6f);
        mesh.In(Slate).Span(new(Front - 1f, Eaves), ridge, 1.2f);
        mesh.Span(ridge, new(Back + 1f, Eaves));
        mesh.In(Stone).Span(new(Front - 1f, Eaves - 0.7f), new(Front - 1f, Eaves));
        for (int storey = 1; storey < Storeys; storey++)
        {
            Balcony(mesh.In(Stone), Terrace + storey * Storey);
        }

        // Turrets win over the clock: one or two bays have only turrets, and three give turret,
        // clock, turret.
        if (index == 0 || index == bays - 1)
        {
            Turret(mesh, Bowl.InBay(index == 0 ? -0.55f : 0.55f, new(Front + 7f, 0f)));
        }
        else if (index == bays / 2)
        {
            Clock(mesh, new Vector3(0f, Eaves + 3.2f, Front + 1.5f));
        }
    }

    private static void Balcony(MeshBuilder mesh, float floor)
    {
        const int balusters = 20;
        const float edge = Front - 1.8f;
        mesh.Span(new(Front, floor - 0.4f), new(edge, floor - 0.4f));
        mesh.Span(new(edge, floor - 0.4f), new(edge, floor));
        mesh.Span(new(edge, floor), new(Front, floor));
        mesh.Span(new(edge, floor + 1f), new(edge, floor + 1.2f));
        for (int i = 0; i < balusters; i++)
        {
            float across = 2f * i / balusters - 1f;
            // Every fourth baluster reaches down a storey as a post; those of the first balcony,
            // at 11, end on the terrace at 6.
            float foot = i % 4 == 0 ? floor - Storey : floor;
            mesh.Span(new(edge, foot), new(edge, floor + 1f), 1f, across, across + 0.03f);
        }
    }

    private static void Turret(MeshBuilder mesh, Vector3 foot)
    {
        const float height = Eaves + Storey;
        var size = new Vector3(10f, height, 18f);
        // The offset of -0.2 makes a row of the picture start at height 6, since 6 / 5 - 0.2 = 1,
        // which lines the rows up with the front wall's storeys.
        mesh.In(Finish.Brickwork, Color.White, new Rect(0f, -0.2f, 3f, height / Storey)).Box(foot.WithY(height / 2f), size);
        mesh.In(Stone).Box(foot.WithY(height + 0.3f), new Vector3(size.X + 1.2f, 0.9f, size.Z + 1.2f));
        Vector3 top = foot + new Vector3(0f, height + 0.7f, -4f);
        mesh.Tube(top, top + Vector3.UnitY * 2.5f, 3.6f, 3.6f);
        mesh.In(Copper).Lathe(top, [new(4.6f, 2.5f), new(3.6f, 4.6f), new(1.4f, 6.6f), new(0.3f, 8f), new(0f, 12f)], 8);
    }

    private static void Clock(MeshBuilder mesh, Vector3 centre)
    {
        mesh.In(Stone).Box(centre, new Vector3(7f, 6.4f, 5f));
        mesh.In(Copper).Lathe(centre, [new(5.2f, 3.2f), new(1.2f, 6f), new(0f, 9f)], 8);
        // The case is 5 deep, so 2.6 puts the dial just clear of its front.
        Vector3 dial = centre - Vector3.UnitZ * 2.6f;
        mesh.In(Color.Hex(0x1B2B4D)).Disc(dial, Vector3.UnitX * 2.4f, Vector3.UnitY * 2.4f, 20);
        mesh.In(Color.Hex(0xF2C94C)).Girder(dial, dial + new Vector3(1.6f, 1.2f, -0.1f), 0.3f);
        mesh.Girder(dial, dial + new Vector3(-1.1f, 0.8f, -0.1f), 0.35f);
    }
}
