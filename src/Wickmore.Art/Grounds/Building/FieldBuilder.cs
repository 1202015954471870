/*
 * Lays the playing surface as five meshes: two of turf, the outfield and the square, and three
 * decals, the pitch, the logos and the markings. Build creates their materials and passes the
 * drawing methods to AddMesh. The layers lie almost level with one another, so the Order of the
 * materials matters as much as height does. Anything found at both ends is described once, looking
 * outward from the middle, and drawn again after a half turn.
 */
using static Wickmore.Art.Measurements;

namespace Wickmore.Art.Grounds;

/// <summary>Builds what is played on: the outfield, the square, the pitch and their markings.</summary>
internal static class FieldBuilder
{
    private const int Sides = 72;
    private const int SquareStrips = 7;
    private const float SquareHalfLength = 14f;

    // The grain is stretched along the pitch, the way the main camera foreshortens it.
    private static readonly Vector2 GrainMetres = new(9f, 18f);

    // The outfield starts just under the square, so that the busiest part of the picture is shaded only once.
    private static readonly float[] Rings = [10f, 18f, 27f, 37f, 48f, 59f, 70f, RopeRadius, Bowl.BoardsRadius + 0.5f];

    public static void Build(Node parent, GroundPlan plan)
    {
        Material outfield = Turf(order: 2);
        outfield.Values.Set("_FirstCut", plan.Mowing.First.ToVector4());
        outfield.Values.Set("_SecondCut", plan.Mowing.Second.ToVector4());
        Material square = Turf(order: 1);
        // Each stripe measure is an eleventh of the square's 28 m length, about 2.55 m.
        square.Values.Set("_FirstCut", Cut.Stripes(0f, 2f * SquareHalfLength / 11f, 0.018f).ToVector4());

        parent.AddMesh("Outfield", mesh => Outfield(mesh, plan), outfield);
        parent.AddMesh("Square", mesh => Square(mesh, plan), square);
        parent.AddMesh("Pitch", Pitch, Decal(TurfPictures.Pitch(plan), order: -3));
        parent.AddMesh("Painted logos", Logos, Decal(SignPictures.GrassLogo, order: -2));
        parent.AddMesh("Markings", Markings, Decal(TurfPictures.Chalk, order: -1));
    }

    private static Material Turf(int order) => new("Turf")
    {
        Shading = Shading.Turf,
        Texture = TurfPictures.Grain,
        UvScale = Vector2.One / GrainMetres,
        Order = order,
    };

    private static Material Decal(Texture texture, int order) =>
        new(texture.Name) { Shading = Shading.Scenery, Blending = Blending.Decal, Texture = texture, Order = order };

    private static void Outfield(MeshBuilder mesh, GroundPlan plan) => mesh.Grid(Sides, Rings.Length - 1, (side, ring) =>
    {
        // The grid's last column repeats the first, so the remainder brings side 72 back to
        // bearing 0 and the seam closes exactly. The rings at 10 and 18 m are sunk by 2 cm, which
        // takes the grass beneath the ends of the square, 14 m out.
        Vector3 place = Bowl.At(side % Sides * 360f / Sides, Rings[ring], ring < 2 ? -0.02f : 0f);
        float dryness = Noise.Layered(new Vector2(place.X, place.Z) / 200f, 7, 7, 2);
        mesh.Color =
            Color.Lerp(plan.Grass, plan.Pitch, 0.16f * dryness).Shaded(Maths.Lerp(0.98f, 0.86f, ring / (Rings.Length - 1f)));
        mesh.Add(place, normal: Vector3.UnitY);
    });

    /// <summary>The strips beside the match pitch, each at its own stage of growing back.</summary>
    private static void Square(MeshBuilder mesh, GroundPlan plan)
    {
        RandomSource dice = plan.Dice();
        // Integer division drops the half, so this runs from -3 to 3: seven strips, with strip 0
        // centred under the pitch.
        for (int strip = -SquareStrips / 2; strip <= SquareStrips / 2; strip++)
        {
            // Even strips get 0.27 to 0.35 and odd ones 0.17 to 0.25. The ranges do not meet, so
            // neighbours differ whatever the dice give.
            float wear = (strip % 2 == 0 ? 0.27f : 0.17f) + dice.Range(0f, 0.08f);
            mesh.Color = Color.Lerp(plan.Grass, plan.Pitch, wear).Shaded(0.96f);
            Lay(mesh, new Vector2(strip * 2f * PitchHalfWidth, 0f), new Vector2(PitchHalfWidth, SquareHalfLength));
        }
    }

    private static void Pitch(MeshBuilder mesh) => Lay(mesh, Vector2.Zero, TurfPictures.PitchReach);

    /// <summary>Drawn long, so that from the far end they seem to stand upright.</summary>
    private static void Logos(MeshBuilder mesh)
    {
        mesh.Color = Color.White.WithAlpha(0.62f);
        foreach (float bearing in (float[])[0f, 180f])
        {
            mesh.Transform = Bowl.Facing(bearing, 52f);
            Lay(mesh, Vector2.Zero, new Vector2(6.5f, 6.5f));
        }
    }

    private static void Markings(MeshBuilder mesh)
    {
        const float alongPitch = 0.05f;
        const float acrossPitch = 0.1f;
        const float wideGuideX = 0.89f;
        const int dashes = 22;
        mesh.Color = Color.White.WithAlpha(0.95f);
        foreach (float bearing in (float[])[0f, 180f])
        {
            mesh.Transform = Bowl.Facing(bearing);
            Chalk(mesh, new(-1.83f, 0f, PoppingCreaseZ), new(1.83f, 0f, PoppingCreaseZ), acrossPitch);
            Chalk(mesh, new(-ReturnCreaseX, 0f, StumpsZ), new(ReturnCreaseX, 0f, StumpsZ), acrossPitch);
            foreach (float side in (float[])[-1f, 1f])
            {
                float returnX = side * ReturnCreaseX;
                Chalk(mesh, new(returnX, 0f, PoppingCreaseZ), new(returnX, 0f, PitchHalfLength), alongPitch);
                Chalk(mesh, new(side * wideGuideX, 0f, PoppingCreaseZ), new(side * wideGuideX, 0f, StumpsZ), alongPitch / 2f);
                // Covers only this end's half. The first dash is centred at 2 m and its twin from
                // the other pass at -2 m, so the 4 m step also holds across the middle.
                for (float z = 2f; z < StumpsZ; z += 4f)
                {
                    Chalk(mesh, new(side * InnerCircleRadius, 0f, z - 0.6f), new(side * InnerCircleRadius, 0f, z + 0.6f), 0.2f);
                }
            }

            // Moves the frame's origin to the stumps, about which the arc is drawn. The lines
            // above are measured from the middle, so they have to come first.
            mesh.Transform = Bowl.Facing(bearing, StumpsZ);
            for (int dash = 0; dash < dashes; dash++)
            {
                // Centres the dashes in 22 equal steps of the half circle, from about -85.9 to
                // 85.9 degrees. Each covers 2.5 of its 8.2 degrees.
                float angle = (dash + 0.5f) * 180f / dashes - 90f;
                Chalk(mesh, Bowl.At(angle - 1.25f, InnerCircleRadius), Bowl.At(angle + 1.25f, InnerCircleRadius), 0.2f);
            }
        }
    }

    private static void Chalk(MeshBuilder mesh, Vector3 from, Vector3 to, float width)
    {
        // Needs two different points that are not one above the other, or there is no direction to
        // normalize. It turns with the line, so the panel faces the same way whichever end comes
        // first.
        Vector3 across = Vector3.Cross(Vector3.UnitY, to - from).Normalized();
        // An area without height holds the texture at its middle row, so the chalk does not vary
        // along a line, however long.
        mesh.UvArea = new Rect(0f, 0.5f, 1f, 0f);
        mesh.Panel((from + to) / 2f, across * width * TurfPictures.ChalkMargin, to - from);
    }

    /// <summary>
    /// Reach is half the size, and the Y of both vectors is measured along z.
    /// </summary>
    private static void Lay(MeshBuilder mesh, Vector2 centre, Vector2 reach) =>
        mesh.Panel(new Vector3(centre.X, 0f, centre.Y), Vector3.UnitX * 2f * reach.X, Vector3.UnitZ * 2f * reach.Y);
}
