namespace Wickmore.Game.Modes;

/// <summary>A booster of the store as a prize of the two slot machines.</summary>
public sealed record PowerUpPrize(STORE Product, string Name)
{
    /// <summary>The three for batting, then the three for bowling.</summary>
    public static IReadOnlyList<PowerUpPrize> All { get; } =
    [
        new(STORE.SPRING_BAT, "Spring Bat"),
        new(STORE.VAMPIRE_BATSMAN, "Vampire Batsman"),
        new(STORE.BAT_MAD_UMPIRE, "Mad Umpire"),
        new(STORE.SPEED_BALL, "Super Fast Ball"),
        new(STORE.FIRE_BALL, "Fire Ball"),
        new(STORE.BALL_MAD_UMPIRE, "Bowler Review"),
    ];

    /// <summary>Its name in the store, which is also the key of its owned flag.</summary>
    public string StoreName => GameManager.SharedInstance.StoreProducts[(int)Product];

    public Texture Picture => Resources.RequirePicture($"boosters/{Product}");
}
