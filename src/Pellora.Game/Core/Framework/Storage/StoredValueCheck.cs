using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Pellora.Game.Core.Framework.Storage;

/// <summary>
/// Finds the values of a decoded save that the game could not work with: nulls where the code allows none, numbers
/// that name no value of their enumeration, and what a record itself rejects. It mends them with the defaults.
/// </summary>
public static class StoredValueCheck
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// Puts a new record's value in place of each faulty member, and drops the faulty entries of a list or map.
    /// </summary>
    /// <returns>What was wrong; empty when the value is sound.</returns>
    public static List<string> Mend(object value)
    {
        List<string> problems = [];
        switch (value)
        {
            case IDictionary map:
                foreach (var key in map.Keys.Cast<object>().ToList())
                {
                    if (FaultOf(map[key], canBeNull: false) is { } problem)
                    {
                        problems.Add($"[{key}] {problem}");
                        map.Remove(key);
                    }
                }

                break;
            case IList list:
                for (var index = list.Count - 1; index >= 0; index--)
                {
                    if (FaultOf(list[index], canBeNull: false) is { } problem)
                    {
                        problems.Add($"[{index}] {problem}");
                        list.RemoveAt(index);
                    }
                }

                break;
            default:
                MendMembers(value, problems);
                break;
        }

        return problems;
    }

    /// <summary>What is wrong with a value, or null when nothing is.</summary>
    public static string? FaultOf(object? value, bool canBeNull = true) => value switch
    {
        null => canBeNull ? null : "is null",
        Enum choice => Enum.IsDefined(choice.GetType(), choice) ? null : $"is {choice:D}, which means nothing",
        string => null,
        IDictionary map => map.Values.Cast<object?>().Select(entry => FaultOf(entry, false)).FirstOrDefault(Found),
        IEnumerable list => list.Cast<object?>().Select(entry => FaultOf(entry, false)).FirstOrDefault(Found),
        _ when IsRecord(value.GetType()) => MemberFaults(value).Select(fault => $"{fault.Member} {fault.Problem}")
            .FirstOrDefault(),
        _ => null,
    };

    private static bool Found(string? problem) => problem is not null;

    private static void MendMembers(object record, List<string> problems)
    {
        var faults = MemberFaults(record).DistinctBy(fault => fault.Member).ToList();
        if (faults.Count == 0)
            return;

        var fresh = Activator.CreateInstance(record.GetType());
        foreach (var (member, problem) in faults)
        {
            // A list keeps its sound entries: one bad power-up should not cost the others.
            var value = Get(record, member);
            if (value is IList or IDictionary)
            {
                problems.AddRange(Mend(value).Select(entry => member + entry));
                continue;
            }

            problems.Add($"{member} {problem}");
            Set(record, member, fresh is null ? null : Get(fresh, member));
        }
    }

    private static object? Get(object record, string member) => record.GetType().GetMember(member, Members) switch
    {
        [FieldInfo field, ..] => field.GetValue(record),
        [PropertyInfo property, ..] => property.GetValue(record),
        _ => null,
    };

    private static void Set(object record, string member, object? value)
    {
        switch (record.GetType().GetMember(member, Members))
        {
            case [FieldInfo field, ..]:
                field.SetValue(record, value);
                break;
            case [PropertyInfo { CanWrite: true } property, ..]:
                property.SetValue(record, value);
                break;
        }
    }

    private static IEnumerable<(string Member, string Problem)> MemberFaults(object record)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var field in record.GetType().GetFields(Members))
        {
            var canBeNull = nullability.Create(field).ReadState != NullabilityState.NotNull;
            if (FaultOf(field.GetValue(record), canBeNull) is { } problem)
                yield return (field.Name, problem);
        }

        foreach (var property in record.GetType().GetProperties(Members).Where(IsStored))
        {
            var canBeNull = nullability.Create(property).ReadState != NullabilityState.NotNull;
            if (FaultOf(property.GetValue(record), canBeNull) is { } problem)
                yield return (property.Name, problem);
        }

        foreach (var (member, count) in Counts(record))
        {
            if (count < -1)
                yield return (member, $"is {count}, below zero");
        }

        if (record is ICheckedRecord checkedRecord)
        {
            foreach (var fault in checkedRecord.Faults())
                yield return fault;
        }
    }

    // A count or a level is never below zero, but for the -1 that marks "none yet".
    private static IEnumerable<(string Member, long Value)> Counts(object record)
    {
        var fields = record.GetType().GetFields(Members).Select(field => (field.Name, field.GetValue(record)));
        var properties = record.GetType().GetProperties(Members).Where(IsStored)
            .Select(property => (property.Name, property.GetValue(record)));
        foreach (var (name, value) in fields.Concat(properties))
        {
            if (value is int or long && IsCountName(name))
                yield return (name, Convert.ToInt64(value, CultureInfo.InvariantCulture));
        }
    }

    private static bool IsCountName(string name) =>
        name.EndsWith("Count", StringComparison.Ordinal) || name.EndsWith("Level", StringComparison.Ordinal);

    private static bool IsStored(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0;

    // The game's own types are walked; those of the libraries are taken as they decode.
    private static bool IsRecord(Type type) =>
        type is { IsClass: true } && type.Namespace?.StartsWith("Pellora.", StringComparison.Ordinal) == true;
}
