namespace Wickmore.Art.Figures;

/// <summary>The toss: the umpire between the two captains, all facing -z, and the coin that one of them flips.</summary>
public static class TossSet
{
    /// <summary>Of every clip of the set, in seconds.</summary>
    public const float Length = Ceremonies.TossFrames / Clip.FrameRate;

    /// <summary>Far larger than life, and more so in the air, or no camera would find it.</summary>
    private const float CoinRadius = 0.05f;
    private const float SwellAtTheTop = 1.6f;
    private const float CoinRise = 1.9f;
    private const int CoinTurns = 7;

    private static readonly Mesh CoinMesh = new("Coin", mesh =>
    {
        mesh.Color = Color.Hex(0xFFCE3A);
        mesh.Tube(Vector3.Zero, Vector3.UnitY * 0.01f, CoinRadius, CoinRadius, 16, capped: true);
        mesh.Color = Color.Hex(0xD99A18);
        mesh.Tube(Vector3.UnitY * -0.001f, Vector3.UnitY * 0.011f, CoinRadius * 0.68f, CoinRadius * 0.68f, 16, capped: true);

        // A dark rim parts it from the crowd behind.
        mesh.Color = Color.Hex(0x2A1A04);
        mesh.Tube(Vector3.UnitY * 0.002f, Vector3.UnitY * 0.008f, CoinRadius * 1.16f, CoinRadius * 1.16f, 16, capped: true);
    });

    private static readonly Material Gold = new("Gold") { Shading = Shading.Lit, Gloss = 0.9f, Glow = 0.7f };

    /// <summary>Where the flipping captain's thumb is as the coin leaves it, and where it comes down.</summary>
    private static readonly Vector3 Thumb = new(0.44f, 1.46f, -0.33f);
    private static readonly Vector3 Landing = new(0f, 0.03f, -1f);

    public static Vector3 Centre => Vector3.Zero;

    public static Figure Umpire() => Cricketers.Performer(
        Mark("Toss_Umpire", 0f, 0.5f, 180f), Model.Umpire, Ceremonies.OverseeToss, Wardrobe.Umpire, Complexion.Umpire);

    public static Figure PlayerCaptain() => Cricketers.Performer(
        Mark("Toss_Player_Captain", 0.85f, 0f, 212f), Model.Fielder, Ceremonies.FlipCoin, Wardrobe.Player, Complexion.All[0]);

    public static Figure OpponentCaptain() => Cricketers.Performer(
        Mark("Toss_Opponent_Captain", -0.85f, 0f, 148f), Model.Fielder, Ceremonies.CallToss, Wardrobe.Opponent,
        Complexion.All[0]);

    public static Node Coin()
    {
        var coin = new Node("Toss_Coin");
        coin.Add(new MeshRenderer { Mesh = CoinMesh, Material = Gold, CastsShadow = true });
        coin.Add(new ClipPlayer { PlayAutomatically = true }.AddClip(new NodeClip("Toss_Coin", Length, Flip)));
        return coin;
    }

    private static Node Mark(string name, float x, float z, float yaw) =>
        new(name) { LocalPosition = Centre + new Vector3(x, 0f, z), LocalRotation = Rotations.Yaw(yaw) };

    private static void Flip(Node coin, float time)
    {
        var t = Maths.InverseLerp(Ceremonies.CoinFlicked, Ceremonies.CoinLands, time * Clip.FrameRate);
        var rise = 4f * t * (1f - t);
        coin.Position = Centre + Vector3.Lerp(Thumb, Landing, t) + Vector3.UnitY * CoinRise * rise;
        coin.LocalScale = new Vector3(1f + SwellAtTheTop * rise);
        coin.Rotation = Rotations.Euler(360f * CoinTurns * t, 25f, 0f);
    }
}
