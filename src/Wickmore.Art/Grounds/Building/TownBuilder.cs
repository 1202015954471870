/*
 * Builds what surrounds a ground: land with rings of paving and road, hills, scattered buildings
 * and painted trees. Buildings works out its list afresh for each caller, so Quarter and
 * LitWindows agree without storing it; this rests on plan.Dice repeating its sequence and on the
 * draws keeping their order. IsSea both colors the land and keeps buildings and trees off the
 * water. Country draws in whatever Transform the mesh already has, while Quarter, LitWindows and
 * Trees set one for each piece.
 */
namespace Wickmore.Art.Grounds;

/// <summary>Builds the country round a ground: its land, town, hills, trees and landmarks.</summary>
internal sealed class TownBuilder(GroundPlan plan)
{
    public const int Quarters = 8;

    private const float TownEdge = 215f;
    private const float Horizon = 1250f;
    private const float SeaHalfAngle = 50f;
    private const int HillSides = 120;
    private const int HillRows = 6;
    private const float SnowLine = 160f;
    private const int Houses = 260;
    private const int TreeCount = 300;
    private const float WindowTileMetres = 60f;

    /// <summary>
    /// Radii of the rings of points in the land. Colors blend between points, so pairs that are 1
    /// apart, such as 188 and 189, give the paving and the road hard edges.
    /// </summary>
    private static readonly float[] LandRings =
        [Bowl.StandsRadius - 1f, 140f, 150f, 151f, 188f, 189f, 200f, 201f, 230f, 400f, 700f, Horizon];
    private static readonly Color Sea = Color.Hex(0x2F7FB0);
    private static readonly Color Paving = Color.Hex(0xCFC3AC);
    private static readonly Color Road = Color.Hex(0x53565C);
    private static readonly Color[] Glass = [Color.Hex(0x8DBCE6), Color.Hex(0x9FD2D6), Color.Hex(0xE8EEF4), Color.Hex(0x7C9FD0)];
    private static readonly Color[] Plaster = [Color.White, Color.Hex(0xF3DFB0), Color.Hex(0xE0A184), Color.Hex(0xBFD3E4)];

    private readonly Surroundings _around = plan.Surroundings;

    public void Country(MeshBuilder mesh)
    {
        Land(mesh.In(Color.White));
        if (_around.HillHeight > 0f)
        {
            Hills(mesh);
        }
    }

    /// <summary>The buildings in one slice of the town.</summary>
    public void Quarter(MeshBuilder mesh, int quarter)
    {
        foreach (var (frame, size, color) in Buildings().Where(building => QuarterOf(building.Frame.Translation) == quarter))
        {
            mesh.Transform = frame;
            Walls(mesh, size, color, (int)Finish.Town);
            mesh.In(color.Shaded(0.72f)).Panel(Vector3.UnitY * size.Y, Vector3.UnitX * size.X, Vector3.UnitZ * size.Z);
            if (size.Y > 2f * size.X)
            {
                mesh.In(color.Shaded(0.85f)).Box(Vector3.UnitY * (size.Y + 3f), new Vector3(size.X * 0.55f, 6f, size.Z * 0.55f));
            }
        }
    }

    /// <summary>A skin just outside the buildings' walls, for the windows that are lit at night.</summary>
    public void LitWindows(MeshBuilder mesh)
    {
        foreach ((Matrix4x4 frame, Vector3 size, _) in Buildings())
        {
            mesh.Transform = frame;
            // The extra 1 puts the skin 0.5 out from each wall; in the same plane the two would
            // flicker.
            Walls(mesh, size + new Vector3(1f, 0f, 1f), Color.White, 0);
        }
    }

    /// <summary>Painted trees that face the field, the farthest first so that they overlap properly.</summary>
    public void Trees(MeshBuilder mesh)
    {
        RandomSource dice = plan.Dice(2);
        for (int tree = 0; tree < TreeCount; tree++)
        {
            float nearness = tree / (float)TreeCount;
            // Runs inward from 460 to 206, then jumps to 184 and goes on to 146, which keeps trees
            // off the road between 189 and 200.
            float radius = nearness < 0.5f ? Maths.Lerp(460f, 206f, 2f * nearness) : Maths.Lerp(184f, 146f, 2f * nearness - 1f);
            (float bearing, float size) = (dice.Range(0f, 360f), dice.Range(15f, 25f));
            if (!IsSea(bearing, radius))
            {
                mesh.UvArea = new Rect(dice.Value < _around.PalmShare ? 0.5f : 0f, 0f, 0.5f, 1f);
                mesh.Color = new Color(dice.Range(0.8f, 1.1f), dice.Range(0.85f, 1f), 0.85f);
                // Puts the foot at -0.5, a little under the land at -0.3, so that no tree floats.
                mesh.Transform = Bowl.Facing(bearing, radius, size / 2f - 0.5f);
                mesh.Grid(1, 1, (x, y) =>
                    mesh.Add(new Vector3(x - 0.5f, y - 0.5f, 0f) * size, new Vector2(x, y), Vector3.UnitY));
            }
        }
    }

    /// <summary>
    /// Atan2 gives -0.5 to 0.5 of a turn. Adding 1 keeps it positive, so the cast rounds down
    /// throughout, and the remainder wraps it: -90 degrees gives 0.75 * 8 = 6.
    /// </summary>
    private static int QuarterOf(Vector3 place) => (int)((MathF.Atan2(place.X, place.Z) / MathF.Tau + 1f) * Quarters) % Quarters;

    private static void Walls(MeshBuilder mesh, Vector3 size, Color color, int slot)
    {
        (mesh.Slot, mesh.Color) = (slot, color);
        for (int wall = 0; wall < 4; wall++)
        {
            (float width, float depth) = wall % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            // Each wall starts a quarter of the picture on from the last, and the building's
            // height shifts the row, so that walls differ. Widths are rounded to whole sixteenths:
            // 20 gives 5/16.
            mesh.UvArea =
                new Rect(wall / 4f, MathF.Round(size.Y) / 16f, MathF.Round(width / 4f) / 16f, size.Y / WindowTileMetres);
            mesh.Panel(Bowl.At(wall * 90f, -depth / 2f, size.Y / 2f), Bowl.At(wall * 90f + 90f, width), Vector3.UnitY * size.Y);
        }
    }

    /// <summary>
    /// With no sea bearing nothing is sea. Otherwise the sea is a wedge 100 degrees wide beyond
    /// radius 205, which leaves the road dry.
    /// </summary>
    private bool IsSea(float bearing, float radius) =>
        _around.SeaBearing is { } sea && radius > TownEdge - 10f && MathF.Abs(Maths.DeltaAngle(bearing, sea)) < SeaHalfAngle;

    /// <summary>
    /// The margin of 60 beyond the landmark also keeps towers off its own site. Houses are not put
    /// to this test.
    /// </summary>
    private bool HidesLandmark(float bearing, float radius) =>
        _around.Landmarks.Any(mark => MathF.Abs(Maths.DeltaAngle(bearing, mark.Bearing)) < 9f && radius < mark.Distance + 60f);

    private IEnumerable<(Matrix4x4 Frame, Vector3 Size, Color Color)> Buildings()
    {
        RandomSource dice = plan.Dice(1);
        int houses = _around.Towers == 0 ? Houses / 3 : Houses;
        for (int i = 0; i < houses + _around.Towers; i++)
        {
            bool tower = i >= houses;
            float bearing = tower && i % 4 != 0 ? dice.Range(-70f, 70f) : dice.Range(0f, 360f);
            // Multiplying two draws crowds the houses toward the near edge: the average product of
            // 0.25 lies at radius 347.5.
            float radius = tower ? dice.Range(340f, 680f) : Maths.Lerp(TownEdge + 15f, 700f, dice.Value * dice.Value);
            // Towers grow with distance, so far ones still show on the skyline: 54 to 122 high at
            // radius 340, and 109 to 245 at 680.
            float height = tower ? radius * dice.Range(0.16f, 0.36f) : dice.Range(8f, 16f) + radius * dice.Range(0f, 0.06f);
            var size = new Vector3(dice.Range(20f, 38f), height, dice.Range(18f, 32f));
            Color color = Color.Lerp(_around.Walls, dice.Pick(tower ? Glass : Plaster), tower ? 0.8f : dice.Range(0.1f, 0.8f));
            // Tested after all of a building's draws, so leaving one out does not shift those that
            // follow.
            if (!IsSea(bearing, radius) && !(tower && HidesLandmark(bearing, radius)))
            {
                yield return (Matrix4x4.CreateTranslation(Bowl.At(bearing, radius)), size, color);
            }
        }
    }

    /// <summary>
    /// The last column wraps to bearing 0, so the ring closes on exactly the points it began with.
    /// </summary>
    private void Land(MeshBuilder mesh) => mesh.Grid(Bowl.Bays, LandRings.Length - 1, (side, ring) =>
    {
        (float bearing, float radius) = (side % Bowl.Bays * Bowl.BayDegrees, LandRings[ring]);
        Vector3 place = Bowl.At(bearing, radius, -0.3f);
        Color open = _around.Land.Shaded(0.7f + 0.25f * Noise.Blotches(new Vector2(place.X, place.Z) / 2000f, 30, 30));
        mesh.Color = radius switch
        {
            <= 150f => Paving.Shaded(0.8f),
            >= 189f and <= 200f => Road,
            _ => IsSea(bearing, radius) ? Sea : open,
        };
        mesh.Add(place, normal: Vector3.UnitY);
    });

    /// <summary>Cut in facets, whose light and shade read as rock through the haze where smooth slopes would blur.</summary>
    private void Hills(MeshBuilder mesh)
    {
        for (int row = 0; row < HillRows; row++)
        {
            for (int side = 0; side < HillSides; side++)
            {
                Facet(mesh, HillPoint(side, row), HillPoint(side, row + 1), HillPoint(side + 1, row + 1));
                Facet(mesh, HillPoint(side, row), HillPoint(side + 1, row + 1), HillPoint(side + 1, row));
            }
        }
    }

    private Vector3 HillPoint(int side, int row)
    {
        // Each row is shifted by half a side, so the facets are staggered and not cut from a
        // square grid.
        var at = new Vector2((side - row / 2f) / HillSides, row / (float)HillRows);
        float crag = Noise.Layered(at, 16, 3, 3, 0.6f);
        // The sine is 0 in the first row, which puts the hills' foot at -1, under the land, and
        // peaks in the row before the last. Squaring crag flattens low ground and sharpens the
        // summits.
        float height = _around.HillHeight * MathF.Sin(at.Y * 1.8f) * (0.2f + 1.4f * crag * crag);
        return Bowl.At(at.X * 360f, Maths.Lerp(720f, 1150f, at.Y), height - 1f);
    }

    private void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        mesh.Face(a, b, c);
        // Recolors the three vertices that Face has just added at the end, so it must follow that
        // call directly. Snow starts at 160 and is full at 200.
        foreach (ref Vertex corner in mesh.Vertices[^3..])
        {
            float height = corner.Position.Y;
            Color slope = Color.Lerp(_around.Land.Shaded(0.7f), _around.Hills.Shaded(0.8f), Noise.Step(10f, 70f, height));
            corner.Color = Color.Lerp(slope, Color.White, Noise.Step(SnowLine, SnowLine + 40f, height));
        }
    }
}
