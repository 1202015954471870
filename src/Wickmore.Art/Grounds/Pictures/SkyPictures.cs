/*
 * Paints the pictures seen against the sky. Glare and Trees take nothing from a ground, while
 * Clouds reads a plan, whose name shifts the noise and whose cloudiness sets how much of it shows.
 * At each point Cloud gives cover in red and light in green, and Star then fills blue. The tree
 * painters draw in the pixels of one 256 tile, so the canvas must be moved to that tile first.
 */
using SkiaSharp;

namespace Wickmore.Art.Grounds;

/// <summary>What is seen against the sky: clouds and stars, glare, and trees.</summary>
public static class SkyPictures
{
    /// <summary>The glare's frames, side by side; its rays turn a little from one to the next.</summary>
    public const int GlareFrames = 4;

    private const int CloudWidth = 1536;
    private const int CloudHeight = 384;
    private const int Tile = 256;

    internal static Texture Glare { get; } = new("Glare", Tile * GlareFrames, Tile, canvas =>
    {
        for (int frame = 0; frame < GlareFrames; frame++)
        {
            // Undoes the shift and the turns below as each pass ends, so they don't add up from
            // frame to frame.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate((frame + 0.5f) * Tile, Tile / 2f);
            canvas.Glow(new Color(0.7f, 0.82f, 1f, 0.5f), 0f, 0f, 126f, 126f);
            canvas.Glow(Color.White, 0f, 0f, 52f, 46f);
            // The angles run 0, 1, 2, 1, so the step from the last frame back to the first is no
            // bigger than the others.
            canvas.RotateDegrees(Maths.PingPong(frame, 2f));
            for (int ray = 0; ray < 3; ray++)
            {
                canvas.Glow(Color.White.WithAlpha(0.55f), 0f, 0f, ray == 0 ? 126f : 90f, 4f);
                canvas.RotateDegrees(60f);
            }
        }
    });

    /// <summary>A broad tree on the left and a palm on the right.</summary>
    internal static Texture Trees { get; } = new("Trees", 2 * Tile, Tile, canvas =>
    {
        BroadTree(canvas, new RandomSource(11));
        canvas.Translate(Tile, 0f);
        Palm(canvas);
    });

    /// <summary>
    /// Half the sky's round, from the horizon to 45 degrees up, in the three channels that the sky shader reads.
    /// </summary>
    internal static Texture Clouds(GroundPlan plan) => new("Clouds", CloudWidth, CloudHeight, canvas =>
    {
        // Each call of Dice starts afresh from the plan's name, so without another throw number
        // both coordinates would be equal.
        var drift = new Vector2(plan.Dice().Value, plan.Dice(1).Value);
        // At a cloudiness of 0.5 this is 0.585: cloud starts at that density and is full at 0.685.
        float threshold = Maths.Lerp(0.68f, 0.49f, plan.Cloudiness);
        canvas.Shade(CloudWidth, CloudHeight, at => Cloud(at, drift, threshold) with { B = Star(at) });
    })
    { Repeats = true };

    /// <summary>
    /// Clouds crowd together and flatten toward the horizon, and are lit where they thin out toward their tops.
    /// </summary>
    private static Color Cloud(Vector2 at, Vector2 drift, float threshold)
    {
        float height = 1f - at.Y;
        // The logarithm runs through the noise about nine times faster at the horizon than at the
        // top (1.12 / 0.12), which squashes the clouds there. The 0.12 keeps it finite at height
        // 0.
        Vector2 place = drift + new Vector2(at.X, 0.55f * MathF.Log(height + 0.12f));
        float density = Density(place, layers: 6);
        float band = Noise.Step(0f, 0.1f, height) * Noise.Step(1f, 0.7f, height);
        float cover = Noise.Step(threshold, threshold + 0.1f, density) * band;
        // Compares the density with a smoother one slightly higher up: where that is 0.1 less, the
        // light is 0.72 + 0.32 = 1.04.
        float lit = cover > 0f ? 0.72f + 3.2f * (density - Density(place + new Vector2(0.003f, 0.022f), layers: 4)) : 1f;
        return new Color(cover, lit, 0f);

        static float Density(Vector2 place, int layers) => Noise.Layered(place, 11, 7, layers, 0.54f);
    }

    private static float Star(Vector2 at)
    {
        Vector2 pixelCorner = at - new Vector2(0.5f / CloudWidth, 0.5f / CloudHeight);
        float brightness = Noise.Step(0.992f, 1f, Noise.Blotches(pixelCorner, CloudWidth, CloudHeight));
        // Cubing leaves few bright stars: a brightness of 0.5 gives 0.0625 at most. The last two
        // factors fade them toward the horizon and the top edge.
        return 0.5f * brightness * brightness * brightness * Noise.Step(0.9f, 0.5f, at.Y) * Noise.Step(0f, 0.1f, at.Y);
    }

    private static void BroadTree(SKCanvas canvas, RandomSource dice)
    {
        Color bark = Color.Hex(0x4D3B2C);
        canvas.Line(bark, new(128f, 256f), new(126f, 150f), 13f);
        canvas.Line(bark, new(127f, 205f), new(84f, 150f), 7f);
        canvas.Line(bark, new(127f, 200f), new(172f, 146f), 7f);
        for (int bough = 0; bough < 26; bough++)
        {
            (float x, float y) = MathF.SinCos(bough * 2.4f);
            // Turning 2.4 radians a bough, with a square root for the distance, spreads the boughs
            // evenly over the oval, from the rim inward.
            Vector2 centre = new Vector2(128f, 108f) + new Vector2(x * 86f, y * 66f) * MathF.Sqrt(1f - bough / 26f);
            for (int leaf = 0; leaf < 40; leaf++)
            {
                // The difference of two throws falls mostly near zero, so leaves gather about the
                // bough's centre.
                var offset = new Vector2(dice.Value - dice.Value, dice.Value - dice.Value) * 30f;
                float light = 0.5f - offset.Y / 70f - offset.X / 160f - (centre.Y - 108f) / 220f;
                Color green = Color.Lerp(Color.Hex(0x1C4424), Color.Hex(0x6FA544), light);
                canvas.Oval(green, centre.X + offset.X, centre.Y + offset.Y, dice.Range(4f, 9f), dice.Range(3f, 7f));
            }
        }
    }

    private static void Palm(SKCanvas canvas)
    {
        var crown = new Vector2(134f, 72f);
        canvas.Line(Color.Hex(0x7A6248), new(122f, 256f), new(126f, 160f), 8f);
        canvas.Line(Color.Hex(0x7A6248), new(126f, 160f), crown, 6.5f);
        for (int frond = 0; frond < 13; frond++)
        {
            (float x, float y) = MathF.SinCos((frond - 6) * 0.33f);
            Color green = Color.Lerp(Color.Hex(0x27582A), Color.Hex(0x62A040), frond % 3 / 2f);
            for (float t = 0.05f; t < 1f; t += 0.04f)
            {
                // The squared term bends the frond down: the middle one is 32.5 above the crown at
                // t = 0.5, but only about 42 near its tip.
                Vector2 rib = crown + new Vector2(x * 84f * t, -y * 88f * t + 46f * t * t);
                canvas.Line(green, rib, rib + new Vector2(x * 5f, 15f * MathF.Sin(t * 2.8f)), 3f);
            }
        }
    }
}
