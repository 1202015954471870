using SkiaSharp;

namespace Wickmore.Art.Grounds;

/// <summary>The textures underfoot: grass, the pitch and chalk.</summary>
internal static class TurfPictures
{
    /// <summary>
    /// How many times wider than its line a strip of chalk is. The clear margin lets a far line fade, not flicker.
    /// </summary>
    public const float ChalkMargin = 8f;

    /// <summary>The pitch's picture reaches a little beyond the cut strip, where the bowlers have worn the grass.</summary>
    public static readonly Vector2 PitchReach = new(Measurements.PitchHalfWidth + 0.2f, Measurements.PitchHalfLength + 2.2f);

    private const int GrainSize = 512;
    private const int PitchWidth = 384;
    private const int PitchLength = 768;

    /// <summary>Mid-grey with the grain of grass, to be multiplied by twice the turf's colour.</summary>
    public static Texture Grain { get; } = new("Grass", GrainSize, GrainSize, canvas => canvas.Shade(GrainSize, GrainSize, at =>
    {
        float blades = Noise.Layered(at, 128, 64, 3, 0.9f) - 0.5f;
        float tufts = Noise.Layered(at, 32, 12, 2, 0.8f) - 0.5f;
        float dry = Noise.Layered(at, 5, 4, 3, 0.7f) - 0.5f;
        float shade = 0.5f + 0.15f * blades + 0.05f * tufts;
        return new Color(shade + 0.07f * dry, shade + 0.02f * dry, shade);
    }))
    { Repeats = true };

    public static Texture Chalk { get; } =
        new("Chalk", 128, 1, canvas => canvas.Box(Color.White, 64f - 64f / ChalkMargin, -1f, 128f / ChalkMargin, 3f));

    public static Texture Pitch(GroundPlan plan) => new("Pitch", PitchWidth, PitchLength, canvas =>
    {
        canvas.Shade(PitchWidth, PitchLength, at => Soil(plan, at));
        canvas.Translate(PitchWidth / 2f, PitchLength / 2f);
        canvas.Scale(PitchWidth / 2f / PitchReach.X, PitchLength / 2f / PitchReach.Y);
        RandomSource dice = plan.Dice();
        for (int end = 0; end < 2; end++)
        {
            Footmarks(canvas, plan.Pitch, dice);
            canvas.RotateDegrees(180f);
        }
    });

    private static Color Soil(GroundPlan plan, Vector2 at)
    {
        Vector2 metres = Vector2.Abs(at * 2f - Vector2.One) * PitchReach;
        float blotch = Noise.Layered(at, 6, 14, 4, 0.7f);
        float roller = Noise.Layered(at, 22, 2, 2);
        Color soil = plan.Pitch.Shaded(0.79f + 0.12f * blotch + 0.07f * roller + 0.09f * Noise.Blotches(at, 190, 380));

        // A little live grass is left along the edges and in the middle, where nobody treads.
        float untrodden =
            Noise.Step(0.9f, 1.7f, metres.X) + 0.4f * Noise.Step(6f, 1f, metres.Y) + Noise.Step(10.6f, 12f, metres.Y);
        Color color =
            Color.Lerp(soil, Color.Lerp(plan.Grass, plan.Pitch, 0.35f), untrodden * Noise.Step(0.25f, 0.8f, blotch) * 0.7f);
        float sides = Noise.Step(0.05f, -0.05f, metres.X - Measurements.PitchHalfWidth + 0.06f * (blotch - 0.5f));
        float ends = Noise.Step(1.6f, -0.4f, metres.Y - Measurements.PitchHalfLength + 1.6f * (blotch - 0.5f));
        return color.WithAlpha(sides * ends);
    }

    private static void Footmarks(SKCanvas canvas, Color soil, RandomSource dice)
    {
        const float crease = Measurements.PoppingCreaseZ;
        Scuff(new(0f, crease + 0.15f), new(0.7f, 0.5f), 70);
        foreach (float side in (float[])[-1f, 1f])
        {
            Scuff(new(side * 0.75f, crease + 0.3f), new(0.25f, 1.2f), 60);
            Scuff(new(side * 0.95f, crease - 2.2f), new(0.3f, 1.8f), 36);
        }

        for (int mark = 0; mark < 26; mark++)
        {
            canvas.Oval(new Color(0.45f, 0.25f, 0.18f, 0.2f), dice.Range(-0.6f, 0.6f), dice.Range(2.5f, 7.5f), 0.025f, 0.09f);
        }

        void Scuff(Vector2 centre, Vector2 spread, int count)
        {
            canvas.Glow(soil.Shaded(0.64f).WithAlpha(0.55f), centre.X, centre.Y, spread.X * 1.7f, spread.Y * 1.7f);
            for (int mark = 0; mark < count; mark++)
            {
                Vector2 at = centre + spread * new Vector2(dice.Value - dice.Value, dice.Value - dice.Value);
                Color shade = soil.Shaded(dice.Value < 0.7f ? 0.56f : 1f).WithAlpha(dice.Range(0.1f, 0.3f));
                canvas.Oval(shade, at.X, at.Y, dice.Range(0.02f, 0.06f), dice.Range(0.06f, 0.16f));
            }
        }
    }
}
