using System.ComponentModel;
using System.Globalization;
using System.Reflection;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins.Utilities;

// Texts to numbers and members, date-times to milliseconds, and questions about the platform.
public static partial class Util
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    public static int ConvertStringToInt(string? value, int defaultValue)
    {
        try
        {
            return string.IsNullOrEmpty(value) ? defaultValue : int.Parse(value, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (IsConversionFailure(failure))
        {
            Debug.Log("OM_Util.ConvertStringToInt->>Exception: " + failure.Message);
            return defaultValue;
        }
    }

    public static T ConvertStringTo<T>(string? value, T defaultValue)
    {
        try
        {
            return string.IsNullOrEmpty(value)
                ? defaultValue
                : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (IsConversionFailure(failure))
        {
            Debug.LogException(failure);
            return defaultValue;
        }
    }

    /// <summary>The member with exactly that name, else the one numbered 0.</summary>
    public static T ParseEnum<T>(string? value)
        where T : struct, Enum
    {
        if (value is not null && Enum.IsDefined(typeof(T), value))
        {
            return Enum.Parse<T>(value);
        }

        Debug.LogFormat("Util->>ParseEnum->>Exception:{0}, stringValue:{1}", [$"No such {typeof(T).Name}", value]);
        return default;
    }

    public static string? GetDescription(Enum value)
    {
        var description = value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description;
        if (description is null)
        {
            Debug.Log($"Util->GetDescription->>{value} has no description");
        }

        return description;
    }

    /// <summary>Milliseconds since 1970 on the value's own clock: no time zone is applied.</summary>
    public static long GetMilliSeconds(DateTime dateTime) => (dateTime - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime GetDateFromMillis(double milliseconds) =>
        Epoch + TimeSpan.FromMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero));

    /// <summary>A text that names no date, however it came to be stored, gives 1970 and so counts as long past.</summary>
    public static DateTime GetDateFromMillis(string? milliseconds) =>
        double.TryParse(milliseconds, NumberStyles.Float, CultureInfo.InvariantCulture, out var count)
        && count >= GetMilliSeconds(DateTime.MinValue)
        && count <= GetMilliSeconds(DateTime.MaxValue)
            ? GetDateFromMillis(count)
            : Epoch;

    /// <summary>An HTTP date in milliseconds since 1970 UTC, or 0.</summary>
    public static long GetMillisFromServerTime(string? time)
    {
        const string HttpDate = "ddd, dd MMM yyyy HH':'mm':'ss 'GMT'";
        if (DateTime.TryParseExact(time, HttpDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return GetMilliSeconds(date);
        }

        Debug.Log($"Exception:\"{time}\" is not an HTTP date");
        return 0;
    }

    public static Plateform GetRuntimePlatform() => Device.Host switch
    {
        HostKind.Android or HostKind.WindowsEditor => Plateform.Android,
        HostKind.Ios or HostKind.MacEditor => Plateform.IOS,
        HostKind.Tizen => Plateform.TIZEN,
        HostKind.Tv => Plateform.TVOS_IOS,
        _ => Plateform.None,
    };

    public static bool IsEditor() => DeviceInfoManager.isEditor;

    public static bool IsNetworkAvailable() => Device.IsEditor || Device.IsReachable;

    public static void putIntInPref(string key, int value) => OMPlayerPref.SetInt(key, value);

    public static void putFloatInPref(string key, float value) => OMPlayerPref.SetFloat(key, value);

    public static void putStringInPref(string key, string? value) => OMPlayerPref.SetString(key, value);

    internal static bool IsConversionFailure(Exception failure) =>
        failure is FormatException or OverflowException or InvalidCastException;
}
