using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellora.Playtest.Playing;

/// <summary>
/// Whether a stored JSON text holds values that the record's type can take as they are, judged apart from the game's
/// own reading: each member's value of the member's type and within its range, no member twice, and no count below
/// zero. A member that is missing or unknown is allowed: it takes its default, or is kept.
/// </summary>
public static class StoredShape
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;
    private const int DeepestNesting = 64;

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>What makes the text unusable as it is, or null when the record's type can take it whole.</summary>
    public static string? Problem(string text, Type type)
    {
        if (text.Length == 0)
            return "it is empty";
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text, documentOptions: Strict);
        }
        catch (JsonException failure)
        {
            return failure.Message;
        }

        return root is null ? "it is null" : Problem(root, type, "", 0);
    }

    private static string? Problem(JsonNode? node, Type type, string path, int depth)
    {
        if (depth > DeepestNesting)
            return $"{path} is nested too deep";
        if (type == typeof(object))
            return null;
        var nullable = Nullable.GetUnderlyingType(type);
        if (node is null)
            return nullable is not null || type == typeof(string) ? null : $"{path} is null";
        type = nullable ?? type;

        var kind = node.GetValueKind();
        if (type == typeof(bool))
            return kind is JsonValueKind.True or JsonValueKind.False ? null : $"{path} is not true or false";
        if (type == typeof(string))
            return kind == JsonValueKind.String ? null : $"{path} is not text";
        if (type == typeof(DateTime))
        {
            return kind == JsonValueKind.String && DateTime.TryParse(node.GetValue<string>(),
                CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out _) ? null : $"{path} is not a time";
        }

        if (type.IsEnum || type.IsPrimitive || type == typeof(decimal))
            return kind == JsonValueKind.Number ? NumberProblem(node.AsValue(), type, path) : $"{path} is no number";
        if (type.IsArray || type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type))
            return CollectionProblem(node, type, path, depth);
        if (kind != JsonValueKind.Object)
            return $"{path} is not a record";

        foreach (var (name, value) in node.AsObject())
        {
            var member = type.GetMember(name, Members | BindingFlags.IgnoreCase).FirstOrDefault();
            var memberType = member switch
            {
                FieldInfo field => field.FieldType,
                PropertyInfo property => property.PropertyType,
                _ => null,
            };
            if (memberType is not null && Problem(value, memberType, $"{path}.{name}", depth + 1) is { } problem)
                return problem;
        }

        return null;
    }

    private static string? CollectionProblem(JsonNode node, Type type, string path, int depth)
    {
        var arguments = type.IsArray ? [type.GetElementType()!] : type.GetGenericArguments();
        if (arguments.Length == 2 && node is JsonObject map)
        {
            foreach (var (key, value) in map)
            {
                if (arguments[0] != typeof(string) && !long.TryParse(key, CultureInfo.InvariantCulture, out _))
                    return $"{path} has the key \"{key}\", which is no number";
                if (Problem(value, arguments[1], $"{path}[{key}]", depth + 1) is { } problem)
                    return problem;
            }

            return null;
        }

        if (arguments.Length != 1 || node is not JsonArray list)
            return $"{path} is not a list";
        return list.Select((element, index) => Problem(element, arguments[0], $"{path}[{index}]", depth + 1))
            .FirstOrDefault(problem => problem is not null);
    }

    private static string? NumberProblem(JsonValue value, Type type, string path)
    {
        var number = value.GetValue<JsonElement>();
        var isReal = number.TryGetDouble(out var real) && double.IsFinite(real);
        if (type == typeof(double) || type == typeof(float) || type == typeof(decimal))
            return isReal ? null : $"{path} is out of range";

        // A whole number may be written with an exponent; the game's reader takes it.
        if (!number.TryGetInt64(out var whole) && !(isReal && real == Math.Floor(real) && Math.Abs(real) < 9e18
            && (whole = (long)real) == real))
            return $"{path} is not a whole number in range";
        var (least, most) = type.IsEnum ? (int.MinValue, int.MaxValue) : Range(type);
        if (whole < least || whole > most)
            return $"{path} is out of range";

        // A count, a price or a level below zero is never written: -1 is the one mark of "none yet".
        var name = path[(path.LastIndexOf('.') + 1)..];
        return whole < -1 && (name.EndsWith("Count", StringComparison.Ordinal) || name.EndsWith("Level",
            StringComparison.Ordinal)) ? $"{path} is {whole}, below zero" : null;
    }

    private static (long Least, long Most) Range(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Byte => (byte.MinValue, byte.MaxValue),
        TypeCode.SByte => (sbyte.MinValue, sbyte.MaxValue),
        TypeCode.Int16 => (short.MinValue, short.MaxValue),
        TypeCode.UInt16 => (ushort.MinValue, ushort.MaxValue),
        TypeCode.Int32 => (int.MinValue, int.MaxValue),
        TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
        _ => (long.MinValue, long.MaxValue),
    };
}
