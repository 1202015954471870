using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wickmore.Game.Presentation;

/// <summary>A packaged sound set: the sounds of the menus, of a match, or of the buttons.</summary>
public sealed class AudioManagerGroup
{
    public List<AudioSourceGroup> Sources = [];

    /// <summary>
    /// Reads a set, finding its clips by resource path and its outputs by name on the mixer. Where the install has it
    /// damaged there is none, and the log names it once: the game goes on without those sounds.
    /// </summary>
    public static AudioManagerGroup? Load(string path, AudioMixer? mixer)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            Converters =
            {
                new JsonStringEnumConverter(),
                new Reference<AudioClip>(clip => AudioClip.Load(clip) ?? throw new JsonException($"No sound {clip}")),
                new Reference<MixerGroup>(group => mixer?.Group(group)),
            },
        };
        return ShippedData.Read(path, Resources.Text(path), json => JsonSerializer.Deserialize<AudioManagerGroup>(json, options));
    }

    public void Initialize() => Sources = [];

    private sealed class Reference<T>(Func<string, T?> find) : JsonConverter<T>
    {
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            find(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Sound sets are read-only.");
    }
}
