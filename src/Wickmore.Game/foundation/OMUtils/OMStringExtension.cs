using System.Diagnostics.CodeAnalysis;
using System.Text;
using OMPlugins.Utilities;

namespace OMPlugins;

/// <summary>Shortcuts on texts: emptiness, JSON, and the Base64 form of zlib data.</summary>
public static class OMStringExtension
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    public static bool IsNotNullOrEmpty([NotNullWhen(true)] this string? str) => !string.IsNullOrEmpty(str);

    public static T? DeserializeToJson<T>(this string? str)
        where T : class => OMJsonHelper.Deserialize<T>(str);

    public static string? CompressToString(this string? data) =>
        data.IsNullOrEmpty() ? null : Convert.ToBase64String(Util.CompressBytes(Encoding.UTF8.GetBytes(data)));

    public static string? DecompressToString(this string? compressedBase64String) =>
        compressedBase64String.IsNullOrEmpty() ? null : Util.DecompressToString(Util.FromBase64(compressedBase64String));
}

/// <summary>The shortcut from any record to its JSON.</summary>
public static class OMJsonExtensions
{
    public static string? SerializeToJson<T>(this T obj) => OMJsonHelper.Serialize(obj);
}

/// <summary>Shortcuts on collections.</summary>
public static class OMGeneralExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this ICollection<T>? obj) => obj is not { Count: > 0 };
}
