/*
 * Lays out every field setting as a node whose children mark where the nine men stand. Each place
 * is written once, for a right-hander, and a row of Fields picks nine of them. Build goes through
 * the rows twice, first with the sides swapped for a left-hander and then as written, so a
 * setting's index tells both its field and its batsman.
 */
namespace Wickmore.Game.Scenes;

/// <summary>The ten fields a captain can set, each laid out for a left-hander and then for a right-hander.</summary>
public static class FieldSettings
{
    /// <summary>
    /// This must equal the number of rows in Fields, since the remainder by it picks the row. It is
    /// also the step from a left-hander's setting to the same field for a right-hander.
    /// </summary>
    public const int Count = 10;

    // Where each man stands for a right-hander: metres to the leg side, and toward the keeper's end.
    private static readonly Vector2 Slip = new(-3f, 14.8f);
    private static readonly Vector2 SecondSlip = new(-4.7f, 14.5f);
    private static readonly Vector2 Gully = new(-11f, 16f);
    private static readonly Vector2 BackwardPoint = new(-24f, 13.5f);
    private static readonly Vector2 Point = new(-25f, 8f);
    private static readonly Vector2 Cover = new(-24f, -4f);
    private static readonly Vector2 ExtraCover = new(-21f, -13f);
    private static readonly Vector2 MidOff = new(-11f, -23f);
    private static readonly Vector2 MidOn = new(11f, -23f);
    private static readonly Vector2 Midwicket = new(23f, -5f);
    private static readonly Vector2 SquareLeg = new(24f, 9f);
    private static readonly Vector2 ShortFineLeg = new(13f, 23f);
    private static readonly Vector2 ShortThird = new(-14f, 23f);
    /// <summary>
    /// From here down the men stand about 70 to 71 metres from the centre; those above are all
    /// within 28.
    /// </summary>
    private static readonly Vector2 ThirdMan = new(-38f, 60f);
    private static readonly Vector2 DeepPoint = new(-70f, 11f);
    private static readonly Vector2 DeepCover = new(-64f, -30f);
    private static readonly Vector2 LongOff = new(-25f, -66f);
    private static readonly Vector2 LongOn = new(25f, -66f);
    private static readonly Vector2 DeepMidwicket = new(60f, -37f);
    private static readonly Vector2 DeepSquareLeg = new(69f, 15f);
    private static readonly Vector2 FineLeg = new(33f, 62f);

    /// <summary>
    /// Each row holds nine places, and their order becomes the order of the setting's children,
    /// from which BuildFielders numbers the men.
    /// </summary>
    private static readonly Vector2[][] Fields =
    [
        // Normal: a slip, a ring, and three men back.
        [Slip, Point, Cover, MidOff, MidOn, Midwicket, ThirdMan, FineLeg, DeepSquareLeg],
        [Slip, BackwardPoint, ExtraCover, MidOff, Midwicket, ShortFineLeg, DeepPoint, LongOn, DeepSquareLeg],
        [Slip, Point, ExtraCover, MidOff, MidOn, SquareLeg, ThirdMan, DeepCover, DeepMidwicket],

        // Open: catchers in, and only two out.
        [Slip, SecondSlip, Point, Cover, MidOff, MidOn, Midwicket, ThirdMan, FineLeg],
        [Slip, Gully, Point, ExtraCover, MidOff, MidOn, SquareLeg, DeepMidwicket, FineLeg],
        [Slip, ShortThird, Point, Cover, MidOff, Midwicket, ShortFineLeg, LongOn, DeepSquareLeg],
        [Slip, SecondSlip, Gully, Cover, MidOn, Midwicket, SquareLeg, LongOff, DeepPoint],

        // Defend: four in the ring and five on the rope.
        [ShortThird, Cover, Midwicket, ShortFineLeg, DeepPoint, LongOff, LongOn, DeepMidwicket, DeepSquareLeg],
        [BackwardPoint, ExtraCover, MidOn, SquareLeg, ThirdMan, DeepCover, LongOff, DeepMidwicket, FineLeg],
        [Point, Cover, MidOff, Midwicket, ThirdMan, DeepCover, LongOn, DeepSquareLeg, FineLeg],
    ];

    public static Node[] Build(Node parent) => [.. Enumerable.Range(0, 2 * Count).Select(index => BuildSetting(parent, index))];

    private static Node BuildSetting(Node parent, int index)
    {
        var setting = new Node($"Fielding - Type{index + 1}", parent);
        // Index 2 and index 12 both use the third row: as Type3 the slip stands at x = 3, and as
        // Type13 at x = -3. Only x changes sign; the distance along the pitch is the same for
        // both.
        float legSide = index < Count ? -1f : 1f;
        foreach (var place in Fields[index % Count])
        {
            _ = new Node("Place", setting) { Position = new Vector3(place.X * legSide, 0f, place.Y) };
        }

        return setting;
    }
}
