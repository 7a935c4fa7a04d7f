using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Pellora.Game.Core.Lib.Io;

/// <summary>
/// The JSON of saves and servers: compact, one member per public field and property, enumerations as numbers.
/// An empty text stands for null; a text that is not JSON throws a <see cref="JsonException"/>.
/// </summary>
public static class JsonHelper
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        // A stored list takes the place of the one that the constructor filled, instead of being added to it.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,

        // A text that merely looks like a date stays text.
        DateParseHandling = DateParseHandling.None,
    };

    // A text that we wrote gives each value its member's own kind: any other is damaged or edited.
    private static readonly JsonSerializer ExactSerializer = JsonSerializer.Create(new JsonSerializerSettings(Settings)
    {
        Converters = [new ExactKindConverter()],
    });

    private static readonly JsonSerializer WhatFitsSerializer = JsonSerializer.Create(
        new JsonSerializerSettings(Settings)
        {
            Converters = [new ExactKindConverter()],
            Error = (_, failure) => failure.ErrorContext.Handled = true,
        });

    private static readonly JsonLoadSettings ExactLoad = new()
    {
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    public static string ToJson(object? src) => src is null ? "" : JsonConvert.SerializeObject(src, Settings);

    public static T? DecodeJosn<T>(string? json) => DecodeJosn(json, typeof(T)) is T decoded ? decoded : default;

    public static object? DecodeJosn(string? json, Type type)
    {
        var decoded = json.IsEmpty() ? null : JsonConvert.DeserializeObject(json, type, Settings);
        (decoded as ISupportInitialize)?.EndInit();
        return decoded;
    }

    /// <summary>
    /// As <see cref="DecodeJosn{T}(string?)"/>, but strict, for texts that the game wrote itself: a value of another
    /// JSON kind than its member's (true for a count), a member named twice, or a member missing where one that the
    /// record does not know stands (a renamed member) throws a <see cref="JsonException"/>. A member that is missing
    /// alone keeps its default, and one that the record does not know alone is left to the record to keep.
    /// </summary>
    public static T? DecodeExact<T>(string? json)
    {
        if (json.IsEmpty())
            return default;

        RequireStrictSyntax(json);
        var token = Parse(json, ExactLoad);
        foreach (var (missing, unknown) in Members(token, typeof(T)))
        {
            if (missing.Count > 0 && unknown.Count > 0)
                throw new JsonSerializationException($"{string.Join(", ", unknown)} stands where {missing[0]} belongs");
        }

        var decoded = token.ToObject<T>(ExactSerializer);
        (decoded as ISupportInitialize)?.EndInit();
        return decoded;
    }

    /// <summary>
    /// The members, as paths, that the records in <paramref name="json"/> lack although those in
    /// <paramref name="earlier"/> name them. An earlier text that is no JSON names none.
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON.</exception>
    public static List<string> LostMembers(string json, string earlier, Type type)
    {
        var missing = Members(Parse(json, ExactLoad), type).SelectMany(members => members.Missing).ToList();
        if (missing.Count == 0)
            return missing;
        try
        {
            var named = Parse(earlier, ExactLoad);
            return missing.FindAll(path => named.SelectToken(path) is not null);
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>
    /// As <see cref="DecodeJosn{T}(string?)"/>, but a value of another JSON kind than its member's is left out, so
    /// that the member keeps its default: for what can be saved of a damaged text. A text that is no JSON throws.
    /// </summary>
    public static T? DecodeWhatFits<T>(string? json)
    {
        if (json.IsEmpty())
            return default;

        RequireStrictSyntax(json);
        var decoded = Parse(json, new JsonLoadSettings()).ToObject<T>(WhatFitsSerializer);
        (decoded as ISupportInitialize)?.EndInit();
        return decoded;
    }

    public static void PopulateObject(string json, object target) => JsonConvert.PopulateObject(json, target, Settings);

    public static T? FromBytes<T>(byte[]? datas) => DecodeJosn<T>(datas.Utf8ToString());

    public static object? FromBytes(Type type, byte[]? datas) => DecodeJosn(datas.Utf8ToString(), type);

    [return: NotNullIfNotNull(nameof(t))]
    public static T? Clone<T>(T? t) => DecodeJosn<T>(ToJson(t));

    // The reader below forgives what the game never writes (a leading zero read as octal, a comment, a quote of the
    // wrong kind), so a damaged text would pass for another value; the strict reader of the platform forgives none.
    private static void RequireStrictSyntax(string json)
    {
        try
        {
            using var strict = System.Text.Json.JsonDocument.Parse(json);
        }
        catch (System.Text.Json.JsonException failure)
        {
            throw new JsonReaderException($"It is no strict JSON: {failure.Message}", failure);
        }
    }

    private static JToken Parse(string json, JsonLoadSettings load)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var token = JToken.ReadFrom(reader, load);
        return reader.Read()
            ? throw new JsonReaderException($"The text goes on after its value, at {reader.Path}.")
            : token;
    }

    // Per record in the text: the members that it lacks, and those that it names but the record does not know.
    private static IEnumerable<(List<string> Missing, List<string> Unknown)> Members(JToken token, Type type)
    {
        switch (ExactSerializer.ContractResolver.ResolveContract(type), token)
        {
            case (JsonObjectContract record, JObject members):
                var known = record.Properties.Where(property => property is { Writable: true, Ignored: false })
                    .ToDictionary(property => property.PropertyName!, StringComparer.Ordinal);
                var missing = known.Keys.Where(name => members.Property(name, StringComparison.Ordinal) is null)
                    .Select(name => Child(members.Path, name)).ToList();
                var unknown = members.Properties().Where(member => !known.ContainsKey(member.Name))
                    .Select(member => member.Path).ToList();
                yield return (missing, unknown);
                foreach (var member in members.Properties())
                {
                    if (known.TryGetValue(member.Name, out var property) && property.PropertyType is { } inner)
                    {
                        foreach (var found in Members(member.Value, inner))
                            yield return found;
                    }
                }

                break;
            case (JsonArrayContract { CollectionItemType: { } inner }, JArray items):
                foreach (var found in items.SelectMany(item => Members(item, inner)))
                    yield return found;
                break;
            case (JsonDictionaryContract { DictionaryValueType: { } inner }, JObject entries):
                foreach (var found in entries.Properties().SelectMany(entry => Members(entry.Value, inner)))
                    yield return found;
                break;
        }
    }

    // Member names are the game's own identifiers, so that they need no quoting in a path.
    private static string Child(string path, string name) => path.Length > 0 ? $"{path}.{name}" : name;

    /// <summary>Takes a number, a truth value or a text only from a JSON value of that very kind.</summary>
    private sealed class ExactKindConverter : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) =>
            (Nullable.GetUnderlyingType(objectType) ?? objectType) is var type
            && (type.IsEnum || type == typeof(string) || Type.GetTypeCode(type) is >= TypeCode.Boolean
                and <= TypeCode.Decimal and not TypeCode.Char);

        public override object? ReadJson(
            JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
            var fits = reader.TokenType switch
            {
                JsonToken.Null => !objectType.IsValueType || type != objectType,
                JsonToken.Boolean => type == typeof(bool),
                JsonToken.String => type == typeof(string),
                JsonToken.Integer => type != typeof(bool) && type != typeof(string),
                JsonToken.Float => Type.GetTypeCode(type) is TypeCode.Single or TypeCode.Double or TypeCode.Decimal,
                _ => false,
            };
            if (!fits)
            {
                throw new JsonSerializationException(
                    $"{reader.Path} holds a {reader.TokenType} where a {type.Name} belongs");
            }

            if (reader.Value is null)
                return null;

            try
            {
                return type.IsEnum
                    ? Enum.ToObject(type, Convert.ToInt64(reader.Value, CultureInfo.InvariantCulture))
                    : Convert.ChangeType(reader.Value, type, CultureInfo.InvariantCulture);
            }
            catch (Exception tooLarge) when (tooLarge is OverflowException or InvalidCastException)
            {
                throw new JsonSerializationException($"{reader.Path} is too large for a {type.Name}", tooLarge);
            }
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
