using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wickmore.Game.Foundation;

/// <summary>How a data file maps onto its record: public fields by name, and enums by number.</summary>
/// <remarks>
/// Readers walk the lists and index by the enums untested, so a gap in a list or a number that is no member spoils the file.
/// </remarks>
internal static class RecordMapping
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new MemberByNumber() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseGaps } },
    };

    private static void RefuseGaps(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable)
        {
            type.OnDeserialized = list =>
            {
                if (((IEnumerable)list).Cast<object?>().Contains(null))
                {
                    throw new JsonException($"A list of {type.ElementType?.Name} has a null entry.");
                }
            };
        }
    }

    private sealed class MemberByNumber : JsonConverter<Enum>
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

        public override Enum Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var member = (Enum)Enum.ToObject(typeToConvert, reader.GetInt32());
            return Enum.IsDefined(typeToConvert, member)
                ? member
                : throw new JsonException($"{member} is no {typeToConvert.Name}.");
        }

        public override void Write(Utf8JsonWriter writer, Enum value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt32(value));
    }
}
