using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Wickmore.Engine.UI;

/// <summary>The game's one typeface, Inter, read on first use from the package that carries it.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256;

    private static readonly Lazy<SKTypeface[]> Typefaces = new(ReadTypefaces);
    private static readonly ConcurrentDictionary<(FontWeight Weight, char Letter), float> Advances = new();

    public static SKTypeface Typeface(FontWeight weight) => Typefaces.Value[(int)weight];

    /// <summary>A Skia font for painting text into a texture; the caller disposes of it.</summary>
    public static SKFont Create(FontWeight weight, float size) => new(Typeface(weight), size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
        Subpixel = true,
        LinearMetrics = true,
    };

    /// <summary>How far the pen moves after a letter, as a share of the font size.</summary>
    internal static float Advance(FontWeight weight, char letter) => Advances.GetOrAdd((weight, letter), static key =>
    {
        using var font = Create(key.Weight, MeasuringSize);
        return font.MeasureText(key.Letter.ToString()) / MeasuringSize;
    });

    // The package's one resource is an index (its length, a version, a count, then name, offset and size) and the files.
    private static SKTypeface[] ReadTypefaces()
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.bin"));
        using var reader = new BinaryReader(package.GetManifestResourceStream(package.GetManifestResourceNames()[0])!);
        var filesStart = reader.ReadInt32() + sizeof(int);
        reader.ReadInt32();
        var files = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Name: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToDictionary(file => file.Name);

        return Array.ConvertAll(Enum.GetValues<FontWeight>(), weight =>
        {
            var file = files[$"/Assets/Inter-{weight}.ttf"];
            reader.BaseStream.Position = filesStart + file.Offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(file.Size));
            return SKTypeface.FromData(data);
        });
    }
}
