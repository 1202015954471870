/*
 * Encodes a generated picture, then decodes it both whole and cut in half. The whole one must come
 * back opaque; the cut one must keep its size, paint nothing and cause a single warning.
 */
using SkiaSharp;

namespace Wickmore.Engine.Tests.Content;

public class TextureTests : EngineTest
{
    private const int Width = 96;
    private const int Height = 64;

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_picture_cut_short_after_its_header_is_left_out_and_named_once(SKEncodedImageFormat format)
    {
        var whole = Photograph().Encode(format);
        List<string> told = [];
        void Listen(LogLevel level, string line) => told.AddRange(level == LogLevel.Warning ? [line] : []);
        // Log.Written is static and would keep this listener after the test, so it is removed in
        // the finally block.
        Log.Written += Listen;
        try
        {
            Assert.Equal(0, Texture.Decode("Whole", whole)!.Rasterise().Rgba.Where((_, i) => i % 4 == 3).Count(alpha => alpha != 255));

            // Half the bytes still include the header, which is why the size is known though the
            // picture is not drawn.
            var cut = Texture.Decode("Cut", whole[..(whole.Length / 2)]);
            Assert.Equal((Width, Height), (cut!.Width, cut.Height));
            // Rasterising twice, at two scales, also shows that the warning is not repeated.
            Assert.Equal([0, 0], [cut.Rasterise().Rgba.Count(Painted), cut.Rasterise(2f).Rgba.Count(Painted)]);
        }
        finally
        {
            Log.Written -= Listen;
        }

        Assert.Equal(["The picture \"Cut\" cannot be read (it is cut short or damaged); it is left out."], told);
    }

    private static bool Painted(byte value) => value != 0;

    // Noise, so that every row of the file holds something and half of it is truly missing.
    private static Pixels Photograph()
    {
        // The fixed seed gives the same bytes on each run.
        var rng = new Random(7);
        var rgba = new byte[Width * Height * 4];
        rng.NextBytes(rgba);
        // With alpha at 255, any pixel that survived the cut would count as painted.
        for (var alpha = 3; alpha < rgba.Length; alpha += 4)
        {
            rgba[alpha] = 255;
        }

        return new Pixels(Width, Height, rgba);
    }
}
