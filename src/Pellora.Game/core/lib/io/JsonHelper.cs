using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Pellora.Game.Core.Lib;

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

    public static string ToJson(object? src) => src is null ? "" : JsonConvert.SerializeObject(src, Settings);

    public static T? DecodeJosn<T>(string? json) => DecodeJosn(json, typeof(T)) is T decoded ? decoded : default;

    public static object? DecodeJosn(string? json, Type type)
    {
        var decoded = json.IsEmpty() ? null : JsonConvert.DeserializeObject(json, type, Settings);
        (decoded as ISupportInitialize)?.EndInit();
        return decoded;
    }

    public static void PopulateObject(string json, object target) => JsonConvert.PopulateObject(json, target, Settings);

    public static T? FromBytes<T>(byte[]? datas) => DecodeJosn<T>(datas.Utf8ToString());

    public static object? FromBytes(Type type, byte[]? datas) => DecodeJosn(datas.Utf8ToString(), type);

    [return: NotNullIfNotNull(nameof(t))]
    public static T? Clone<T>(T? t) => DecodeJosn<T>(ToJson(t));
}
