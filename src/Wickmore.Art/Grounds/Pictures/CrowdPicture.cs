/*
 * Paints the crowd's sprite sheet. Paint first rolls one Spectator for each seat, then draws the
 * same people into each frame with their beat moved on by one. Draw turns the beat into a swing
 * from 0 to 1 and sets the origin at the person, after which DrawBody and DrawArms work in local
 * coordinates.
 */
using SkiaSharp;

namespace Wickmore.Art.Grounds;

/// <summary>
/// Paints a block of spectators several times over, one frame below the other, each time a little further into a cheer.
/// </summary>
public static class CrowdPicture
{
    public const int Frames = 4;

    internal const int Rows = 8;

    /// <summary>The width in metres of the block, which repeats sideways.</summary>
    internal const float Metres = Columns * 0.66f;

    private const int Columns = 32;
    private const int Cell = 40;
    private const int Width = Columns * Cell;
    private const int FrameHeight = Rows * Cell;

    private static readonly Color[] Skins = Palette(0xF0C8A4, 0xDDA87C, 0xC68A5C, 0xA86E44, 0x855434, 0x66412A);
    private static readonly Color[] Hair = Palette(0x1C1714, 0x241A14, 0x15151A, 0x3D2A1C, 0x6B4A2A, 0xB9B4AC);

    /// <summary>
    /// Also read by index: the first colour serves hats, flag stripes and cards, and the one at
    /// index 6 the card's figure, so order matters.
    /// </summary>
    private static readonly Color[] Shirts = Palette(
        0xDCDAD4, 0xC9C2B2, 0xA9B8CC, 0x2E6FD0, 0x5FA4E6, 0x1F3566, 0xD9473C,
        0xF2C53D, 0x3E9A5C, 0xEE8A3A, 0x30343E, 0xE58FB0, 0x8B96A6);

    /// <summary>
    /// Order matters: habits from Cheers on rise from the seat and lift their arms. Absent also
    /// passes that test, so Draw rules it out beforehand.
    /// </summary>
    private enum Habit
    {
        Sits,
        Claps,
        Cheers,
        WavesFlag,
        HoldsCard,
        Absent,
    }

    internal static Texture Paint(GroundPlan plan) => new("Crowd", Width, FrameHeight * Frames, canvas =>
    {
        RandomSource dice = plan.Dice();
        // Rolled into an array once, before the frames. Rolling again for each frame would change
        // the people between frames.
        Spectator[] crowd = [.. Enumerable.Range(0, Columns * Rows).Select(seat => Seat(seat, plan.Accent, dice))];
        for (int frame = 0; frame < Frames; frame++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0f, frame * FrameHeight);
            // Stops raised arms and flags from spilling into the frame above.
            canvas.ClipRect(new SKRect(0f, 0f, Width, FrameHeight));
            canvas.Clear(Color.Lerp(Color.Hex(0x363A44), plan.Accent, 0.15f));
            // Seats run from the top row down, so people in a lower row overlap those behind them.
            foreach (Spectator spectator in crowd)
            {
                Draw(canvas, spectator, plan.Accent, (frame + spectator.Beat) % Frames);
            }
        }
    })
    { Repeats = true };

    private static Color[] Palette(params int[] colors) => Array.ConvertAll(colors, Color.Hex);

    private static Spectator Seat(int seat, Color home, RandomSource dice)
    {
        (int row, int column) = Math.DivRem(seat, Columns);
        // Raised arms need space. The top row would lose them to the clip, and the outer columns
        // would be cut where the block repeats.
        bool hasRoom = row > 0 && column is > 0 and < Columns - 1;
        // Without room the guarded cases fall through to clapping: a roll of 0.1 cheers in the
        // middle of the block but claps in the top row.
        Habit habit = dice.Value switch
        {
            < 0.04f => Habit.Absent,
            < 0.16f when hasRoom => Habit.Cheers,
            < 0.19f when hasRoom => Habit.WavesFlag,
            < 0.205f when hasRoom => Habit.HoldsCard,
            < 0.42f => Habit.Claps,
            _ => Habit.Sits,
        };
        Color dye = dice.Value < 0.3f ? Color.Lerp(home, Color.White, 0.2f * dice.Value) : dice.Pick(Shirts);
        Color shirt = dye.Shaded(dice.Range(0.78f, 1f));
        Color? hat = dice.Value < 0.22f ? dice.Pick([home, Shirts[0], shirt]) : null;
        // The smaller shift of 2 keeps a seat 34 wide inside its cell of 40 in the outer columns,
        // so nothing is cut at the seam.
        var place =
            new Vector2((column + 0.5f) * Cell + dice.Range(-1f, 1f) * (hasRoom ? 7f : 2f), row * Cell + dice.Range(9f, 15f));
        return new Spectator(place, habit, dice.Pick(Skins), dice.Pick(Hair), shirt, hat, dice.Range(0, Frames));
    }

    private static void Draw(SKCanvas canvas, Spectator fan, Color seats, int beat)
    {
        // Beats 0 to 3 give 0, 0.5, 1, 0.5, so the last frame leads back smoothly into the first.
        float swing = beat switch { 0 => 0f, 2 => 1f, _ => 0.5f };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(fan.Place.X, fan.Place.Y);
        // Drawn before the jump below, so the seat stays put while its owner rises by 5 to 8
        // pixels.
        canvas.Box(seats.Shaded(fan.Habit == Habit.Absent ? 0.75f : 0.4f), -17f, 12f, 34f, 30f, 5f);
        if (fan.Habit != Habit.Absent)
        {
            canvas.Translate(0f, fan.Habit >= Habit.Cheers ? -5f - 3f * swing : 0f);
            DrawBody(canvas, fan);
            DrawArms(canvas, fan, swing);
        }
    }

    private static void DrawBody(SKCanvas canvas, Spectator fan)
    {
        canvas.Box(fan.Shirt.Shaded(0.68f), -16f, 9f, 32f, 42f, 9f);
        canvas.Box(fan.Shirt, -14f, 8f, 26f, 24f, 8f);
        canvas.Oval(fan.Skin.Shaded(0.75f), 0f, 8f, 3.6f, 4f);
        canvas.Oval(fan.Hair, 0f, -2f, 7f, 7.4f);
        canvas.Oval(fan.Skin, 0f, 1f, 5.8f, 6.6f);
        canvas.Box(fan.Hair.WithAlpha(0.4f), -4f, -1f, 8f, 1.6f);
        if (fan.Hat is { } hat)
        {
            canvas.Oval(hat, 0f, -5.5f, 6.8f, 4.4f);
            canvas.Oval(hat.Shaded(0.85f), 0f, -3f, 9f, 1.8f);
        }
    }

    private static void DrawArms(SKCanvas canvas, Spectator fan, float swing)
    {
        Vector2 hand = fan.Habit switch
        {
            Habit.Sits => new(7f, 31f),
            Habit.Claps => new(2f + 5f * swing, 16f),
            _ => new(13f + 5f * swing, -13f),
        };
        Vector2 elbow = fan.Habit >= Habit.Cheers ? new(17f, 1f) : new(14f, 25f);
        // Multiplying by -1 or 1 in x mirrors one arm into two. The sleeve goes over the skin and
        // ends at 0.8 of the way to the elbow.
        foreach (Vector2 side in (Vector2[])[new(-1f, 1f), Vector2.One])
        {
            canvas.Line(fan.Skin, elbow * side, hand * side, 4.4f);
            canvas.Line(
                fan.Shirt.Shaded(0.9f), new Vector2(12f, 13f) * side, Vector2.Lerp(new(12f, 13f), elbow, 0.8f) * side, 6f);
        }

        if (fan.Habit == Habit.WavesFlag)
        {
            // Leans the flag from one side to the other as the swing goes from 0 to 1. The skew
            // lasts until Draw restores the canvas, so anything drawn after it would lean too.
            canvas.Skew(0.25f - 0.5f * swing, 0.15f * swing);
            canvas.Box(fan.Shirt, -20f, -38f, 40f, 25f);
            canvas.Box(Shirts[0], -20f, -29f, 40f, 7f);
        }
        else if (fan.Habit == Habit.HoldsCard)
        {
            canvas.Box(Shirts[0], -15f, -34f, 30f, 24f, 2f);
            // Uses the spectator's own beat, not the frame's, so the figure stays the same through
            // the cheer.
            canvas.Lettering(Shirts[6], fan.Beat % 2 == 0 ? "4" : "6", new Vector2(0f, -22f), 24f, 26f);
        }
    }

    private sealed record Spectator(Vector2 Place, Habit Habit, Color Skin, Color Hair, Color Shirt, Color? Hat, int Beat);
}
