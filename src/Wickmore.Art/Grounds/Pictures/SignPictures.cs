/*
 * Paints the ground's lettered textures. The sponsor table drives the strip of boards, where each
 * entry gets a graded panel, an emblem and its name, and its first name is used again for the logo
 * on the grass. Those two are shared static textures, while BigScreen makes a new one from the
 * plan at each call.
 */
using SkiaSharp;

namespace Wickmore.Art.Grounds;

/// <summary>The lettered things of a ground: the boards of its invented sponsors, and its big screen.</summary>
internal static class SignPictures
{
    /// <summary>A board's width over its height.</summary>
    public const float BoardShape = BoardWidth / (float)BoardHeight;

    private const int BoardWidth = 400;
    private const int BoardHeight = 72;

    private static readonly Color Navy = Color.Hex(0x0E1C3F);
    private static readonly Color Gold = Color.Hex(0xFFC83D);

    /// <summary>
    /// Must stay above the textures: the width of Boards is worked out from this table's length
    /// while the static members are being set, from top to bottom.
    /// </summary>
    private static readonly (string Name, int Board, int Ink, int Emblem)[] Sponsors =
    [
        ("WICKMORE", 0x0E1C3F, 0xFFFFFF, 0xFFC83D),
        ("Zestora", 0xF6C21C, 0x23201A, 0xD8342A),
        ("KESTRAVIA AIR", 0x1668D8, 0xFFFFFF, 0x9FE0FF),
        ("tuskmint", 0xF4F4F0, 0x12804F, 0x12804F),
        ("VOLTARRO", 0xD22F2A, 0xFFFFFF, 0xFFE27A),
        ("Orbiqo Mobile", 0x56289A, 0xFFFFFF, 0xFF8FD0),
        ("HALDWIN TYRES", 0x1A1C22, 0xFFB020, 0xFFFFFF),
        ("Brewlark Tea", 0x0C8C86, 0xFFFFFF, 0xFFE9B0),
    ];

    /// <summary>
    /// One board takes up 1 / BoardCount of the width of Boards, an eighth with the present table.
    /// </summary>
    public static int BoardCount => Sponsors.Length;

    /// <summary>Every sponsor's board, side by side.</summary>
    public static Texture Boards { get; } = new("Boards", BoardWidth * Sponsors.Length, BoardHeight, canvas =>
    {
        for (int i = 0; i < Sponsors.Length; i++)
        {
            var (name, board, ink, emblem) = Sponsors[i];
            canvas.Graded(Color.Hex(board), Color.Hex(board).Shaded(0.85f), 0f, 0f, BoardWidth, BoardHeight);
            Emblem(canvas, i, Color.Hex(emblem), Color.Hex(board));
            // Names may be 285 wide about 230, so they start no further left than about 87 and
            // clear the emblem centred on 48.
            canvas.Lettering(
                Color.Hex(ink), name, new Vector2(230f, BoardHeight / 2f), 50f, 285f, slant: i % 2 == 0 ? 0.18f : 0f);
            // The shift adds up from pass to pass, so each board is painted as if it began at 0.
            // Emblem restores its own changes and does not disturb this.
            canvas.Translate(BoardWidth, 0f);
        }
    })
    { Repeats = true };

    /// <summary>The game's name as it is painted on the outfield.</summary>
    public static Texture GrassLogo { get; } = new("Grass logo", 768, 128, canvas =>
    {
        // Moves each point left by 0.18 of its y. The panel's foot, at 120, shifts by about 22,
        // which the margin of 40 takes up.
        canvas.Skew(-0.18f, 0f);
        canvas.Box(Navy, 40f, 8f, 712f, 112f, 10f);
        canvas.Box(Gold, 40f, 8f, 34f, 112f);
        canvas.Lettering(Color.White, Sponsors[0].Name, new Vector2(412f, 64f), 104f, 620f);
    });

    public static Texture BigScreen(GroundPlan plan) => new("Big screen", 640, 360, canvas =>
    {
        canvas.Graded(Color.Hex(0x1B3675), Navy, 0f, 0f, 640f, 360f);
        // Centred low and wider than the screen. The bar along the foot is painted later and
        // covers its brightest part.
        canvas.Glow(plan.Accent.WithAlpha(0.7f), 320f, 330f, 460f, 220f);
        canvas.Box(plan.Accent, 0f, 0f, 640f, 64f);
        canvas.Lettering(Color.White, "WELCOME TO", new Vector2(320f, 33f), 38f, 560f);
        // A long name is shrunk to 570, so that it stays within the 640 of the screen.
        canvas.Lettering(Color.White, plan.Name.ToUpperInvariant(), new Vector2(320f, 150f), 116f, 570f, slant: 0.18f);
        canvas.Lettering(Gold, plan.Title.ToUpperInvariant(), new Vector2(320f, 238f), 42f, 560f);
        canvas.Box(Navy, 0f, 296f, 640f, 64f);
        canvas.Lettering(Color.White, "WICKMORE CRICKET", new Vector2(320f, 328f), 32f, 560f, slant: 0.18f);
    });

    private static void Emblem(SKCanvas canvas, int sponsor, Color ink, Color board)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(48f, BoardHeight / 2f);
        // Four shapes go round the table, so sponsors 0 and 4 share one and differ by colour.
        switch (sponsor % 4)
        {
            case 0:
                for (int bar = -1; bar <= 1; bar++)
                {
                    canvas.Line(ink, new(bar * 13f + 4f, -19f), new(bar * 13f - 4f, 19f), 7f);
                }

                break;
            case 1:
                canvas.Oval(ink, 0f, 0f, 23f, 23f);
                // Painted in the board's colour to look like a hole. Its far edge is about 21 from
                // the middle, inside the disc's 23, so the rim stays closed.
                canvas.Oval(board, 7f, -6f, 12f, 12f);
                break;
            case 2:
                canvas.Line(ink, new(-20f, -14f), new(0f, 16f), 10f);
                canvas.Line(ink, new(0f, 16f), new(22f, -20f), 10f);
                break;
            default:
                // Turns the oval and the line on it together; the restore at the end undoes it
                // before the name is lettered.
                canvas.RotateDegrees(40f);
                canvas.Oval(ink, 0f, 0f, 14f, 26f);
                canvas.Line(board, new(0f, -12f), new(0f, 26f), 3f);
                break;
        }
    }
}
