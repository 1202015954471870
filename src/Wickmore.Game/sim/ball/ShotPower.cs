/*
 * Gives each factor range as a Vector2, least in X and most in Y, and leaves the draw to the
 * caller.
 */
namespace Wickmore.Game.Sim;

/// <summary>The ranges from which a shot's power factor is drawn, and the sound that the resulting power makes.</summary>
public static class ShotPower
{
    private const float VampireFactor = 60f;
    private const float SprungVampireFactor = 500f;

    private static readonly Dictionary<eDifficulty, (Vector2 Computer, Vector2 Lofted, Vector2 Ground)> Factors = new()
    {
        [eDifficulty.EASY] = (new(30f, 50f), new(40f, 60f), new(40f, 50f)),
        [eDifficulty.MEDIUM] = (new(35f, 50f), new(40f, 55f), new(35f, 45f)),
        [eDifficulty.HARD] = (new(40f, 50f), new(40f, 50f), new(30f, 40f)),
    };

    /// <summary>
    /// Null when the difficulty has no row in the table.
    /// </summary>
    public static Vector2? Computer(eDifficulty difficulty) => Factors.TryGetValue(difficulty, out var row) ? row.Computer : null;

    public static Vector2? Player(eDifficulty difficulty, bool lofted) =>
        Factors.TryGetValue(difficulty, out var row) ? (lofted ? row.Lofted : row.Ground) : null;

    /// <summary>
    /// One number fills both ends, so the range has no width: 500 to 500 on HARD with springBat,
    /// otherwise 60 to 60.
    /// </summary>
    public static Vector2 Vampire(eDifficulty difficulty, bool springBat) =>
        new(difficulty == eDifficulty.HARD && springBat ? SprungVampireFactor : VampireFactor);

    public static Vector2 Scoop(bool lofted) => lofted ? new Vector2(35f, 40f) : new Vector2(20f, 35f);

    /// <summary>
    /// Each limit belongs to the band above it, so exactly 1200 is medium; 1600 is medium when
    /// lofted but heavy along the ground.
    /// </summary>
    public static eSoundName Sound(float power, bool lofted) => (lofted, power) switch
    {
        (true, < 1200f) => eSoundName.BALL_HIT_LIGHT_LOFT,
        (true, < 1800f) => eSoundName.BALL_HIT_MEDIUM_LOFT,
        (true, _) => eSoundName.BALL_HIT_HEAVY_LOFT,
        (false, < 1200f) => eSoundName.BALL_HIT_LIGHT,
        (false, < 1500f) => eSoundName.BALL_HIT_MEDIUM,
        (false, _) => eSoundName.BALL_HIT_HEAVY,
    };
}
