/*
 * Holds colours as floats that arithmetic may push outside 0 to 1; ToByte clamps them on the way
 * to Skia. Products and blends go through Vector4, so alpha is treated like the other channels.
 */
using SkiaSharp;

namespace Wickmore.Engine;

/// <summary>A colour as shown on screen, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    /// <summary>
    /// The default value bypasses the constructor, so alpha is 0 here and not the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color left, Color right) => From(left.ToVector4() * right.ToVector4());

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(ReadOnlySpan<char> text)
    {
        // Throws on non-hex digits or an odd number of them, and fewer than three bytes fail at
        // the indexing. "#ff8000" gives 255, 128, 0 and alpha 255.
        var channels = Convert.FromHexString(text.TrimStart('#'));
        return Bytes(channels[0], channels[1], channels[2], channels.Length > 3 ? channels[3] : 255);
    }

    public static Color Bytes(int r, int g, int b, int a = 255) => From(new Vector4(r, g, b, a) / 255f);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t)));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 becomes 128, and 1 becomes 255.5,
    /// then 255.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above it, with the same alpha.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);
}
