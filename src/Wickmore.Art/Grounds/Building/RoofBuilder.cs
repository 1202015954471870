/*
 * Shapes the roof sheet of one bay and fits its edge and ribs to it. Point is the single source of
 * that shape: both faces of the sheet, the ribs, the shadow outline and the Lip that the
 * floodlights use all sample it, so a change there moves them together. Bay draws in the frame the
 * caller has set on the mesh. Neighbouring bays join because Point gives the same height on both
 * sides of a shared rib.
 */
namespace Wickmore.Art.Grounds;

/// <summary>Builds the roof over one bay. Each style is a sheet with a shape of its own, on the same ribs.</summary>
internal static class RoofBuilder
{
    private const float Thickness = 0.6f;

    private static readonly Color Steelwork = Color.Hex(0xE6EAEE);

    /// <summary>The (radius, height) of the roof's edge over the field, at the ribs.</summary>
    public static Vector2 Lip(Stand stand)
    {
        // Measured at the left rib of the first bay, where a wave is at its lowest, 1.5 above the
        // eaves.
        Vector3 lip = Point(stand, 0, -1f, 0f);
        return new Vector2(lip.Z, lip.Y);
    }

    public static void Bay(MeshBuilder mesh, GroundPlan plan, Stand stand, int index)
    {
        if (stand.Roof == RoofStyle.None)
        {
            return;
        }

        (int columns, int rows) = Facets(stand.Roof);
        Color top = plan.Roof.Shaded(index % 2 == 0 ? 0.88f : 0.83f);
        mesh.In(top).Grid(columns, rows, (column, row) => mesh.Add(Corner(column, row) + Vector3.UnitY * Thickness));

        // Light comes through the sheet, so its underside is lit as a wall would be and not by the grass alone.
        mesh.Grid(columns, rows, (column, row) =>
        {
            // This is 1 at the ribs and 0 midway, so the sheet darkens toward the ribs as well as
            // toward the eaves.
            float crease = MathF.Abs(2f * column / columns - 1f);
            mesh.Color = plan.Roof.Shaded(Maths.Lerp(1.15f, 0.75f, row / (float)rows) * (1.08f - 0.2f * crease));
            // Columns run backwards here so that the faces turn downward.
            mesh.Add(Corner(columns - column, row), normal: new Vector3(0f, -0.15f, -1f));
        });

        mesh.In(stand.Roof is RoofStyle.Cantilever or RoofStyle.Halo or RoofStyle.Wave ? plan.Accent : Steelwork);
        // The edge band runs from 0.4 below the sheet's underside to 0.7 above it, which covers
        // the 0.6 thickness at the lip.
        mesh.Grid(columns, 1, (column, row) =>
            mesh.Add(Corner(column, 0) + new Vector3(0f, row * 1.1f - 0.4f, -0.05f), normal: -Vector3.UnitZ));
        Rib(mesh.In(Steelwork), stand, index, -1f);
        // Each bay draws its left rib, so a rib between two bays is built once, and the last bay
        // closes the row.
        if (index == stand.Bays - 1)
        {
            Rib(mesh, stand, index, 1f);
        }

        Vector3 Corner(int column, int row) => Point(stand, index, 2f * column / columns - 1f, row / (float)rows);
    }

    public static void Outline(MeshBuilder mesh, Stand stand, int index)
    {
        if (stand.Roof != RoofStyle.None)
        {
            int columns = Facets(stand.Roof).Columns;
            mesh.Grid(columns, 1, (column, row) => mesh.Add(Point(stand, index, 2f * column / columns - 1f, row)));
        }
    }

    private static (int Columns, int Rows) Facets(RoofStyle style) => style switch
    {
        RoofStyle.Tents => (6, 4),
        RoofStyle.Vaults => (6, 2),
        RoofStyle.Halo => (1, 4),
        RoofStyle.Gables => (2, 2),
        RoofStyle.Wave => (2, 3),
        _ => (1, 1),
    };

    /// <summary>A point of the sheet: from -1 to 1 across the bay, and from 0 at the lip to 1 at the eaves.</summary>
    private static Vector3 Point(Stand stand, int index, float across, float depth)
    {
        Vector2 eaves = StandProfile.Eaves(stand);
        float reach = stand.Roof == RoofStyle.Halo ? 19f : 14f;
        float fromRibs = 1f - MathF.Abs(across);
        // Runs from 0 to 1 along the whole stand, so a wave swells once over the stand and not
        // once per bay.
        float alongStand = (index + (across + 1f) / 2f) / stand.Bays;
        // Each rise falls to 0 at depth 1, so the sheet meets the back wall; gables keep their
        // height until then and drop in the last row. For a tent, across must stay within -1 to 1
        // and depth within 0 to 1, since a negative base raised to 1.8 gives NaN. Halfway back in
        // mid-bay a tent rises 7.5 + 0.7 = 8.2.
        float rise = stand.Roof switch
        {
            RoofStyle.Tents => 7.5f * MathF.Pow(MathF.Min(fromRibs, 1f - MathF.Abs(2f * depth - 1f)), 1.8f)
                + 1.4f * (1f - across * across) * (1f - depth),
            RoofStyle.Vaults => (1f - across * across) * (4f - 4f * depth * depth) + 2f * (1f - depth),
            RoofStyle.Halo => 5f * MathF.Cos(depth * depth * MathF.PI / 2f),
            RoofStyle.Gables => 4.5f * fromRibs * (depth < 1f ? 1f : 0f),
            RoofStyle.Wave => (1.5f + 7f * MathF.Sin(alongStand * MathF.PI)) * (1f - depth * depth),
            _ => 3f * (1f - depth),
        };
        return Bowl.InBay(across, eaves + new Vector2(-reach * (1f - depth), rise));
    }

    private static void Rib(MeshBuilder mesh, Stand stand, int index, float side)
    {
        (Vector3 lip, Vector3 middle, Vector3 eaves) = (At(0f), At(0.5f), At(1f));
        mesh.Girder(lip, middle, 0.5f);
        mesh.Girder(middle, eaves, 0.6f);
        mesh.Girder(middle, eaves - Vector3.UnitY * 4f, 0.45f);
        if (stand.Roof == RoofStyle.Cantilever)
        {
            Vector3 masthead = eaves + new Vector3(0f, 10f, 1.5f);
            mesh.Girder(eaves, masthead, 0.7f);
            // The tie is fixed on top of the sheet, hence the added thickness.
            mesh.Girder(masthead, At(0.2f) + Vector3.UnitY * Thickness, 0.3f);
        }
        else if (stand.Roof == RoofStyle.Gables)
        {
            mesh.Girder(At(0.15f), At(0.15f).WithY(StandProfile.Tiers(stand)[^1].Front.Y - 1f), 0.5f);
        }

        Vector3 At(float depth) => Point(stand, index, side, depth);
    }
}
