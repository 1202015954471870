using System.Text.Json;

namespace Wickmore.Game.Field;

/// <summary>Reads a JSON record that ships with the game, and so must be there and sound.</summary>
internal static class PackagedData
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <exception cref="DamagedInstallException">The install has the record missing or damaged.</exception>
    public static T Read<T>(string path)
        where T : class => ShippedData.Require(path, Resources.Text(path), text => JsonSerializer.Deserialize<T>(text, Options));
}
