using System.Collections;
using Newtonsoft.Json.Linq;

namespace Pellora.Game.Core.Lib.Io;

/// <summary>Reads the nested values of JSON that was decoded into an untyped map.</summary>
public static class JsonExtend
{
    public static JObject? GetHashtable(this IDictionary? data, string key) => data?[key] as JObject;

    public static T[]? GetArray<T>(this IDictionary? data, string key) => (data?[key] as JArray)?.ToObject<T[]>();
}
