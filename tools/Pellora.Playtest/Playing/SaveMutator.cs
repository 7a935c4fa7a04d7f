using System.Buffers.Binary;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pellora.Game.Core.Framework.Storage;

namespace Pellora.Playtest.Playing;

/// <summary>
/// Makes one <see cref="SaveChange"/> of a kind in a save: in a member of one record of the account file, chosen by
/// the type of its value, in the file's own layout, in the preferences or in a record table.
/// </summary>
public sealed class SaveMutator(Random random)
{
    private const int NestingDepth = 5000;

    private static readonly JsonSerializerOptions Writing =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly string[] OtherTypes = ["true", "false", "\"x\"", "\"\"", "[]", "{}", "null", "0.5", "[1]"];

    private static readonly string[] HugeNumbers =
        ["1e400", "-1e400", "99999999999999999999999", "2147483648", "-2147483649", "9223372036854775808", "1e18"];

    private readonly Mutator _bytes = new(random);

    /// <summary>The changed file, or null when it holds nothing that this kind of change could be made in.</summary>
    public byte[]? Change(SaveChange change, byte[] file) => change switch
    {
        SaveChange.Bytes or SaveChange.TableBytes => _bytes.Bytes(file),
        SaveChange.Bit => _bytes.Bit(file),
        SaveChange.TableEmpty => [],
        SaveChange.RecordRemoved or SaveChange.RecordRenamed or SaveChange.RecordRetagged => ChangeItem(change, file),
        SaveChange.ItemCount => WithCount(file, Pick([0, -1, 1, Count(file) - 1, Count(file) + 1, int.MaxValue])),
        SaveChange.CutAtBoundary => file[..Pick(Boundaries(file))],
        SaveChange.PreferenceCut => file[..random.Next(file.Length)],
        _ when change.IsInPreferences() => ChangeText(change, Encoding.UTF8.GetString(file)) is { } text
            ? Encoding.UTF8.GetBytes(text)
            : null,
        _ => ChangeRecord(change, file),
    };

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    // A record stored as JSON text is changed, and the file around it written whole again.
    private byte[]? ChangeRecord(SaveChange change, byte[] file)
    {
        var items = AccountFile.Decode(file);
        var texts = items.Values.Where(item => item is { type: SerializeDataType.String, data: string }).ToList();
        if (texts.Count == 0)
            return null;
        var chosen = Pick(texts);
        var changed = change == SaveChange.EmptyText ? "" : ChangeText(change, (string)chosen.data!);
        if (changed is null)
            return null;
        items[chosen.key] = chosen with { data = changed };
        return AccountFile.Encode(items.Values);
    }

    private byte[] ChangeItem(SaveChange change, byte[] file)
    {
        var items = AccountFile.Decode(file).Values.ToList();
        var at = random.Next(items.Count);
        var item = items[at];
        if (change == SaveChange.RecordRemoved)
            items.RemoveAt(at);
        else if (change == SaveChange.RecordRenamed)
            items[at] = item with { key = item.key + Pick(["x", "_", "0"]) };
        else
            items[at] = Retagged(item);
        return AccountFile.Encode(items);
    }

    // The value stays as it was read, under the tag of another kind.
    private DataItem Retagged(DataItem item) => item.type == SerializeDataType.String
        ? item with { type = SerializeDataType.Long, data = (long)random.Next() }
        : item with { type = SerializeDataType.String, data = $"{item.data}" };

    private static int Count(byte[] file) => file.Length < 4 ? 0 : BinaryPrimitives.ReadInt32LittleEndian(file);

    private static byte[] WithCount(byte[] file, int count)
    {
        byte[] changed = [.. file];
        BinaryPrimitives.WriteInt32LittleEndian(changed, count);
        return changed;
    }

    // Where each item ends, and where the count in front of them ends.
    private static List<int> Boundaries(byte[] file)
    {
        var items = AccountFile.Decode(file).Values.ToList();
        var ends = Enumerable.Range(1, items.Count - 1).Select(count => AccountFile.Encode(items[..count]).Length);
        return [0, 4, .. ends];
    }

    /// <summary>Changes one member of a JSON text by the kind of its value; null when it has no such member.</summary>
    private string? ChangeText(SaveChange change, string text)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }

        List<JsonNode> nodes = [.. Walk(root).Where(node => node.Parent is not null)];
        var members = nodes.Where(node => node.Parent is JsonObject).ToList();
        var numbers = nodes.Where(node => node.GetValueKind() == JsonValueKind.Number).ToList();
        var texts = nodes.Where(node => node.GetValueKind() == JsonValueKind.String).ToList();
        // A map keyed by numbers is no record: a member of another name in it is damage.
        List<JsonObject> records = [.. Walk(root).OfType<JsonObject>()
            .Where(members => members.Count > 0 && !members.All(member => long.TryParse(member.Key, out _)))];
        switch (change)
        {
            case SaveChange.ZeroCount when numbers.Count > 0:
                return Replace(root, Pick(numbers), "0");
            case SaveChange.NegativeCount when numbers.Count > 0:
                return Replace(root, Pick(numbers), $"-{random.Next(2, 100000)}");
            case SaveChange.HugeNumber when numbers.Count > 0:
                return Replace(root, Pick(numbers), Pick(HugeNumbers));
            case SaveChange.TypeSwap or SaveChange.PreferenceTypeSwap when members.Count > 0:
                var swapped = Pick(members);
                return Replace(root, swapped, Pick(OtherTypes.Where(other => other[0] != Kind(swapped)).ToList()));
            case SaveChange.PreferenceEmptyText when texts.Count > 0:
                return Replace(root, Pick(texts), "\"\"");
            case SaveChange.DeepNesting when members.Count > 0:
                return Replace(root, Pick(members), new string('[', NestingDepth) + new string(']', NestingDepth));
            case SaveChange.MissingMember or SaveChange.PreferenceMissing when members.Count > 0:
                var missing = Pick(members);
                missing.Parent!.AsObject().Remove(missing.GetPropertyName());
                return root!.ToJsonString(Writing);
            case SaveChange.UnknownMember when records.Count > 0:
                Pick(records)["FuzzedMember" + random.Next(10)] = random.Next();
                return root!.ToJsonString(Writing);
            case SaveChange.DuplicateMember or SaveChange.PreferenceDuplicate when members.Count > 0:
                // A text holds a member twice only as written by hand: the object is written out with one more.
                var twice = Pick(members);
                var owner = twice.Parent!.AsObject();
                var marker = "\"FuzzMarker\":0";
                owner["FuzzMarker"] = 0;
                var duplicate = $"{JsonSerializer.Serialize(twice.GetPropertyName())}:{Pick(OtherTypes)},";
                return root!.ToJsonString(Writing).Replace(marker, duplicate.TrimEnd(','), StringComparison.Ordinal);
            default:
                return null;
        }
    }

    private static char Kind(JsonNode node) => node.ToJsonString()[0];

    private static string Replace(JsonNode? root, JsonNode node, string value)
    {
        const string Marker = "\"\\u0000fuzzed\"";
        node.ReplaceWith(JsonValue.Create("\0fuzzed"));
        return root!.ToJsonString(Writing).Replace(Marker, value, StringComparison.Ordinal);
    }

    private static IEnumerable<JsonNode> Walk(JsonNode? node)
    {
        if (node is null)
            yield break;
        yield return node;
        var children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray elements => elements,
            _ => [],
        };
        foreach (var child in children.SelectMany(Walk))
            yield return child;
    }
}
