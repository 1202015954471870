namespace Wickmore.Game.Foundation;

/// <summary>Text helpers of the game's own code.</summary>
public static class StringExt
{
    public static string Truncate(this string value, int maxLength) => maxLength < value.Length ? value[..maxLength] : value;
}
