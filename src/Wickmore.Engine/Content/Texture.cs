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
    /// <summary>Why bytes that <see cref="Decode(string, byte[])"/> gives no picture for cannot be read.</summary>
    public const string NotAPicture = "it is neither a PNG nor a JPEG";

    private const int BlankSize = 64;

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
    public static Texture? Decode(string name, byte[] encoded) => Decode(name, encoded, name);

    /// <param name="source">What the log calls the picture if it turns out damaged when painted.</param>
    private static Texture? Decode(string name, byte[] encoded, string source)
    {
        var bounds = encoded.Length == 0 ? default : SKBitmap.DecodeBounds(encoded);
        if (bounds.IsEmpty)
        {
            return null;
        }

        var unreadable = new FaultNotice(source);
        return new Texture(name, bounds.Width, bounds.Height, Paint) { IsScalable = false };

        // Only the header is read first, so a file cut short after it is only found out here.
        void Paint(SKCanvas canvas)
        {
            using var image = DecodeWhole(encoded);
            if (image is null)
            {
                unreadable.Tell("it is cut short or damaged");
                return;
            }

            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        }
    }

    // A decoder hands back what it could make of a file cut short, the rest left clear, and calls that a picture too:
    // only one decoded to its last row counts here.
    private static SKImage? DecodeWhole(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(codec.Info.WithColorType(SKImageInfo.PlatformColorType).WithAlphaType(alpha));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? SKImage.FromBitmap(bitmap) : null;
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

    /// <summary>A clear picture of the given name, drawn where a picture that cannot be had would be.</summary>
    internal static Texture Blank(string name) => new(name, BlankSize, BlankSize, _ => { });

    /// <exception cref="InvalidDataException">The file holds no picture that can be read.</exception>
    internal static Texture FromFile(string name, string file)
    {
        try
        {
            return file.EndsWith(".svg", StringComparison.Ordinal)
                ? FromSvg(name, file)
                : Decode(name, File.ReadAllBytes(file), file) ?? throw new InvalidDataException(NotAPicture);
        }
        catch (Exception e) when (e is XmlException or FormatException)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    // Only the view box is read now: parsing the drawing is slow, and a game without a window never needs it. So a
    // drawing that is damaged further in is only found out when it is painted, and is then left out.
    private static Texture FromSvg(string name, string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var viewBox = reader.GetAttribute("viewBox") ?? throw new InvalidDataException("it has no viewBox");
        var box = viewBox.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var (width, height) = box.Length == 4 ? (ToPixels(box[2]), ToPixels(box[3])) : (0, 0);
        if (width < 1 || height < 1)
        {
            throw new InvalidDataException($"its viewBox \"{viewBox}\" is not four numbers with a size");
        }

        var unreadable = new FaultNotice(file);
        return new Texture(name, width, height, canvas =>
        {
            using var svg = new SKSvg();
            if (Load(svg) is not { CullRect: { Width: > 0, Height: > 0 } bounds } picture)
            {
                unreadable.Tell("it is not a drawing");
                return;
            }

            var fit = SKMatrix.CreateScale(width / bounds.Width, height / bounds.Height);
            canvas.DrawPicture(picture, in fit);
        });

        SKPicture? Load(SKSvg svg)
        {
            try
            {
                return svg.Load(file);
            }
            catch (XmlException e)
            {
                unreadable.Tell(e.Message);
                return null;
            }
        }
    }

    /// <summary>What the log says of a picture file that cannot be read, and why.</summary>
    public static string Unreadable(string file, string why) =>
        $"The picture \"{file}\" cannot be read ({why}); it is left out.";

    private static int ToPixels(string number) => (int)float.Parse(number, CultureInfo.InvariantCulture);

    /// <summary>Tells the log once that a picture is left out, however often something tries to paint it.</summary>
    private sealed class FaultNotice(string file)
    {
        private int _told;

        public void Tell(string why)
        {
            if (Interlocked.Exchange(ref _told, 1) == 0)
            {
                Log.Warning(Unreadable(file, why));
            }
        }
    }
}
