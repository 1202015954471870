namespace Wickmore.Art.Grounds;

public enum RoofStyle
{
    None,

    /// <summary>A flat canopy hung from masts.</summary>
    Cantilever,

    /// <summary>A peak of fabric over each bay.</summary>
    Tents,

    /// <summary>A barrel vault over each bay.</summary>
    Vaults,

    /// <summary>One deep unbroken ring.</summary>
    Halo,

    /// <summary>Tiled gables on pillars.</summary>
    Gables,

    /// <summary>A single wave along the whole stand.</summary>
    Wave,
}

public enum StandKind
{
    Seats,

    /// <summary>A lawn where people sit on the grass.</summary>
    Bank,

    /// <summary>The members' building, with balconies and turrets.</summary>
    Pavilion,
}

public enum LightStyle
{
    Masts,
    Lattices,
    LeaningMasts,

    /// <summary>Lamps all along the edge of the roof.</summary>
    RoofRing,
}

/// <summary>A run of neighbouring bays built alike. Bay 0 is behind the striker, and they count on toward +x.</summary>
public sealed record Stand(int FirstBay, int Bays, int Tiers, RoofStyle Roof = RoofStyle.None, StandKind Kind = StandKind.Seats)
{
    public static Stand Bank(int firstBay, int bays) => new(firstBay, bays, 1, Kind: StandKind.Bank);

    public static Stand Pavilion(int firstBay, int bays) => new(firstBay, bays, 1, Kind: StandKind.Pavilion);
}

/// <summary>One pass of the mower: bands per metre along x, along z and outward from the middle, and their contrast.</summary>
public readonly record struct Cut(float AlongX, float AlongZ, float Outward, float Strength)
{
    public static Cut Stripes(float bearing, float width, float strength = 0.06f)
    {
        (float x, float z) = MathF.SinCos(bearing * Maths.Deg2Rad);
        return new Cut(x / width, z / width, 0f, strength);
    }

    public static Cut Rings(float width, float strength = 0.06f) => new(0f, 0f, 1f / width, strength);

    public Vector4 ToVector4() => new(AlongX, AlongZ, Outward, Strength);
}

/// <summary>Something on the skyline: its shape, and where it stands in degrees from +z and metres from the middle.</summary>
public sealed record Landmark(Action<MeshBuilder> Shape, float Bearing, float Distance, float Scale = 1f)
{
    public void Build(MeshBuilder mesh)
    {
        mesh.Transform = Matrix4x4.CreateScale(Scale) * Bowl.Facing(Bearing, Distance);
        Shape(mesh);
    }
}

/// <summary>The country round a ground.</summary>
/// <param name="Towers">How many tall buildings rise behind the striker's end.</param>
/// <param name="PalmShare">The share of the trees that are palms.</param>
/// <param name="HillHeight">In metres; 0 for a plain.</param>
public sealed record Surroundings(
    Color Land, Color Walls, int Towers, float PalmShare, float HillHeight, params Landmark[] Landmarks)
{
    public Color Hills { get; init; } = Land;

    /// <summary>The bearing in which the town gives way to the sea, if it does.</summary>
    public float? SeaBearing { get; init; }
}

/// <summary>Everything that tells one ground from another.</summary>
public sealed record GroundPlan
{
    /// <summary>The city, which also names the ground's scene.</summary>
    public required string Name { get; init; }

    /// <summary>What the scoreboards call the ground.</summary>
    public required string Title { get; init; }

    public required Color Grass { get; init; }

    public required Color Pitch { get; init; }

    public required (Cut First, Cut Second) Mowing { get; init; }

    /// <summary>The home colour, of seats, trim and many of the shirts.</summary>
    public required Color Accent { get; init; }

    public required Color Concrete { get; init; }

    public required Color Roof { get; init; }

    public required Stand[] Stands { get; init; }

    public required int[] ScoreboardBays { get; init; }

    public required LightStyle Lights { get; init; }

    public float[] LightBearings { get; init; } = [45f, 135f, 225f, 315f];

    public required Surroundings Surroundings { get; init; }

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float Cloudiness { get; init; } = 0.5f;

    /// <summary>From 0, crisp air, to 1, warm dust on the horizon.</summary>
    public float Dust { get; init; }

    /// <summary>Dice that fall the same way each time the ground is built, and leave the game's own luck alone.</summary>
    public RandomSource Dice(int throwNumber = 0) => new(Name.Aggregate(throwNumber, (seed, letter) => seed * 31 + letter));
}
