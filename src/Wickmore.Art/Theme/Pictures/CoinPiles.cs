using SkiaSharp;

namespace Wickmore.Art.Theme;

/// <summary>Heaps of coins that grow with what they stand for.</summary>
public static class CoinPiles
{
    private const int Size = 128;
    private const float CoinWidth = 38;
    private const float CoinDepth = 15;
    private const float CoinThickness = 6.5f;

    /// <summary>Where stacks stand, from the back to the front, and the size of heap from which each is there.</summary>
    private static readonly (float X, float Y, int From)[] Stacks =
        [(48, 84, 5), (84, 86, 4), (24, 98, 3), (104, 100, 6), (62, 102, 1)];

    /// <summary>The ovals of a coin lying flat: its shadow, its edge, its rim and its face.</summary>
    private static readonly (float Drop, float Scale, int Colour)[] CoinLayers =
        [(CoinThickness, 1f, 0x9C5C00), (5f, 1f, 0xE09408), (2f, 1f, 0xE09408), (0f, 1f, 0xFFE680), (0f, 0.72f, 0xFBBB22)];

    /// <summary>A heap of a size from 1 to 7.</summary>
    public static Texture Of(int size) => new($"Coin pile {size}", Size, Size, canvas =>
    {
        foreach (var (x, y, from) in Stacks.Where(stack => stack.From <= size))
        {
            var coins = 2 + size - from + (y < 90 ? 4 : 0);
            for (var coin = 0; coin < coins; coin++)
            {
                PaintFlatCoin(canvas, x + 1.5f * MathF.Sin(coin * 2.4f + x), y - coin * CoinThickness);
            }
        }

        canvas.DrawTexture(Icons.Coin, 62, 78, 46, 46);
    });

    private static void PaintFlatCoin(SKCanvas canvas, float x, float y)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (drop, scale, colour) in CoinLayers)
        {
            paint.Color = Color.Hex(colour);
            canvas.DrawOval(x, y + drop, CoinWidth / 2 * scale, CoinDepth / 2 * scale, paint);
        }
    }
}
