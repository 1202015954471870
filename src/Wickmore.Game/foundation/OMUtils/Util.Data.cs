using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using OMUtils.Diagnostics;

namespace OMPlugins.Utilities;

// Compression, digests, and typed look-ups in parsed JSON objects.
public static partial class Util
{
    public static byte[] CompressBytes(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize))
        {
            zlib.Write(bytes);
        }

        return packed.ToArray();
    }

    public static byte[]? DecompressBytes(byte[]? compressedBytes)
    {
        if (compressedBytes is null)
        {
            return null;
        }

        try
        {
            using var zlib = new ZLibStream(new MemoryStream(compressedBytes), CompressionMode.Decompress);
            var bytes = ReadAllBytesFromStream(zlib);

            // The inflater stops quietly where its input does, so a download that was cut short shows only here.
            return compressedBytes.AsSpan().EndsWith(Adler32(bytes)) ? bytes : throw new InvalidDataException("Truncated data.");
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            Debug.LogException(failure);
            return null;
        }
    }

    public static string? DecompressToString(byte[]? compressedBytes) =>
        DecompressBytes(compressedBytes) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The bytes of a Base64 text, or null when it is not one.</summary>
    public static byte[]? FromBase64(string? text)
    {
        try
        {
            return text is null ? null : Convert.FromBase64String(text);
        }
        catch (FormatException failure)
        {
            Debug.LogException(failure);
            return null;
        }
    }

    public static string? GenerateMD5FromString(string? input) =>
        input is null ? null : Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    public static object? GetObjectFromJson(Dictionary<string, object?> jsonData, string key, object? defValue) =>
        jsonData.GetValueOrDefault(key, defValue);

    /// <summary>A null member reads as 0; one that does not convert throws to the caller.</summary>
    public static float GetFloatFromJson(Dictionary<string, object?> jsonData, string key, float defValue) =>
        jsonData.TryGetValue(key, out var value) ? Convert.ToSingle(value, CultureInfo.InvariantCulture) : defValue;

    /// <inheritdoc cref="GetFloatFromJson"/>
    public static int GetIntFromJson(Dictionary<string, object?> jsonData, string key, int defValue) =>
        jsonData.TryGetValue(key, out var value) ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : defValue;

    public static string GetStringFromJson(Dictionary<string, object?> jsonData, string key, string defValue) =>
        GetValueFromDictonary(jsonData, key) is { Length: > 0 } text ? text : defValue;

    public static bool GetBoolFromJson(Dictionary<string, object?> jsonData, string key, bool defValue)
    {
        try
        {
            return jsonData.GetValueOrDefault(key) is { } value
                ? Convert.ToBoolean(value, CultureInfo.InvariantCulture)
                : defValue;
        }
        catch (Exception failure) when (IsConversionFailure(failure))
        {
            Log.Warning($"\"{key}\": {failure.Message}");
            return defValue;
        }
    }

    public static string? GetValueFromDictonary(Dictionary<string, object?> dict, string key) =>
        Json.TextOf(dict.GetValueOrDefault(key));

    /// <summary>Whether a member's text is exactly that word, blanks and letter case aside.</summary>
    public static bool JsonSays(Dictionary<string, object?> jsonData, string key, string word) =>
        GetStringFromJson(jsonData, key, "").Trim().Equals(word, StringComparison.OrdinalIgnoreCase);

    private static byte[] Adler32(byte[] bytes)
    {
        const int Modulus = 65521;
        var (low, high) = (1, 0);
        foreach (var value in bytes)
        {
            low = (low + value) % Modulus;
            high = (high + low) % Modulus;
        }

        return [(byte)(high >> 8), (byte)high, (byte)(low >> 8), (byte)low];
    }
}
