using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Wickmore.Engine;

/// <summary>Rows of RGBA bytes, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    /// <summary>Encodes pixels whose alpha is not premultiplied.</summary>
    public byte[] Encode(SKEncodedImageFormat format = SKEncodedImageFormat.Png, int quality = 90)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), Rgba);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}

/// <summary>A picture that knows how to paint itself. Nothing is painted until a window wants the pixels.</summary>
/// <param name="paint">Paints in the texture's own units, from its top left corner.</param>
public class Texture(string name, int width, int height, Action<SKCanvas> paint)
{
    public string Name => name;

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>Whether painting it larger makes it sharper; false for a photograph.</summary>
    public bool IsScalable { get; init; } = true;

    /// <summary>A promise that nothing shows through it, which spares drawing what lies behind.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Whether coordinates beyond its edges wrap round instead of stopping there.</summary>
    public bool Repeats { get; set; }

    /// <summary>The PNG or JPEG that these bytes hold, or null if they hold neither.</summary>
    public static Texture? Decode(string name, byte[] encoded)
    {
        var bounds = encoded.Length == 0 ? default : SKBitmap.DecodeBounds(encoded);
        return bounds.IsEmpty ? null : new Texture(name, bounds.Width, bounds.Height, Paint) { IsScalable = false };

        void Paint(SKCanvas canvas)
        {
            using var image = SKImage.FromEncodedData(encoded);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        }
    }

    /// <summary>Paints it on another picture's canvas, at its own size.</summary>
    public void PaintOn(SKCanvas canvas) => paint(canvas);

    public Pixels Rasterise(float scale = 1f, bool premultiplied = false)
    {
        var info = new SKImageInfo(Scaled(width), Scaled(height), SKColorType.Rgba8888, SKAlphaType.Premul);
        var rgba = GC.AllocateArray<byte>(info.BytesSize, pinned: true);
        var address = Marshal.UnsafeAddrOfPinnedArrayElement(rgba, 0);
        using var surface = SKSurface.Create(info, address);
        surface.Canvas.Scale((float)info.Width / width, (float)info.Height / height);
        paint(surface.Canvas);
        if (!premultiplied)
        {
            using var painted = SKImage.FromPixelCopy(info, rgba);
            painted.ReadPixels(info.WithAlphaType(SKAlphaType.Unpremul), address);
        }

        return new Pixels(info.Width, info.Height, rgba);

        int Scaled(int length) => Math.Max(1, (int)MathF.Ceiling(length * scale));
    }

    internal static Texture? FromFile(string name, string file) =>
        file.EndsWith(".svg", StringComparison.Ordinal) ? FromSvg(name, file) : Decode(name, File.ReadAllBytes(file));

    // Only the view box is read now: parsing the drawing is slow, and a game without a window never needs it.
    private static Texture FromSvg(string name, string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var viewBox = reader.GetAttribute("viewBox") ?? throw new InvalidDataException($"{name} has no viewBox.");
        var box = Array.ConvertAll(viewBox.Split(' '), number => (int)float.Parse(number, CultureInfo.InvariantCulture));
        return new Texture(name, box[2], box[3], canvas =>
        {
            using var svg = new SKSvg();
            var picture = svg.Load(file) ?? throw new InvalidDataException($"{name} is not a drawing.");
            var fit = SKMatrix.CreateScale(box[2] / picture.CullRect.Width, box[3] / picture.CullRect.Height);
            canvas.DrawPicture(picture, in fit);
        });
    }
}
