/*
 * Turns tagged text into a flat list of letters, each with its own weight and colour. Parse keeps
 * a running style, which Restyle replaces at a known tag, and stamps it on the letters that
 * follow. Plain runs the same parse, so both agree on what counts as a tag.
 */
using System.Globalization;

namespace Wickmore.Engine.UI;

/// <summary>Reads text with the tags &lt;color=#rrggbbaa&gt; and &lt;b&gt; into letters.</summary>
internal static class RichText
{
    private const string ColorTag = "<color=#";

    /// <summary>A character with its weight and, where a tag gave it one, its own colour.</summary>
    public readonly record struct Letter(char Character, FontWeight Weight, Color? Color);

    public static void Parse(ReadOnlySpan<char> text, FontWeight weight, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter(' ', weight, null);
        for (var i = 0; i < text.Length; i++)
        {
            // Without a closing bracket IndexOf gives -1, so the slice is empty, matches no tag,
            // and the '<' stays as a letter.
            var tag = text[i] == '<' ? text.Slice(i, text[i..].IndexOf('>') + 1) : [];
            if (Restyle(style, tag, weight) is { } changed)
            {
                style = changed;
                // A three-character tag at 0 moves i to 2, and the loop's own step to 3.
                i += tag.Length - 1;
            }
            else if (text[i] != '\r')
            {
                letters.Add(style with { Character = text[i] == '\t' ? ' ' : text[i] });
            }
        }
    }

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Plain(string text)
    {
        List<Letter> letters = [];
        Parse(text, FontWeight.Regular, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    /// <summary>
    /// Null means no known tag, and the text is then kept as written. A closing tag returns to the
    /// plain style, not to that of an enclosing tag.
    /// </summary>
    private static Letter? Restyle(Letter style, ReadOnlySpan<char> tag, FontWeight plainWeight) => tag switch
    {
        "<b>" => style with { Weight = FontWeight.Bold },
        "</b>" => style with { Weight = plainWeight },
        "</color>" => style with { Color = null },
        _ when tag.StartsWith(ColorTag) && IsHexColor(tag[ColorTag.Length..^1]) =>
            style with { Color = Color.Hex(tag[ColorTag.Length..^1]) },
        _ => null,
    };

    private static bool IsHexColor(ReadOnlySpan<char> digits) =>
        digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out _);
}
