using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Blokkar.Platform;

/// <summary>
/// The JSON form of plain records, whatever the user's culture: public fields by name in declaration order, enumerations as
/// numbers, vectors as {"x":..,"y":..,"z":..}. Properties, dictionaries and fields marked [JsonIgnore] are left out.
/// </summary>
public static class Json
{
    static readonly KnownFormats Formats = new();

    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = Formats.WithAddedModifier(KeepPlainFields),
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    /// <summary>
    /// Takes the descriptions of records that a source generator wrote at build time (with public fields included), in place of
    /// those that reflection would make on first use: the first save of a run then costs no code generation.
    /// </summary>
    public static void Know(JsonSerializerContext formats) => Formats.Add(formats);

    public static string Write<T>(T record, bool indented = false) => JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <summary>Fields that the text lacks keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("It holds no record.");

    static void KeepPlainFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is not FieldInfo || member.PropertyType.IsAssignableTo(typeof(System.Collections.IDictionary)))
                type.Properties.RemoveAt(i);
            else if (type.Type.Namespace == typeof(Vector3).Namespace)
                member.Name = member.Name.ToLowerInvariant();
        }
    }

    /// <summary>The generated descriptions that have been made known, then reflection for every other type.</summary>
    sealed class KnownFormats : IJsonTypeInfoResolver
    {
        readonly DefaultJsonTypeInfoResolver reflection = new();
        readonly Lock adding = new();
        IJsonTypeInfoResolver[] generated = [];

        public void Add(IJsonTypeInfoResolver formats)
        {
            lock (adding)
            {
                if (!generated.Contains(formats))
                    Volatile.Write(ref generated, [.. generated, formats]);
            }
        }

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            foreach (var formats in Volatile.Read(ref generated))
            {
                if (formats.GetTypeInfo(type, options) is { } info)
                    return info;
            }

            return reflection.GetTypeInfo(type, options);
        }
    }
}
