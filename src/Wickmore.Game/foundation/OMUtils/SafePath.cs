using System.Diagnostics.CodeAnalysis;

namespace OMUtils;

/// <summary>Tests for names that come from a server and are about to become part of a path.</summary>
public static class SafePath
{
    /// <summary>One file or folder name, with no way up, down or onto another drive on any system.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name)
        && name.Trim('.', ' ').Length > 0
        && !name.Any(letter => letter is '/' or '\\' or ':' or '*' or '?' || char.IsControl(letter));

    /// <summary>A path of plain names, which therefore stays inside the folder it is appended to.</summary>
    public static bool StaysInside([NotNullWhen(true)] string? relativePath) => relativePath?.Split('/').All(IsPlainName) == true;
}
