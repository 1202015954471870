namespace Wickmore.Art.Grounds;

/// <summary>The textures of the camera's lens.</summary>
public static class LensPictures
{
    private const int Steps = 16;

    /// <summary>Specks that show only against a strong light.</summary>
    public static Texture Dirt { get; } = new("Lens dirt", 640, 360, canvas =>
    {
        var dice = new RandomSource(13);
        canvas.Clear(Color.Black);
        for (int speck = 0; speck < 140; speck++)
        {
            float radius = 3f + 20f * dice.Value * dice.Value;
            canvas.Oval(
                Color.White.WithAlpha(dice.Range(0.08f, 0.3f)), dice.Range(0f, 640f), dice.Range(0f, 360f), radius, radius);
        }
    });

    /// <summary>A lookup strip that cools the shadows, warms the highlights and deepens the middle tones.</summary>
    public static Texture Grade { get; } = new("Grade", Steps * Steps, Steps, canvas => canvas.Shade(Steps * Steps, Steps, at =>
    {
        (int blue, int red) = Math.DivRem((int)(at.X * Steps * Steps), Steps);
        Vector3 plain = new Vector3(red, (int)(at.Y * Steps), blue) / (Steps - 1);
        float light = Vector3.Dot(plain, new Vector3(0.3f, 0.59f, 0.11f));
        Vector3 curved = Vector3.Lerp(plain, plain * plain * (new Vector3(3f) - 2f * plain), 0.18f);
        return Color.From(new Vector4(curved + Vector3.Lerp(new(-0.015f, 0f, 0.03f), new(0.025f, 0.01f, -0.015f), light), 1f));
    }));
}
