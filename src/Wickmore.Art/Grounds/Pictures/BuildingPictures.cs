/*
 * Paints the repeating textures for walls, windows and lamp banks. Each static property hands a
 * painter to Tile, which turns repeating on; the two town pictures go through Windows first, so
 * that they share one layout. Random details come from fixed seeds, which keeps a picture the same
 * from run to run.
 */
using SkiaSharp;

namespace Wickmore.Art.Grounds;

/// <summary>Walls and windows, each a tile that repeats.</summary>
internal static class BuildingPictures
{
    private const int TownWindows = 16;
    private const int TownCell = 16;

    /// <summary>
    /// The colours stand above the textures because static initialisers run from top to bottom, and
    /// a painter must find them set.
    /// </summary>
    private static readonly Color Frame = Color.Hex(0xE9ECEF);
    private static readonly Color Lamplight = Color.Hex(0xFFD98C);
    private static readonly Color[] Jackets =
        [Color.Hex(0x1B2740), Color.Hex(0xC9CDD4), Color.Hex(0x7A3B3B), Color.Hex(0x4A6C94)];

    /// <summary>Four glass-fronted hospitality boxes with guests at the windows.</summary>
    public static Texture Boxes { get; } = Tile("Boxes", 512, 96, canvas =>
    {
        var dice = new RandomSource(3);
        canvas.Graded(Color.Hex(0x16263C), Color.Hex(0x41668A), 0f, 0f, 512f, 96f);
        for (int left = 0; left < 512; left += 128)
        {
            canvas.Glow(Lamplight.WithAlpha(dice.Range(0.4f, 0.8f)), left + 64f, 18f, 70f, 60f);
            for (int guest = 0; guest < 4; guest++)
            {
                // Keeps a jacket, 8 to either side of x, between 8 and 120 within its box of 128,
                // clear of the post at the left edge.
                float x = left + dice.Range(16f, 112f);
                canvas.Oval(Color.Hex(0x2A1E18), x, 49f, 5.5f, 6f);
                canvas.Oval(Color.Hex(0xB98A66), x, 52f, 4.5f, 5f);
                canvas.Box(dice.Pick(Jackets), x - 8f, 57f, 16f, 36f, 5f);
            }

            // Posts, rail and sill are painted after the guests, which puts the guests behind
            // them. The sill, from 88 down, hides the jackets' lower ends at 93.
            canvas.Box(Frame, left, 0f, 6f, 96f);
            canvas.Box(Frame.Shaded(0.5f), left + 65f, 0f, 2f, 96f);
        }

        canvas.Box(Frame.Shaded(0.7f), 0f, 72f, 512f, 2f);
        canvas.Box(Frame, 0f, 88f, 512f, 8f);
    });

    /// <summary>One storey of a stand's outer wall, pale so that it takes the ground's colour.</summary>
    public static Texture Cladding { get; } = Tile("Cladding", 128, 128, canvas =>
    {
        canvas.Clear(Color.White);
        canvas.Graded(Color.Hex(0x2C3B52), Color.Hex(0x66809C), 12f, 30f, 104f, 72f);
        // Gives fins at 34, 61 and 88, which part the glass into four panes about 22 wide.
        for (int fin = 34; fin < 110; fin += 27)
        {
            canvas.Box(Frame, fin, 30f, 5f, 72f);
        }

        canvas.Box(Frame.Shaded(0.8f), 0f, 120f, 128f, 8f);
    });

    /// <summary>One arched window of a pavilion, in brick.</summary>
    public static Texture Brickwork { get; } = Tile("Brickwork", 192, 256, canvas =>
    {
        var dice = new RandomSource(5);
        Color brick = Color.Hex(0xB8654A);
        canvas.Clear(brick.Shaded(0.85f));
        for (int i = 0; i < 32 * 9; i++)
        {
            // Odd rows shift left by half a brick, so a ninth brick is needed: eight would end at
            // 180 there and leave the last 12 of 192 bare. Bricks are one short of their 24 by 8
            // pitch, and the darker background shows as mortar.
            canvas.Box(brick.Shaded(dice.Range(0.9f, 1.12f)), i % 9 * 24f - i / 9 % 2 * 12f, i / 9 * 8f, 23f, 7f);
        }

        // A corner of half the width makes the top a half circle. The box runs on to 296, past the
        // tile's end at 256, which cuts off most of the rounded foot.
        canvas.Box(Color.Hex(0xF1E7D2), 42f, 36f, 108f, 260f, 54f);
        canvas.Box(Color.Hex(0x263850), 52f, 46f, 88f, 250f, 44f);
        canvas.Glow(Lamplight.WithAlpha(0.7f), 96f, 150f, 44f, 90f);
        canvas.Box(Frame, 93f, 46f, 6f, 210f);
        canvas.Box(Frame, 52f, 98f, 88f, 5f);
        canvas.Box(Frame, 52f, 164f, 88f, 4f);
        canvas.Box(Color.Hex(0xF1E7D2), 0f, 0f, 192f, 14f);
    });

    /// <summary>A block of a town building's windows by day.</summary>
    public static Texture Town { get; } =
        Windows("Town", Color.White, dice => Color.Hex(0x5F7C9C).Shaded(dice.Range(0.75f, 1.3f)));

    /// <summary>The same windows after dark: only those that are lit.</summary>
    public static Texture TownLights { get; } =
        Windows("Town lights", Color.Clear, dice =>
            dice.Value < 0.38f ? Lamplight.Shaded(dice.Range(0.35f, 0.95f)) : Color.Clear);

    /// <summary>A floodlight's bank of lamps.</summary>
    public static Texture Lamps { get; } = Tile("Lamps", 192, 128, canvas =>
    {
        canvas.Clear(Color.Hex(0x2A303A));
        for (int lamp = 0; lamp < 24; lamp++)
        {
            // Six lamps to a row, 32 apart: lamp 13 is in column 1 of row 2, centred on 48, 80.
            canvas.Oval(Color.Hex(0xE4EAF2), lamp % 6 * 32f + 16f, lamp / 6 * 32f + 16f, 13f, 13f);
        }
    });

    private static Texture Tile(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, paint) { Repeats = true };

    private static Texture Windows(string name, Color wall, Func<RandomSource, Color> pane) =>
        Tile(name, TownWindows * TownCell, TownWindows * TownCell, canvas =>
        {
            var dice = new RandomSource(7);
            canvas.Clear(wall);
            for (int i = 0; i < TownWindows * TownWindows; i++)
            {
                // The place depends on i alone and not on the dice, so the lit panes fall exactly
                // on the daytime ones. Pane 37 is in column 5 of row 2, with its corner at 82, 36.
                canvas.Box(pane(dice), i % TownWindows * TownCell + 2f, i / TownWindows * TownCell + 4f, 12f, 9f);
            }
        });
}
