using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;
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

    // A text that we wrote names every member of each record and nothing else: any other is damaged or edited.
    private static readonly JsonSerializerSettings ExactSettings = new(Settings)
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ContractResolver = new EveryMemberResolver(),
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
    /// As <see cref="DecodeJosn{T}(string?)"/>, but a record that lacks one of its members or has one it does not
    /// know throws a <see cref="JsonException"/>, so that a renamed member is not taken for a missing one.
    /// </summary>
    public static T? DecodeExact<T>(string? json)
    {
        var decoded = json.IsEmpty() ? default : JsonConvert.DeserializeObject<T>(json, ExactSettings);
        (decoded as ISupportInitialize)?.EndInit();
        return decoded;
    }

    public static void PopulateObject(string json, object target) => JsonConvert.PopulateObject(json, target, Settings);

    public static T? FromBytes<T>(byte[]? datas) => DecodeJosn<T>(datas.Utf8ToString());

    public static object? FromBytes(Type type, byte[]? datas) => DecodeJosn(datas.Utf8ToString(), type);

    [return: NotNullIfNotNull(nameof(t))]
    public static T? Clone<T>(T? t) => DecodeJosn<T>(ToJson(t));

    /// <summary>Makes every member of a record one that the text must name, though it may be null.</summary>
    private sealed class EveryMemberResolver : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (property.Writable)
                property.Required = Required.AllowNull;
            return property;
        }
    }
}
