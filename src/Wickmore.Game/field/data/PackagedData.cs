using System.Text.Json;

namespace Wickmore.Game.Field;

/// <summary>Reads a JSON record that ships with the game, and so must be there and sound.</summary>
internal static class PackagedData
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T Read<T>(string path) =>
        JsonSerializer.Deserialize<T>(Resources.Text(path) ?? "null", Options)
        ?? throw new InvalidDataException($"The packaged resource {path} is missing.");
}
