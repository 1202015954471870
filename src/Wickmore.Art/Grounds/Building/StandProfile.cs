namespace Wickmore.Art.Grounds;

/// <summary>One raked deck of seats, as (radius, height) points of a stand's cross-section.</summary>
/// <param name="Blocks">How many blocks of the crowd's picture it takes from front to back.</param>
internal readonly record struct Tier(Vector2 Front, Vector2 Back, int Blocks)
{
    public Vector2 At(float depth) => Vector2.Lerp(Front, Back, depth);
}

/// <summary>The cross-section of a stand.</summary>
internal static class StandProfile
{
    /// <summary>The depth of the band that fronts each deck and carries its boards.</summary>
    public const float Fascia = 1.6f;

    private static readonly Tier[] Decks =
    [
        new(new(Bowl.StandsRadius, 2f), new(106f, 11f), 2),
        new(new(104f, 15.6f), new(116f, 25f), 2),
        new(new(114f, 29.6f), new(125f, 39.4f), 2),
    ];

    private static readonly Tier Lawn = new(new(Bowl.StandsRadius, 1.6f), new(101f, 6f), 1);

    public static Tier LowestDeck => Decks[0];

    public static Tier[] Tiers(Stand stand) => stand.Kind == StandKind.Seats ? Decks[..stand.Tiers] : [Lawn];

    /// <summary>The top of the back wall, where a roof starts.</summary>
    public static Vector2 Eaves(Stand stand) =>
        Tiers(stand)[^1].Back + Vector2.UnitY * (stand.Roof == RoofStyle.None ? 1.6f : 4.5f);
}
