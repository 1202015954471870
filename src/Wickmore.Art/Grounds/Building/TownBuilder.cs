namespace Wickmore.Art.Grounds;

/// <summary>Builds the country round a ground: its land, town, hills, trees and landmarks.</summary>
internal sealed class TownBuilder(GroundPlan plan)
{
    private const float TownEdge = 215f;
    private const float Horizon = 1250f;
    private const float SeaHalfAngle = 50f;
    private const int Houses = 260;
    private const int TreeCount = 300;
    private const float WindowTileMetres = 60f;

    private static readonly float[] LandRings = [Bowl.StandsRadius - 1f, 140f, 150f, 151f, 188f, 189f, 200f, 201f, 230f, 400f, 700f, Horizon];
    private static readonly Color Sea = Color.Hex(0x2F7FB0);
    private static readonly Color Paving = Color.Hex(0xA9A69E);
    private static readonly Color Road = Color.Hex(0x53565C);

    private readonly Surroundings _around = plan.Surroundings;

    public void Build(MeshBuilder mesh)
    {
        Land(mesh.In(Color.White));
        if (_around.HillHeight > 0f)
        {
            Hills(mesh);
        }

        foreach ((Matrix4x4 frame, Vector3 size, Color color) in Buildings())
        {
            mesh.Transform = frame;
            Walls(mesh, size, color, (int)Finish.Town);
            mesh.In(color.Shaded(0.72f)).Panel(Vector3.UnitY * size.Y, Vector3.UnitX * size.X, Vector3.UnitZ * size.Z);
            if (size.Y > 2f * size.X)
            {
                mesh.In(color.Shaded(0.85f)).Box(Vector3.UnitY * (size.Y + 3f), new Vector3(size.X * 0.55f, 6f, size.Z * 0.55f));
            }
        }

        foreach (Landmark landmark in _around.Landmarks)
        {
            mesh.Transform = Matrix4x4.CreateScale(landmark.Scale) * Bowl.Facing(landmark.Bearing, landmark.Distance);
            landmark.Build(mesh);
        }
    }

    /// <summary>A skin just outside the buildings' walls, for the windows that are lit at night.</summary>
    public void LitWindows(MeshBuilder mesh)
    {
        foreach ((Matrix4x4 frame, Vector3 size, _) in Buildings())
        {
            mesh.Transform = frame;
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
            float radius = nearness < 0.5f ? Maths.Lerp(460f, 206f, 2f * nearness) : Maths.Lerp(184f, 146f, 2f * nearness - 1f);
            (float bearing, float size) = (dice.Range(0f, 360f), dice.Range(15f, 25f));
            if (!IsSea(bearing, radius))
            {
                mesh.UvArea = new Rect(dice.Value < _around.PalmShare ? 0.5f : 0f, 0f, 0.5f, 1f);
                mesh.Color = new Color(dice.Range(0.8f, 1.1f), dice.Range(0.85f, 1f), 0.85f);
                mesh.Transform = Bowl.Facing(bearing, radius, size / 2f - 0.5f);
                mesh.Grid(1, 1, (x, y) => mesh.Add(new Vector3(x - 0.5f, y - 0.5f, 0f) * size, new Vector2(x, y), Vector3.UnitY));
            }
        }
    }

    private static void Walls(MeshBuilder mesh, Vector3 size, Color color, int slot)
    {
        (mesh.Slot, mesh.Color) = (slot, color);
        for (int wall = 0; wall < 4; wall++)
        {
            (float width, float depth) = wall % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            mesh.UvArea = new Rect(wall / 4f, MathF.Round(size.Y) / 16f, MathF.Round(width / 4f) / 16f, size.Y / WindowTileMetres);
            mesh.Panel(Bowl.At(wall * 90f, -depth / 2f, size.Y / 2f), Bowl.At(wall * 90f + 90f, width), Vector3.UnitY * size.Y);
        }
    }

    private bool IsSea(float bearing, float radius) =>
        _around.SeaBearing is { } sea && radius > TownEdge - 10f && MathF.Abs(Maths.DeltaAngle(bearing, sea)) < SeaHalfAngle;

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
            float radius = tower ? dice.Range(340f, 680f) : Maths.Lerp(TownEdge + 15f, 700f, dice.Value * dice.Value);
            float height = tower ? radius * dice.Range(0.16f, 0.36f) : dice.Range(8f, 16f) + radius * dice.Range(0f, 0.06f);
            var size = new Vector3(dice.Range(20f, 38f), height, dice.Range(18f, 32f));
            Color color = Color.Lerp(_around.Walls, dice.Pick([Color.White, Color.Hex(0x8FA6BF), Color.Hex(0xC99A7A)]), dice.Range(0f, 0.6f));
            if (!IsSea(bearing, radius) && !(tower && HidesLandmark(bearing, radius)))
            {
                yield return (Matrix4x4.CreateTranslation(Bowl.At(bearing, radius)), size, color.Shaded(0.9f));
            }
        }
    }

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

    private void Hills(MeshBuilder mesh)
    {
        const int sides = 120;
        const int rows = 5;
        const float snowLine = 150f;
        mesh.Grid(sides, rows, (side, row) =>
        {
            var at = new Vector2(side / (float)sides, row / (float)rows);
            float crag = Noise.Layered(at, 14, 3, 3, 0.6f);
            float height = _around.HillHeight * MathF.Sin(at.Y * 1.9f) * (0.15f + 1.5f * crag * crag);
            mesh.Color = Color.Lerp(_around.Hills.Shaded(0.65f + 0.3f * crag), Color.White, Noise.Step(snowLine, snowLine + 50f, height));
            mesh.Add(Bowl.At(side % sides * 360f / sides, Maths.Lerp(720f, 1150f, at.Y), height - 1f));
        });
    }
}
