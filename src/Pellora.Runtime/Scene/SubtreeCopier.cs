using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pellora.Runtime.Scene;

/// <summary>Marks a public member as run-time state that a copy of its component does not take over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies a subtree with its components' template fields; references into the subtree follow to the copy.
/// </summary>
internal sealed class SubtreeCopier
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, TemplateField[]> FieldsByType = [];

    private static readonly MethodInfo AccessorMethod =
        typeof(SubtreeCopier).GetMethod(nameof(Accessor), BindingFlags.Static | BindingFlags.NonPublic)!;

    private readonly Dictionary<SceneObject, SceneObject> _copies = [];

    public static Node Copy(Node original)
    {
        var copier = new SubtreeCopier();
        var root = copier.CopyTree(original);
        foreach (var (source, copy) in copier._copies)
        {
            if (source is not Component)
                continue;
            foreach (var field in FieldsOf(source.GetType()))
                field.Set(copy, copier.Remap(field.Get(source)));
        }

        return root;
    }

    /// <summary>
    /// Learns the template fields of every kind of component in an assembly ahead of its first copy, which then
    /// finds them ready. Safe from any thread; it makes no component and runs none of their code. Gives the methods
    /// that copying those fields calls, for compiling ahead as well.
    /// </summary>
    public static IEnumerable<MethodBase> LearnComponents(Assembly assembly)
    {
        var kinds = assembly.GetTypes()
            .Where(type =>
                type.IsAssignableTo(typeof(Component)) && type is { IsAbstract: false, IsGenericType: false });
        return kinds.SelectMany(FieldsOf).SelectMany(field => new MethodBase[] { field.Get.Method, field.Set.Method })
            .Distinct().ToList();
    }

    private static TemplateField[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, Learn);

    private static TemplateField[] Learn(Type type)
    {
        var fields = type.GetFields(PublicMembers)
            .Where(field => !field.IsInitOnly && IsCopied(field, field.FieldType))
            .Select(field => new TemplateField(field.GetValue, field.SetValue));
        var properties = type.GetProperties(PublicMembers)
            .Where(property => property is { SetMethod.IsPublic: true, GetMethod.IsPublic: true })
            .Where(property => property.GetIndexParameters().Length == 0 && IsCopied(property, property.PropertyType))
            .Select(property => (TemplateField)AccessorMethod
                .MakeGenericMethod(property.DeclaringType!, property.PropertyType)
                .Invoke(null, [property])!);
        return [.. fields, .. properties];
    }

    // Reflection's own calls compile a stub for each getter and setter, which made the first copies of a kind slow.
    private static TemplateField Accessor<TOwner, TValue>(PropertyInfo property)
    {
        var get = property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
        var set = property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();
        return new TemplateField(owner => get((TOwner)owner!), (owner, value) => set((TOwner)owner!, (TValue)value!));
    }

    private static bool IsCopied(MemberInfo member, Type type) =>
        !member.IsDefined(typeof(NotCopiedAttribute))
        && !type.IsAssignableTo(typeof(Delegate))
        && !type.IsAssignableTo(typeof(IDictionary))
        && !(type.BaseType is { IsGenericType: true } above
            && above.GetGenericTypeDefinition() == typeof(SignalBase<>));

    private Node CopyTree(Node original)
    {
        var copy = original.CopyAlone();
        _copies[original] = copy;
        foreach (var child in original.Children)
            CopyTree(child).SetParent(copy);
        foreach (var component in original.Components)
            _copies[component] = copy.AddComponent(component.GetType());
        return copy;
    }

    private object? Remap(object? value)
    {
        switch (value)
        {
            case SceneObject reference:
                return _copies.GetValueOrDefault(reference, reference);
            case Array { Rank: 1 } array:
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < array.Length; i++)
                    arrayCopy.SetValue(Remap(array.GetValue(i)), i);
                return arrayCopy;
            case IList { IsReadOnly: false } list:
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    listCopy.Add(Remap(item));
                return listCopy;
            default:
                return value;
        }
    }

    private sealed record TemplateField(Func<object?, object?> Get, Action<object?, object?> Set);
}
